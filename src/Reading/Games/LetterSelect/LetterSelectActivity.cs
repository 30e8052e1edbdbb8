using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>
/// The tortoise's fruit: words that share one ending, and the child picks the first letter that makes each word. All
/// is written at the start; the rounds are the graphs' own.
/// </summary>
sealed class LetterSelectActivity : AbstractActivity<LetterSelectActivityConfig>
{
    PhonicsWordConfig[] shuffledWordList = [];

    protected override void Initialize(LetterSelectActivityConfig config)
    {
        if (!Supports(SchemaType.FirstLetter))
            return;
        shuffledWordList = config.Words.Shuffle();
        var firsts = shuffledWordList
            .Select(word => word.GetSchema<FirstLetterSchemaRules>().GetFirstLetter())
            .ToArray();
        _ = new LetterSelectLoopVariables(Loop)
        {
            LettersAudio = { Value = [.. firsts.Select(first => first.AudioClip)] },
            WordsAudio = { Value = [.. shuffledWordList.Select(word => word.Word.AudioClip)] },
        };
        gameVariables = new LetterSelectGameVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = config.WordCount },
            SuffixText =
            {
                Value = shuffledWordList is [var first, ..]
                    ? first.GetSchema<FirstLetterSchemaRules>().GetRemainingLetters().Letters
                    : "",
            },
            Prefixes = { Value = [.. firsts.Select(first => first.Letters)] },
        };
    }
}

/// <summary>The ending that every word of the game shares, and the first letters that make the words.</summary>
sealed class LetterSelectGameVariables(StateMachine game) : PrefixGameVariables(game);

/// <summary>The sounds of the first letters and of the words, in the order of the prefixes.</summary>
sealed class LetterSelectLoopVariables(StateMachine loop) : PrefixLoopVariables(loop);
