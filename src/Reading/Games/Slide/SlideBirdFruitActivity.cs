using Velmora.CorePlatform.Activity.Slide.SlideBirdNest;

namespace Velmora.CorePlatform.Activity.Slide.SlideBird;

/// <summary>The bird's fruit: the first letter goes onto the rest of the word, of any length, written as one.</summary>
sealed class SlideBirdFruitActivity : AbstractSlideBirdActivity
{
    protected override AbstractSlideLoopVariables CreateLoopView(StateMachine loop) => new SlideBirdLoopVariables(loop);
}
