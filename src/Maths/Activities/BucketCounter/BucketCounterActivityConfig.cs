using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class BucketCounterActivityConfig : AdjustableActivityConfig
{
    public const int MAX_ANSWER_COUNT = 20;
    public const int MIN_ANSWER_COUNT = 1;

    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>Each answer is the number of things to take out of the bucket.</summary>
    public EquationWithAnswer[] Equations { get; set; } = [];
}
