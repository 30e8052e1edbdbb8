using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide.SlideGiraffe;

/// <summary>
/// The giraffe's rings: the first letter, or the first part of a split word, goes on in front of the rest. Every word
/// is played, whatever its length, and a short list is not counted.
/// </summary>
sealed class SlideGiraffeRingActivity : AbstractFirstLetterSlideActivity
{
    protected override SchemaType[] Schemas => [SchemaType.FirstLetter, SchemaType.Split];

    protected override PhonicsWordConfig[] Words(SlideActivityConfig config, bool testMode) =>
        testMode ? config.Words : config.Words.Shuffle();

    protected override AbstractSlideLoopVariables CreateLoopView(StateMachine loop) =>
        new SlideGiraffeLoopVariables(loop);
}
