using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The jigsaw takes out the piece of the letter to remove, found by its place among the word's letters: so each of a
/// word's letter groups is one letter, the word holds the letter, and the row has a piece for every letter.
/// </summary>
sealed class SnailJigsawRules() : GameRules<DragAndDropSpecifiedActivityConfig>(ActivityType.SlideSnailJigsawActivity)
{
    protected override void Check(DragAndDropSpecifiedActivityConfig config, Inspection check)
    {
        if (
            !check.That(
                config.SchemaType == SchemaType.Letters,
                $"{config.ActivityType} cuts its words into letters: schemaType is Letters."
            )
        )
            return;
        GameCheck.CarrySchema<LettersSchemaRules>(check, config.Words);
        WordSelectChecks.Distinct(check, config.Words);
        var letter = config.LetterToRemove;
        if (!check.That(char.IsLetter(letter), $"letterToRemove is \"{letter}\", not a letter."))
            return;
        check.That(
            config.Words.Length >= config.WordCount,
            $"{config.WordCount} rounds need at least {config.WordCount} words, not {config.Words.Length}."
        );
        foreach (var word in config.Words)
        {
            var letters = word.Word.Letters;
            check.That(word.Icon is not null, $"{letters} has no picture for the jigsaw.");
            check.That(letters.Contains(letter, StringComparison.Ordinal), $"{letters} has no {letter} to take out.");
            check.That(
                letters.Length <= SlideSnailJigsawTemplate.Places,
                $"{letters} is longer than the row's {SlideSnailJigsawTemplate.Places} pieces."
            );
            if (word.HasSchema<LettersSchemaRules>())
                check.That(
                    word.GetSchema<LettersSchemaRules>().GetLetters().All(group => group.Letters.Length == 1),
                    $"{letters} must be cut into one letter group for each letter."
                );
        }
    }
}
