using static Velmora.CorePlatform.Activity.GroupSorting.GroupSortingDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>The game machine's variables of group sorting: its lines, how many rounds, and the introduction's cues.</summary>
sealed class GroupSortingGameVariables(StateMachine game)
    : RecapGameVariables(game, (REPEAT_SINGLE_WORD_AUDIO, REPEAT_MULTIPLE_WORDS_AUDIO))
{
    readonly Variable<int> rounds = game.Variable<int>(GroupSortingDefines.ROUNDS);
    readonly Variable<float> groupsAudioTime = game.Variable<float>(GROUPS_AUDIO_TIME);
    readonly Variable<float> sayItAudioTime = game.Variable<float>(SAY_IT_AUDIO_TIME);

    /// <summary>Declares in a game graph the variables that this view binds and the shared graph does not.</summary>
    public static void Declare(Graph graph)
    {
        graph.Variable<AudioClip>(REPEAT_SINGLE_WORD_AUDIO);
        graph.Variable<AudioClip>(REPEAT_MULTIPLE_WORDS_AUDIO);
        graph.Variable<int>(GroupSortingDefines.ROUNDS);
    }

    public AudioClip? RepeatSingleWord
    {
        set => RecapOne = value;
    }

    public AudioClip? RepeatMultipleWords
    {
        set => RecapMore = value;
    }

    public int Rounds
    {
        set => rounds.Value = value;
    }

    public float GroupsAudioTime
    {
        set => groupsAudioTime.Value = value;
    }

    public float SayItAudioTime
    {
        set => sayItAudioTime.Value = value;
    }
}

/// <summary>The loop machine's variables of group sorting: the word asked and what is said to an answer.</summary>
sealed class GroupSortingLoopVariables(StateMachine loop) : AskedWordLoopVariables(loop)
{
    /// <summary>Declares in a loop graph the variables that this view binds and the shared round does not.</summary>
    public static void Declare(Graph graph, out Variable<string> word, out Variable<AudioClip> wordAudio)
    {
        word = graph.Variable<string>(WORD);
        wordAudio = graph.Variable<AudioClip>(WORD_AUDIO);
    }
}
