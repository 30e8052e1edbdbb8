using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide.SlideBirdNest;

/// <summary>The bird's games: a first letter goes onto the rest of a word, which each game shows in its own way.</summary>
abstract class AbstractSlideBirdActivity : AbstractFirstLetterSlideActivity
{
    protected virtual bool useMaxWordLimitation => false;
    protected virtual int maximumWordSize => int.MaxValue;

    protected override PhonicsWordConfig[] Words(SlideActivityConfig config, bool testMode) =>
        SlideWords.Checked(
            useMaxWordLimitation ? SlideWords.WithinSize(config.Words.Shuffle(), maximumWordSize)
                : testMode ? config.Words
                : config.Words.Shuffle(),
            config.WordCount
        );
}
