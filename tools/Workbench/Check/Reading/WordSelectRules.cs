using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The plain word select game, whose rounds run on through the words and wrap to their start.</summary>
sealed class WordSelectRules() : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectRhinoFruitActivity)
{
    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        check.Within(config.WordsInRound, 2, WordSelectTemplates.FruitPlaces, "wordsInRound");
        // A round of fewer words would show the same word twice.
        check.That(
            config.Words.Length >= config.WordsInRound,
            $"A round shows {config.WordsInRound} words, so it needs at least {config.WordsInRound}."
        );
    }
}
