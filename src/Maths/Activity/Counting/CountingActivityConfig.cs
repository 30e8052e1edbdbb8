using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Counting;

/// <summary>What the counting activities say. A run always asks five questions.</summary>
abstract class CountingActivityConfig<TQuestion> : SpokenActivityConfig
    where TQuestion : BaseEquation
{
    public TQuestion[] Questions { get; set; } = [];
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }
}
