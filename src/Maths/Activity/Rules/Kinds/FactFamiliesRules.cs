/*
 * Checks that each fact family question has a bond of three typable numbers and that its equations
 * are facts of that bond. The bond is read first, as left, top and right, and a bond that cannot
 * be typed ends the check. The four possible facts are then built as text, and each authored
 * equation is brought to the same form and struck off that list. Last, the blanks are compared
 * with the keys the chosen keyboard offers.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.FactFamilies;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

sealed class FactFamiliesRules()
    : ActivityRules<FactFamiliesActivityConfig, FactFamiliesQuestionData>(VLMActivityType.FactFamiliesActivity)
{
    public override IEnumerable<string> Modes => ["one digit", "several digits", "symbols"];

    /// <summary>
    /// The symbol keyboard decides the mode for the whole config. Otherwise each question counts by
    /// its longest number: 3, 7, 4 is "one digit", while 5, 12, 7 is "several digits".
    /// </summary>
    protected override IEnumerable<string> ModesOf(FactFamiliesActivityConfig config) =>
        config.UseSymbolKeyboard
            ? ["symbols"]
            : config
                .Questions.Select(question =>
                    BondOf(question).All(number => number.Length == 1) ? "one digit" : "several digits"
                )
                .Distinct();

    protected override IEnumerable<FactFamiliesQuestionData> Questions(FactFamiliesActivityConfig config) =>
        config.Questions;

    protected override void CheckQuestion(
        FactFamiliesActivityConfig config,
        FactFamiliesQuestionData question,
        Inspection check
    )
    {
        var bond = BondOf(question);
        // Only plain digits pass, so a sign, a decimal point or an empty number is turned away
        // before the bond is evaluated below.
        var isTypable = bond.All(number =>
            number.Length is > 0 and <= FactFamiliesTemplates.LongestNumber && number.All(char.IsAsciiDigit)
        );
        if (
            !check.That(
                isTypable,
                $"The bond needs three whole numbers of up to {FactFamiliesTemplates.LongestNumber} digits."
            )
        )
            return;
        check.InGradeRange(bond.Select(Arithmetic.Evaluate));
        // A double such as 4, 8, 4 is expected in the audio as 4 and 8, without the repeat.
        if (question.QuestionAudio is not null)
            check.Says(question.QuestionAudio, bond.Distinct().Select(Arithmetic.Evaluate));

        var (left, top, right) = question.NumberBond;
        // A single multiplication or division sign in any equation makes the whole bond
        // multiplicative, with the top number as the product.
        var (join, part) = question.Equations.Any(parts => parts.Any(each => each.TextValue is "x" or "/" or "%"))
            ? ("x", "/")
            : ("+", "-");
        check.That(Arithmetic.Holds($"{left} {join} {right} = {top}"), $"{left} {join} {right} is not {top}.");
        // This is a list and not a set because a double yields equal facts: for 4, 8, 4 the text
        // "4 + 4 = 8" stands here twice and may be used twice.
        List<string> family =
        [
            $"{left} {join} {right} = {top}",
            $"{right} {join} {left} = {top}",
            $"{top} {part} {left} = {right}",
            $"{top} {part} {right} = {left}",
        ];
        foreach (var parts in question.Equations)
        {
            var texts = parts.Select(each => each.TextValue.Replace('%', '/')).ToArray();
            // An equation with its result first is turned round, so "7 = 3 + 4" becomes "3 + 4 =
            // 7". Removing each match below is what exposes a fact given too often.
            var fact = string.Join(' ', texts is [var result, "=", .. var sum] ? [.. sum, "=", result] : texts);
            check.That(family.Remove(fact), $"\"{fact}\" is not one of this bond's four facts, or is given twice.");
        }

        var blanks = question.Equations.SelectMany(parts => parts).Where(each => each.IsAnswer).ToList();
        check.That(blanks.Count > 0, "There is no blank to fill in.");
        // Blanks that hold a number of the bond drop out here; what remains must be one of the
        // four signs, and only with the symbol keyboard.
        foreach (var text in blanks.Select(blank => blank.TextValue).Except(bond))
            check.That(
                config.UseSymbolKeyboard && text is "+" or "-" or "x" or "/",
                $"The keyboard has no key for the blank [{text}]."
            );
    }

    static string[] BondOf(FactFamiliesQuestionData question) =>
        [question.NumberBond.LeftValue, question.NumberBond.TopValue, question.NumberBond.RightValue];
}
