using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The lounger shows four words and lets the one found go, taking the next in its place: n rounds need n + 3 words,
/// each once, short enough for a towel.
/// </summary>
sealed class RhinoLoungerRules() : GameRules<DragAndDropWordActivityConfig>(ActivityType.SlideRhinoLoungerActivity)
{
    protected override void Check(DragAndDropWordActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, config.Words);
        var needed = config.WordCount + SlideRhinoLoungerActivity.SHOWN - 1;
        check.That(
            config.Words.Length >= needed,
            $"{config.WordCount} rounds need at least {needed} words, not {config.Words.Length}."
        );
        foreach (var word in config.Words)
            check.That(
                word.Word.Letters.Length <= SlideRhinoLoungerTemplate.LongestWord,
                $"{word.Word.Letters} is longer than a towel's {SlideRhinoLoungerTemplate.LongestWord} letters."
            );
    }
}
