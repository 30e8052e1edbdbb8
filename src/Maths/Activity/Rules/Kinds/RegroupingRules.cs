/*
 * Checks addition and subtraction questions made of a list of numbers. RegroupingType picks the
 * operation through Adds, and that one choice drives the mode, the written sum and the answer
 * worked out here. CheckQuestion tests the count, then the size and order of the numbers, then the
 * answer, and last the spoken line.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Regrouping;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

sealed class RegroupingRules()
    : ActivityRules<RegroupingActivityConfig, RegroupingData>(VLMActivityType.RegroupingActivity)
{
    const int LargestNumber = 9999;

    public override IEnumerable<string> Modes =>
        ["one field", "carried row", "automatic carry", "plain subtraction", "scissors and tape"];

    protected override IEnumerable<string> ModesOf(RegroupingActivityConfig config) =>
        [
            (config.ActivitySubType, Adds(config)) switch
            {
                (VLMActivitySubType.Dino, true) => "carried row",
                (VLMActivitySubType.Dino, false) => "scissors and tape",
                (VLMActivitySubType.Mountain, true) => "automatic carry",
                (VLMActivitySubType.Mountain, false) => "plain subtraction",
                _ => "one field",
            },
        ];

    protected override IEnumerable<RegroupingData> Questions(RegroupingActivityConfig config) => config.Questions;

    protected override void CheckQuestion(RegroupingActivityConfig config, RegroupingData question, Inspection check)
    {
        var numbers = question.Numbers;
        // An empty list must stop here, because both numbers[1..] and the Aggregate without a seed
        // throw on it.
        if (!check.Within(numbers.Length, 2, RegroupingTemplates.RowCount, "The count of numbers"))
            return;
        foreach (var number in numbers)
            check.Within(number, 0, LargestNumber, "A number");
        // Pairs each number with the next, so 120, 45, 7 passes while 45, 120 is reported.
        foreach (var (above, below) in numbers.Zip(numbers[1..]))
            check.That(
                $"{below}".Length <= $"{above}".Length,
                $"{below} has more digits than {above}, so it must come first."
            );

        var sum = string.Join(Adds(config) ? " + " : " - ", numbers);
        // Folds from the left: 52, 17, 5 under subtraction gives 35, then 30.
        var answer = numbers.Aggregate((total, number) => Adds(config) ? total + number : total - number);
        if (check.Within(answer, 0, LargestNumber, "The answer"))
            check.Solves(sum, $"{answer}");
        check.Says(question.EquationAudio, sum);
    }

    static bool Adds(RegroupingActivityConfig config) => config.RegroupingType == RegroupingActivityType.Addition;
}
