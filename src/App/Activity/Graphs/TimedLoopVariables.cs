using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity;

/// <summary>The loop machine's variables that the shared question loop itself reads.</summary>
class TimedLoopVariables(StateMachine loop) : ActivityBaseLoopVariables(loop)
{
    public const float DefaultTimingDone = 4.5f;
    public const float DefaultTimingSayIt = 1.5f;

    /// <summary>Seconds into the introduction at which the submit button is pointed out; negative for a short one.</summary>
    public Variable<float> DoneAudioTime { get; } = loop.Declare<float>(DONE_AUDIO_TIME);

    /// <summary>Seconds from then until the help button is pointed out.</summary>
    public Variable<float> SayItAudioTime { get; } = loop.Declare<float>(SAY_IT_AUDIO_TIME);

    /// <summary>Both timings count back from the end of the introduction.</summary>
    public void TimeCues(AudioClip? introduction, float audioTimingDone, float audioTimingSayIt)
    {
        DoneAudioTime.Value = (introduction?.Length ?? 0) - audioTimingDone;
        SayItAudioTime.Value = audioTimingDone - audioTimingSayIt;
    }
}
