/*
 * Checks the settings of a bridge-building word game: schema type, range of planks, and enough
 * words for the rounds and planks. Check reports each failure through its Inspection, and goes on
 * to the last test only when every word carries the schema. That test takes each word in turn and
 * counts the different parts that the words have on the side its remaining letters fill, which
 * Section finds through BeginsWithRest and Parts.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The meerkat's bridge: words cut by their bridge-builder schema, and planks that do not read alike.</summary>
sealed class MeerkatCrossingRules()
    : GameRules<WordSelectActivityConfig>(ActivityType.WordSelectMeerkatCrossingActivity)
{
    protected override void Check(WordSelectActivityConfig config, Inspection check)
    {
        var (words, planks) = (config.Words.Length, config.WordsInRound);
        check.That(
            config.SchemaType == SchemaType.BridgeBuilder,
            "The bridge joins the parts of a word: schemaType is BridgeBuilder."
        );
        // The right plank is never the last, so there must be one before it.
        check.Within(planks, 2, WordSelectMeerkatCrossingTemplate.PlankPlaces, "wordsInRound");
        check.That(config.WordCount <= words, $"There are {config.WordCount} rounds but {words} words.");
        check.That(planks <= words, $"{planks} planks need as many words, but there are {words}.");
        GameCheck.CarrySchema<BridgeBuilderSchemaRules>(check, config.Words);
        // Parts calls GetSchema on every word below, so one word without the schema ends the check
        // here.
        if (!config.Words.All(word => word.HasSchema<BridgeBuilderSchemaRules>()))
            return;

        foreach (var word in config.Words)
        {
            var onFirst = BeginsWithRest(word);
            // With ship cut into sh to drag and ip remaining, onFirst is false and the ends are
            // counted: ship, chip and shop give ip and op, too few for three planks.
            var different = config.Words.Select(other => Section(other, onFirst)).Distinct().Count();
            check.That(
                different >= planks,
                $"With {word.Word.Letters} to build, the words give only {different} different planks for "
                    + $"{planks} places, so some would read alike."
            );
        }
    }

    static (string Dragged, string Remaining) Parts(PhonicsWordConfig word)
    {
        var rules = word.GetSchema<BridgeBuilderSchemaRules>();
        return (rules.GetDraggableLetters().Letters, rules.GetRemainingLetters().Letters);
    }

    static bool BeginsWithRest(PhonicsWordConfig word) =>
        word.Word.Letters.StartsWith(Parts(word).Remaining, StringComparison.Ordinal);

    // The letter group the word begins with, or the other one.
    static string Section(PhonicsWordConfig word, bool first)
    {
        var (dragged, rest) = Parts(word);
        var (beginning, end) = BeginsWithRest(word) ? (rest, dragged) : (dragged, rest);
        return first ? beginning : end;
    }
}
