using static Velmora.CorePlatform.Activity.GroupSorting.GroupSortingDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>The game machine's variables of group sorting: its lines, how many rounds, and the introduction's cues.</summary>
sealed class GroupSortingGameVariables(StateMachine game)
    : RecapGameVariables(game, (REPEAT_SINGLE_WORD_AUDIO, REPEAT_MULTIPLE_WORDS_AUDIO))
{
    public Variable<AudioClip> RepeatSingleWord => RecapOne;
    public Variable<AudioClip> RepeatMultipleWords => RecapMore;
    public Variable<int> Rounds { get; } = game.Declare<int>(GroupSortingDefines.ROUNDS);
    public Variable<float> GroupsAudioTime { get; } = game.Declare<float>(GROUPS_AUDIO_TIME, -1);
    public Variable<float> SayItAudioTime { get; } = game.Declare<float>(SAY_IT_AUDIO_TIME, -1);
}

/// <summary>The loop machine's variables of group sorting: the word asked and what is said to an answer.</summary>
sealed class GroupSortingLoopVariables(StateMachine loop) : AskedWordLoopVariables(loop);
