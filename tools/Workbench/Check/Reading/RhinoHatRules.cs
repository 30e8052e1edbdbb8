/*
 * Checks that a hat game can show every word it needs. Check compares the number of words, rounds
 * and hats, then counts what can hang on the hats, wrong words included. Each test reports on its
 * own, so one config can give several problems.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The rhino's hats: the first words are found one a round, on hats that hang there every round.</summary>
sealed class RhinoHatRules() : GameRules<WordSelectFailableActivityConfig>(ActivityType.WordSelectRhinoHatActivity)
{
    protected override void Check(WordSelectFailableActivityConfig config, Inspection check)
    {
        var (words, rounds, hats) = (config.Words.Length, config.WordCount, config.WordsInRound);
        check.That(config.SchemaType == SchemaType.FullWord, "The hats show whole words: schemaType is FullWord.");
        check.Within(hats, 2, WordSelectRhinoHatTemplate.HatPlaces, "wordsInRound");
        check.That(rounds <= words, $"There are {rounds} rounds, each with a word of its own, but {words} words.");
        check.That(
            rounds <= hats,
            $"Every word to find must hang on a hat, so wordCount ({rounds}) can be at most wordsInRound ({hats})."
        );
        // Together with the two tests above, this leaves either as many words as rounds or as many
        // hats as rounds. Six words, four hats and three rounds fail, as the fourth word would
        // never show.
        check.That(
            int.Min(words, hats) <= rounds,
            $"The words after the first {rounds}, up to the {hats}th, are never shown: give the hats' other words "
                + "in incorrectWords."
        );
        // Words beyond the hats count as fillers: three words, three rounds and five hats need two
        // incorrectWords.
        var others = int.Max(0, words - hats) + config.IncorrectWords.Length;
        check.That(
            int.Min(words, rounds) + others >= hats,
            $"{hats} hats need {hats} words, but only {int.Min(words, rounds) + others} can hang there."
        );
        WordSelectChecks.Distinct(check, [.. config.Words, .. config.IncorrectWords]);
        WordSelectChecks.Spoken(check, config.IncorrectWords);
    }
}
