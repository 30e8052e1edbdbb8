using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity;

sealed class TouchToGroupActivityConfig : CountingActivityConfig<TouchToGroupEquation>
{
    /// <summary>The one hint, whether the answer was too many or too few.</summary>
    public AudioClip? IncorrectAudio { get; set; }
}

sealed class TouchToGroupEquation : DotCountEquation;
