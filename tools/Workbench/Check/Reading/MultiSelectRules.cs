using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// Multi select draws two different right pictures and a wrong one every round, and knows the pieces by their
/// pictures: so there are two right words and one wrong at least, each with a picture of its own.
/// </summary>
sealed class MultiSelectRules() : GameRules<MultiSelectActivityConfig>(ActivityType.SlideMultiSelectActivity)
{
    protected override void Check(MultiSelectActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, [.. config.Words, .. config.IncorrectWords]);
        check.Has(config.AnswerPhoneme, "answerPhoneme");
        check.That(config.Words.Length >= 2, $"Two right pictures a round need two words, not {config.Words.Length}.");
        if (!check.That(config.IncorrectWords.Length >= 1, "A wrong picture a round needs incorrectWords."))
            return;
        if (!check.That(!config.IncorrectWords.Contains(null!), "A word of incorrectWords could not be read."))
            return;
        var pictures = config.Words.Concat(config.IncorrectWords).ToArray();
        foreach (var word in pictures)
            check.That(word.Icon is not null, $"{word.Word.Letters} has no picture.");
        var names = pictures.Where(word => word.Icon is not null).Select(word => word.Icon!.Name).ToArray();
        check.That(
            names.Distinct().Count() == names.Length,
            "Two words share a picture: their cards would look alike."
        );
    }
}
