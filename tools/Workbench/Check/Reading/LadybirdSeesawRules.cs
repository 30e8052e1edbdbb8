using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The see-saw offers its letter beside two distractors a round, taken in turn and never again: every round needs two
/// that are none of the game's letters and not restricted, each different, so that no round shows a letter twice.
/// </summary>
sealed class LadybirdSeesawRules()
    : GameRules<DragAndDropFailableActivityConfig>(ActivityType.SlideLadybirdSeesawActivity)
{
    const int LongestLetters = 2;

    protected override void Check(DragAndDropFailableActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, [.. config.Words, .. config.IncorrectWords]);
        if (!check.That(config.Words.Length > 0, "There is no letter for the see-saw: words is empty."))
            return;
        if (!check.That(!config.IncorrectWords.Contains(null!), "A word of incorrectWords could not be read."))
            return;
        foreach (var letter in config.Words.Concat(config.IncorrectWords))
        {
            var letters = letter.Word.Letters;
            check.That(
                letters.Length is > 0 and <= LongestLetters,
                $"{letters} is written on a pebble: one or two letters."
            );
            check.That(letter.Word.AudioClip is not null, $"The letter {letters} is not spoken.");
        }
        var usable = config.IncorrectWords.Count(distractor =>
            !config.Words.Any(word => word.Word.Letters == distractor.Word.Letters)
            && !AbcUtils.IsRestrictedLetter(distractor.Word.Letters)
        );
        check.That(
            usable >= 2 * config.WordCount,
            $"{config.WordCount} rounds take two distractors each: {2 * config.WordCount} usable ones, not {usable}."
        );
    }
}
