using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// Sound sorting takes each round's word from either bed's list, so both must hold words, each spoken and in one bed
/// only; each bed's sound names the letters on its sign, and the two must differ.
/// </summary>
sealed class SoundSortingRules() : GameRules<SoundSortingActivityConfig>(ActivityType.SlideSoundSortingActivity)
{
    const int LongestSign = 3;

    protected override void Check(SoundSortingActivityConfig config, Inspection check)
    {
        WordSelectLimits.WholeWords(config, check, [.. config.OptionOneWords, .. config.OptionTwoWords]);
        check.That(config.OptionOneWords.Length > 0, "The first bed has no words: words is empty.");
        if (!check.That(config.OptionTwoWords.Length > 0, "The second bed has no words: optionTwoWords is empty."))
            return;
        if (!check.That(!config.OptionTwoWords.Contains(null!), "A word of optionTwoWords could not be read."))
            return;
        foreach (var word in config.OptionTwoWords)
            check.That(word.Word.AudioClip is not null, $"The word {word.Word.Letters} is not spoken.");
        AudioClip?[] sounds = [config.OptionOneSound, config.OptionTwoSound];
        if (!check.Has(config.OptionOneSound, "optionOneSound") | !check.Has(config.OptionTwoSound, "optionTwoSound"))
            return;
        string[] signs = [.. sounds.Select((_, side) => SlideSoundSortingGraph.SignOf(sounds, side))];
        foreach (var sign in signs)
            check.That(
                sign.Length is > 0 and <= LongestSign && sign.All(char.IsLetter),
                $"A bed's sound is named \"{sign}\": its sign shows the letters of a sound's name, one to three."
            );
        check.That(signs[0] != signs[1], $"Both beds have the sound {signs[0]}.");
    }
}
