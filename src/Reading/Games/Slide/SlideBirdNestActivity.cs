using Velmora.CorePlatform.Activity.Slide.SlideBirdNest;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The bird's nest: the rest of a word of at most four letters lies in the nest, a letter to an egg.</summary>
sealed class SlideBirdNestActivity : AbstractSlideBirdActivity
{
    public const int MAXIMUM_WORD_SIZE = 4;

    /// <summary>The eggs that the rest of a word takes up: one each, and a space where fewer than three are left.</summary>
    public const int NEST_PLACES = 3;

    protected override bool useMaxWordLimitation => true;
    protected override int maximumWordSize => MAXIMUM_WORD_SIZE;

    protected override AbstractSlideLoopVariables CreateLoopView(StateMachine loop) =>
        new SlideBirdNestLoopVariables(loop);
}
