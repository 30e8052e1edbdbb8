using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide.SlideCroc;

/// <summary>The crocodile's fruit: the first letter of a word of three goes in front of its two other letters.</summary>
sealed class SlideCrocFruitActivity : AbstractFirstLetterSlideActivity
{
    public const int MAXIMUM_WORD_SIZE = 3;

    protected override PhonicsWordConfig[] Words(SlideActivityConfig config, bool testMode) =>
        SlideWords.Kept(config, MAXIMUM_WORD_SIZE);

    protected override AbstractSlideLoopVariables CreateLoopView(StateMachine loop) => new SlideCrocLoopVariables(loop);
}
