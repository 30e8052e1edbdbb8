using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SelectX;

sealed class SelectXActivityConfig : AdjustableActivityConfig
{
    public EquationWithAnswers[] Equations { get; set; } = [];
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? IncorrectSkipAudio { get; set; }

    /// <summary>The pictures that questions and options may name, by their whole art name.</summary>
    public Picture[] CachedSprites { get; set; } = [];
}
