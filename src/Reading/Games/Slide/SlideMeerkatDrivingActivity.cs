using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;

/// <summary>
/// The meerkat's cars: words that rhyme share one ending, which stands in the scene for the whole game, and each car
/// carries the first letters of one of them. Everything is written at the start; the rounds choose which word to ask.
/// </summary>
sealed class SlideMeerkatDrivingActivity : AbstractActivity<DragAndDropActivityConfig>
{
    PhonicsWordConfig[] shuffledWordList = [];

    protected override void Initialize(DragAndDropActivityConfig config)
    {
        shuffledWordList = [.. config.Words.Shuffle()];
        if (!Supports(SchemaType.FirstLetter))
            return;
        var groups = shuffledWordList.Select(word => word.GetSchema<FirstLetterSchemaRules>()).ToArray();
        gameVariables = new SlideMeerkatDrivingGameVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = config.WordCount },
            SuffixText = { Value = groups.FirstOrDefault()?.GetRemainingLetters().Letters ?? "" },
            Prefixes = { Value = [.. groups.Select(group => group.GetFirstLetter().Letters)] },
        };
        _ = new SlideMeerkatDrivingLoopVariables(Loop)
        {
            LettersAudio = { Value = [.. groups.Select(group => group.GetFirstLetter().AudioClip)] },
            WordsAudio = { Value = [.. shuffledWordList.Select(word => word.Word.AudioClip)] },
        };
    }
}

/// <summary>The ending that stands in the scene, and the first letters that each car carries.</summary>
sealed class SlideMeerkatDrivingGameVariables(StateMachine game) : PrefixGameVariables(game);

/// <summary>The sounds of the cars' first letters and of the words, in the cars' order.</summary>
sealed class SlideMeerkatDrivingLoopVariables(StateMachine loop) : PrefixLoopVariables(loop);
