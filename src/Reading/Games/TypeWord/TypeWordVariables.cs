using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The game machine's lines of the type word game: its recap lines are the words to type again.</summary>
sealed class TypeWordGameVariables(StateMachine game) : RecapGameVariables(game, TypeWordGraph.RecapLines)
{
    public Variable<AudioClip> RepeatSingleWord => RecapOne;
    public Variable<AudioClip> RepeatMultipleWords => RecapMore;
}

/// <summary>The round's word and the cue times inside the introduction.</summary>
sealed class TypeWordLoopVariables(StateMachine loop) : AskedWordLoopVariables(loop)
{
    public Variable<float> DoneAudioTime { get; } = loop.Declare<float>(DONE_AUDIO_TIME, -1);
    public Variable<float> SayItAudioTime { get; } = loop.Declare<float>(SAY_IT_AUDIO_TIME, -1);
}
