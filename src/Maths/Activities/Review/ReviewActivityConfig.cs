using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.Review;

sealed class ReviewActivityConfig : AdjustableActivityConfig
{
    const int UsualQuestionCount = 3;

    public ReviewActivityConfig() => questionsCount = UsualQuestionCount;

    public EquationWithAnswers[] Equations { get; set; } = [];

    /// <summary>A wrong answer gets one of these, at random.</summary>
    public AudioClip[] IncorrectAudio { get; set; } = [];

    /// <summary>The pictures that questions and options may name, by their whole art name.</summary>
    public Picture[] CachedSprites { get; set; } = [];
}
