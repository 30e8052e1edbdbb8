/*
 * Checks that the words of the orange game can share one crate. Check tests the counts and the
 * list of words, then reads each word's first-letter cut, which must give the word back when
 * joined. Last it compares the endings of these cuts, as the words are to differ in their
 * beginnings alone.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.LetterSelect;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The tortoise's oranges: the crate shows one ending, that of the first word, so every word must end with it and
/// begin with its own first letter, one letter an orange.
/// </summary>
sealed class LetterSelectRules() : GameRules<LetterSelectActivityConfig>(ActivityType.LetterSelectTortoiseFruitActivity)
{
    protected override void Check(LetterSelectActivityConfig config, Inspection check)
    {
        var words = config.Words;
        check.That(
            config.SchemaType == SchemaType.FirstLetter,
            "The oranges show first letters: schemaType is FirstLetter."
        );
        // One word would leave nothing to choose from, and each word takes one of the places for
        // fruit.
        check.Within(words.Length, 2, LetterSelectTemplate.FruitPlaces, "The number of words");
        check.That(
            config.WordCount <= words.Length,
            $"There are {config.WordCount} rounds, each with a word of its own, but {words.Length} words."
        );
        WordSelectChecks.Distinct(check, words);
        GameCheck.CarrySchema<FirstLetterSchemaRules>(check, words);
        // Words without the schema are left out, since CarrySchema has reported them and they have
        // no cut to read.
        var cut = words
            .Where(word => word.HasSchema<FirstLetterSchemaRules>())
            .Select(word => (word.Word.Letters, Rules: word.GetSchema<FirstLetterSchemaRules>()))
            .ToArray();
        foreach (var (letters, rules) in cut)
        {
            var (first, rest) = (rules.GetFirstLetter(), rules.GetRemainingLetters());
            // The comparison is exact, case included: "cat" passes as "c" and "at", but not as "C"
            // and "at".
            check.That(
                letters == first.Letters + rest.Letters,
                $"\"{letters}\" must begin with its first letters \"{first.Letters}\" and end with \"{rest.Letters}\"."
            );
            check.That(first.AudioClip is not null, $"The first letters of \"{letters}\" have no sound.");
        }
        // "cat" and "hat" leave the one ending "at", while "cat" and "dog" leave "at" and "og" and
        // are reported. No ending at all passes, as happens when no word carries the schema.
        var endings = cut.Select(word => word.Rules.GetRemainingLetters().Letters).Distinct().ToArray();
        check.That(
            endings.Length <= 1,
            $"The words must rhyme, since the crate shows one ending for all, but they end in {string.Join(", ", endings)}."
        );
    }
}
