using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideCroc;
using Velmora.CorePlatform.Activity.Slide.SlideRhino;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The slide games that finish a word with its first letter. The scene shows the rest of the word on a fixed number
/// of things, so each game takes words of a length that fits; the first letter is offered among letters of its own
/// case, so it must be written in letters.
/// </summary>
abstract class FirstLetterSlideRules(ActivityType kind) : GameRules<SlideActivityConfig>(kind)
{
    /// <summary>The longest word that the game keeps; it drops longer ones.</summary>
    protected virtual int LongestWord => int.MaxValue;

    protected abstract (int Least, int Most) Ending { get; }

    /// <summary>Whether the game warns of a list too short for its rounds.</summary>
    protected virtual bool CountsWords => true;

    protected virtual SchemaType[] Schemas => [SchemaType.FirstLetter];

    protected override void Check(SlideActivityConfig config, Inspection check)
    {
        if (
            !check.That(
                Schemas.Contains(config.SchemaType),
                $"{config.ActivityType} cuts its words by {string.Join(" or ", Schemas)}, not {config.SchemaType}."
            )
        )
            return;
        var split = config.SchemaType == SchemaType.Split;
        if (split)
            GameCheck.CarrySchema<SplitSchemaRules>(check, config.Words);
        else
            GameCheck.CarrySchema<FirstLetterSchemaRules>(check, config.Words);
        check.That(
            config.Words.Select(word => word.Word.Letters).Distinct().Count() == config.Words.Length,
            "A word is there twice."
        );
        if (CountsWords)
            check.That(
                config.Words.Length >= config.WordCount,
                $"{config.WordCount} rounds need at least {config.WordCount} words, not {config.Words.Length}."
            );
        foreach (var word in config.Words)
        {
            var letters = word.Word.Letters;
            check.That(letters.Length <= LongestWord, $"{letters} is longer than {LongestWord} letters.");
            if (!(split ? word.HasSchema<SplitSchemaRules>() : word.HasSchema<FirstLetterSchemaRules>()))
                continue;
            var (first, rest) = split ? Halves(word) : Groups(word);
            check.That(
                first.Length is > 0 and <= MostOnAPiece && first.All(char.IsLetter),
                $"{letters} starts with \"{first}\": a piece shows one or two letters."
            );
            check.Within(rest.Length, Ending.Least, Ending.Most, $"The rest of {letters}, \"{rest}\", in letters,");
        }
    }

    const int MostOnAPiece = 2;

    static (string, string) Groups(PhonicsWordConfig word)
    {
        var rules = word.GetSchema<FirstLetterSchemaRules>();
        return (rules.GetFirstLetter().Letters, rules.GetRemainingLetters().Letters);
    }

    static (string, string) Halves(PhonicsWordConfig word)
    {
        var rules = word.GetSchema<SplitSchemaRules>();
        return (rules.GetFirstLetters().Letters, rules.GetRemainingLetters().Letters);
    }
}

/// <summary>Two plums on the log hold the rest of the word.</summary>
sealed class CrocodileFruitRules() : FirstLetterSlideRules(ActivityType.SlideCrocodileFruitActivity)
{
    protected override int LongestWord => SlideCrocFruitActivity.MAXIMUM_WORD_SIZE;
    protected override (int, int) Ending => (2, 2);
}

/// <summary>Two crates, and a third for a longer word.</summary>
sealed class RhinoBulldozerRules() : FirstLetterSlideRules(ActivityType.SlideRhinoBulldozerActivity)
{
    protected override int LongestWord => SlideRhinoBulldozerActivity.MAXIMUM_WORD_SIZE;
    protected override (int, int) Ending => (2, 3);
}

/// <summary>The nest holds an egg for each letter of the rest, up to three.</summary>
sealed class BirdNestRules() : FirstLetterSlideRules(ActivityType.SlideBirdNestActivity)
{
    protected override int LongestWord => SlideBirdNestActivity.MAXIMUM_WORD_SIZE;
    protected override (int, int) Ending => (1, SlideBirdNestActivity.NEST_PLACES);
}

/// <summary>The pear takes the rest of a word of any length that it can show in letters as tall as the others.</summary>
sealed class BirdFruitRules() : FirstLetterSlideRules(ActivityType.SlideBirdFruitActivity)
{
    protected override (int, int) Ending => (1, 4);
}

/// <summary>The sign takes the rest of the word, cut after its first letter or in halves; a short list plays again.</summary>
sealed class GiraffeRingRules() : FirstLetterSlideRules(ActivityType.SlideGiraffeRingActivity)
{
    protected override (int, int) Ending => (1, 5);
    protected override bool CountsWords => false;
    protected override SchemaType[] Schemas => [SchemaType.FirstLetter, SchemaType.Split];
}
