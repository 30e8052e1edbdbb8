using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity;

/// <summary>The names that every activity's loop machine has.</summary>
abstract class LoopDefines
{
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
}

/// <summary>The loop machine's variables that the shared question loop itself reads.</summary>
class TimedLoopVariables(StateMachine loop) : ActivityBaseLoopVariables(loop)
{
    public Variable<AudioClip> CorrectResponseAudio { get; } =
        loop.Declare<AudioClip>(LoopDefines.CORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> QuestionSkipAudio { get; } = loop.Declare<AudioClip>(QUESTION_SKIP_AUDIO);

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
