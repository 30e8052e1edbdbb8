using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The meerkat's board shows one ending for the whole game, that of the first word, and the cars offer the words'
/// first letters: so the words rhyme, each starts differently, and there are enough for the rounds and the three cars.
/// </summary>
sealed class MeerkatDrivingRules() : GameRules<DragAndDropActivityConfig>(ActivityType.SlideMeerkatDrivingActivity)
{
    const int Cars = 3;
    const int LongestEnding = 3;

    protected override void Check(DragAndDropActivityConfig config, Inspection check)
    {
        if (
            !check.That(
                config.SchemaType == SchemaType.FirstLetter,
                $"{config.ActivityType} cuts its words by FirstLetter, not {config.SchemaType}."
            )
        )
            return;
        GameCheck.CarrySchema<FirstLetterSchemaRules>(check, config.Words);
        var cut = config
            .Words.Where(word => word.HasSchema<FirstLetterSchemaRules>())
            .Select(word => word.GetSchema<FirstLetterSchemaRules>())
            .ToArray();
        var endings = cut.Select(rules => rules.GetRemainingLetters().Letters).Distinct().ToArray();
        check.That(endings.Length <= 1, $"The words must rhyme: they end in {string.Join(", ", endings)}.");
        foreach (var ending in endings)
            check.Within(ending.Length, 1, LongestEnding, $"The ending \"{ending}\", in letters,");
        var firsts = cut.Select(rules => rules.GetFirstLetter().Letters).ToArray();
        check.That(
            firsts.Distinct().Count() == firsts.Length,
            "Two words start with the same letters: their cars would look alike."
        );
        check.That(
            config.Words.Length >= int.Max(config.WordCount, Cars),
            $"{config.WordCount} rounds with {Cars} cars need at least {int.Max(config.WordCount, Cars)} words, not {config.Words.Length}."
        );
    }
}
