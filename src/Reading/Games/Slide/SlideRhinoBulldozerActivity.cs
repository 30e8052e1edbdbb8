using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide.SlideRhino;

/// <summary>The rhino's bulldozer: the first letter is pushed up to the two or three other letters of a short word.</summary>
sealed class SlideRhinoBulldozerActivity : AbstractFirstLetterSlideActivity
{
    public const int MAXIMUM_WORD_SIZE = 4;

    protected override PhonicsWordConfig[] Words(SlideActivityConfig config, bool testMode) =>
        SlideWords.Kept(config, MAXIMUM_WORD_SIZE);

    protected override AbstractSlideLoopVariables CreateLoopView(StateMachine loop) =>
        new SlideRhinoBulldozerVariables(loop);
}
