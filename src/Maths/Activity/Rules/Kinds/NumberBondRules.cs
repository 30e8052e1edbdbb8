/*
 * Checks number bonds, in which two parts make a whole, along with the keyboard used to enter the
 * missing ones. The config check looks at the picture keys themselves; the question check then
 * makes sure that the sum holds and that each blank can be entered with that keyboard. Texts,
 * blanks and pictures all use the order left, whole, right, so one index means the same place in
 * all three.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.NumberBond;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Shared.NumberBondPair;
using static Velmora.Maths.Activity.SeeAndSpell.KeyboardType;

namespace Velmora.Math.Activity.Rules;

sealed class NumberBondRules()
    : ActivityRules<NumberBondActivityConfig, NumberBondPair>(VLMActivityType.NumberBondActivity)
{
    /// <summary>
    /// The keyboards accepted here also supply the first mode names and the wording of the config's
    /// error message.
    /// </summary>
    static readonly KeyboardType[] Keyboards = [NumberKeyboard, ImageKeyboard, NumberToImageKeyboard];

    public override IEnumerable<string> Modes =>
        [.. Keyboards.Select(type => $"{type}"), .. Enum.GetNames<TargetEntryType>()];

    protected override IEnumerable<string> ModesOf(NumberBondActivityConfig config) =>
        [$"{config.KeyboardType}", .. config.BondPairs.Select(pair => $"{pair.NumberBondType}").Distinct()];

    protected override IEnumerable<NumberBondPair> Questions(NumberBondActivityConfig config) => config.BondPairs;

    protected override void CheckConfig(NumberBondActivityConfig config, Inspection check)
    {
        check.That(
            Keyboards.Contains(config.KeyboardType),
            $"keyboardType must be one of {string.Join(", ", Keyboards)}."
        );
        var keys = config.ImageKeyboardSprites;
        if (config.KeyboardType == ImageKeyboard)
            check.Within(keys.Length, 2, KeyboardTemplates.PictureKeyCount, "The number of imageKeyboardSprites");
        if (config.KeyboardType == NumberToImageKeyboard)
        {
            check.Within(keys.Length, 2, KeyboardTemplates.NumberToImageKeyCount, "The number of imageKeyboardSprites");
            // Keys must stand in counting order: the first shows 1, the second 2, and so on.
            foreach (var (index, key) in keys.Index())
                CheckShows(key, $"{index + 1}", check);
        }
        // Pictures without a known number drop out, so only numbers that can be read are compared
        // for repeats.
        var numbers = keys.Select(PicturedNumbers.Of).OfType<Rational>().ToList();
        check.That(numbers.Distinct().Count() == numbers.Count, "Two keys show the same number.");
    }

    protected override void CheckQuestion(NumberBondActivityConfig config, NumberBondPair pair, Inspection check)
    {
        // Exactly two parts are needed, as both are read by index below.
        if (!check.Within(pair.NumberBreakdown.Length, 2, 2, "The number of parts"))
            return;
        string[] texts = [pair.NumberBreakdown[0], pair.Number, pair.NumberBreakdown[1]];
        check.Solves($"{texts[0]} + {texts[2]}", pair.Number);
        // These are positions in texts. Any type other than the three named leaves two blanks, the
        // left part and the whole.
        int[] blanks = pair.NumberBondType switch
        {
            TargetEntryType.LeftPart => [0],
            TargetEntryType.WholeNumber => [1],
            TargetEntryType.RightPart => [2],
            _ => [0, 1],
        };
        var entersPictures = config.KeyboardType != NumberKeyboard;
        // The condition is the same for each blank: with the number keyboard they are all tested
        // for typing, and with a picture keyboard none are.
        foreach (var text in blanks.Where(_ => !entersPictures).Select(blank => texts[blank]))
            check.That(
                text.Length <= NumberBondTemplates.LongestNumber && text.All(char.IsAsciiDigit),
                $"{text} cannot be typed."
            );

        // Without a full set of three pictures the check ends here. That is accepted only for the
        // number keyboard with no pictures at all; a partial set is reported for any keyboard.
        if (pair is not { NumberImage: { } whole, NumberImageBreakdown: [var left, var right] })
        {
            check.That(
                !entersPictures && pair is { NumberImage: null, NumberImageBreakdown: [] },
                "The bond needs a numberImage and two pictures in numberImageBreakdown."
            );
            return;
        }
        Picture[] pictures = [left, whole, right];
        foreach (var (picture, text) in pictures.Zip(texts))
            CheckShows(picture, text, check);
        // A picture blank is matched to a key by its art name, not by the number it shows.
        foreach (var name in blanks.Where(_ => entersPictures).Select(blank => pictures[blank].ArtName))
            check.That(config.ImageKeyboardSprites.Any(key => key.ArtName == name), $"No key enters {name}.");
    }

    /// <summary>
    /// A picture with no known number passes, as there is nothing to compare; one known to show 4
    /// is reported against "5".
    /// </summary>
    static void CheckShows(Picture picture, string number, Inspection check) =>
        check.That(
            PicturedNumbers.Of(picture) is not { } shown || shown == Arithmetic.Evaluate(number),
            $"{picture.ArtName} does not show {number}."
        );
}
