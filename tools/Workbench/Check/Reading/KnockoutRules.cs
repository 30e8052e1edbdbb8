/*
 * Checks that the words of the egg game can be spelled on its eggs and that the eggs left over can
 * be filled. Check tests the config's counts and word lists first, then the fillers, then each
 * word with its letters schema. The fillers come from incorrectWords and are judged word by word,
 * since a letter that suits one word may stand in another.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Knockout;
using Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The bird's eggs: each word is spelled on seven eggs, one letter an egg, and the eggs that it leaves are filled with
/// letters that are not in it.
/// </summary>
sealed class KnockoutRules() : GameRules<KnockoutActivityConfig>(ActivityType.KnockoutBirdEggsActivity)
{
    const int Eggs = KnockoutBirdEggsActivity.EGG_COUNT;

    protected override void Check(KnockoutActivityConfig config, Inspection check)
    {
        check.That(config.SchemaType == SchemaType.Letters, "The eggs show single letters: schemaType is Letters.");
        check.That(
            config.WordCount <= config.Words.Length,
            $"There are {config.WordCount} rounds, each with a word of its own, but {config.Words.Length} words."
        );
        WordSelectChecks.Distinct(check, config.Words);
        GameCheck.CarrySchema<LettersSchemaRules>(check, config.Words);
        WordSelectChecks.Spoken(check, config.IncorrectWords);
        // The filler checks below read the letters of each entry, so a null would throw.
        if (config.IncorrectWords.Contains(null!))
            return;
        foreach (var filler in config.IncorrectWords)
            check.That(filler.Word.Letters.Length == 1, $"The filler \"{filler.Word.Letters}\" is not one letter.");
        // Words without the schema are already reported by CarrySchema, and there is no cut of
        // theirs to read.
        foreach (var word in config.Words.Where(word => word.HasSchema<LettersSchemaRules>()))
        {
            var letters = word.Word.Letters;
            check.That(letters.Length <= Eggs, $"\"{letters}\" has more letters than the nest has eggs ({Eggs}).");
            check.That(
                word.GetSchema<LettersSchemaRules>().GetLetters().Length == letters.Length,
                $"\"{letters}\" must be cut into one group for each letter, one for each egg."
            );
            // A word that takes up the eggs needs no filler. For "cat", a filler "c" or "C" does
            // not count, because the capital is also tried in lower case, while "b" does. One
            // fitting filler is enough.
            check.That(
                letters.Length >= Eggs
                    || config.IncorrectWords.Any(filler =>
                        filler.Word.Letters is [var first]
                        && !letters.Contains(first)
                        && !letters.Contains(char.ToLowerInvariant(first))
                    ),
                $"No filler letter of incorrectWords is left out of \"{letters}\", so its eggs cannot be filled."
            );
        }
    }
}
