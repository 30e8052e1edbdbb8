using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The tortoise eats a fruit each round and the word to find is one of the first three left.</summary>
sealed class TortoiseFruitRules() : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectTortoiseFruitActivity)
{
    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        var least = config.WordCount + WordSelectTortoiseFruitActivity.CORRECT_PLACES - 1;
        check.That(
            config.Words.Length >= least,
            $"{config.WordCount} rounds eat {config.WordCount} fruit and the last round still needs three to choose from, so the bush needs at least {least} words."
        );
    }
}

/// <summary>Learning words take turns, shown among each other and among words that are never right.</summary>
sealed class TortoiseBalloonRules()
    : GameRules<WordSelectFailableActivityConfig>(ActivityType.WordSelectTortoiseBalloonActivity)
{
    protected override void Check(WordSelectFailableActivityConfig config, Inspection check)
    {
        if (!check.That(!config.IncorrectWords.Contains(null!), "An incorrect word could not be read."))
            return;
        WordSelectLimits.WholeWords(config, check, [.. config.Words, .. config.IncorrectWords]);
        check.Within(config.WordsInRound, 2, TortoiseBalloonTemplate.BalloonPlaces, "wordsInRound");
        var all = config.Words.Length + config.IncorrectWords.Length;
        check.That(
            all >= config.WordsInRound,
            $"A round shows {config.WordsInRound} balloons, but words and incorrectWords hold only {all}."
        );
    }
}

/// <summary>Each found ball is replaced by a word kept back, which must not be one already on the grass.</summary>
sealed class GiraffeBallsRules() : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectGiraffeBallsActivity)
{
    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        check.Within(config.WordsInRound, 2, GiraffeBallsTemplate.BallPlaces, "wordsInRound");
        check.That(
            config.WordCount <= config.WordsInRound,
            $"Every round's word is one of the first {config.WordsInRound} balls, so wordCount is at most that."
        );
        var least = config.WordsInRound + config.WordCount;
        check.That(
            config.Words.Length >= least,
            $"{config.WordsInRound} balls and a new word for each of {config.WordCount} rounds need at least {least} words."
        );
    }
}

/// <summary>One word hangs once for each round, two others twice each, and more words up to wordsInRound.</summary>
sealed class GiraffeBarRules() : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectGiraffeBarActivity)
{
    const int Distracters = 2;

    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        check.That(
            config.Words.Length >= Distracters + 1,
            $"The word and its two look-alikes need at least {Distracters + 1} words."
        );
        var bunches = int.Max(config.WordsInRound, config.WordCount + Distracters * 2);
        check.Within(bunches, 1, GiraffeBarTemplate.BunchPlaces, "The number of bunches on the bar");
    }
}

/// <summary>Three boxes of the word and up to five other words, so that the shelf holds eight boxes at most.</summary>
sealed class MeerkatShoppingRules()
    : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectMeerkatShoppingActivity)
{
    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        const int mostOthers =
            WordSelectMeerkatShoppingActivity.BOX_COUNT - WordSelectMeerkatShoppingActivity.INSTANCES_OF_WORD;
        check.Within(config.WordsInRound, 1, mostOthers, "wordsInRound");
        var least = config.WordCount + config.WordsInRound;
        check.That(
            config.Words.Length >= least,
            $"{config.WordCount} rounds of their own word and {config.WordsInRound} other words need at least {least} words."
        );
    }
}
