using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.TypeWord.TypeWordDefines;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The game machine's lines of the type word game.</summary>
sealed class TypeWordGameVariables(StateMachine game) : RecapGameVariables(game, TypeWordGraph.RecapLines)
{
    public AudioClip? RepeatSingleWord
    {
        set => RecapOne = value;
    }

    public AudioClip? RepeatMultipleWords
    {
        set => RecapMore = value;
    }
}

/// <summary>The round's word and the cue times inside the introduction.</summary>
sealed class TypeWordLoopVariables(StateMachine loop) : AskedWordLoopVariables(loop)
{
    readonly Variable<float> doneAudioTime = loop.Variable<float>(DONE_AUDIO_TIME);
    readonly Variable<float> sayItAudioTime = loop.Variable<float>(SAY_IT_AUDIO_TIME);

    public float DoneAudioTime
    {
        set => doneAudioTime.Value = value;
    }

    public float SayItAudioTime
    {
        set => sayItAudioTime.Value = value;
    }
}
