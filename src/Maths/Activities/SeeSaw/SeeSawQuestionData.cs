/*
 * Holds one balance equation with its spare weights, and turns it into what the scale needs.
 * Equation reads and writes the parts as a line of text, and AfterLoad then gives the parts
 * whole-number weights on a common footing. TryGetEquationParts cuts the parts at the equals sign,
 * and GetTargetScaleSide runs Weigh on both halves to get a given weight and an operator for each.
 * The scale later applies that operator to the given weight and the sum of the weights in the
 * slots.
 */
using static Velmora.Math.Shared.ActivityDataUtilities;

namespace Velmora.Math.Shared;

sealed class SeeSawQuestionData : ActivityQuestion, IAfterLoad
{
    public enum TargetScaleSide
    {
        Right,
        Left,
        Both,
    }

    public AudioClip? QuestionAudio { get; set; }
    public SeeSawEquationWeightData[] EquationParts { get; set; } = [];
    public SeeSawWeightData[] Distractors { get; set; } = [];

    /// <summary>The parts written on one line: "3 + [4] = 7".</summary>
    public string Equation
    {
        get => string.Join(' ', EquationParts.Select(part => part.IsAnswer ? $"[{part.Value}]" : part.Value));
        set => EquationParts = [.. PartShorthand.Split(value).Select(SeeSawEquationWeightData.Parse)];
    }

    public static bool IsAdditionSign(string text) => text == "+";

    public static bool IsSubtractPart(string text) => text == "-";

    public static bool IsMultiplicationSign(string text) => text == "x";

    public static bool IsDivisionSign(string text) => text == "÷";

    public static int Addition(int a, int b) => a + b;

    public static int Subtraction(int a, int b) => a - b;

    /// <summary>Here, as in <see cref="Division"/>, 0 stands for an empty slot and leaves the other weight as it is.</summary>
    public static int Multiplication(int a, int b) => a != 0 && b != 0 ? a * b : int.Max(a, b);

    /// <summary>
    /// The given weight is divided by the weight in the slots, and the remainder is dropped: 7 and
    /// 2 give 3.
    /// </summary>
    public static int Division(int a, int b) => a != 0 && b != 0 ? a / b : int.Max(a, b);

    public List<SeeSawEquationWeightData> GetCorrectAnswers() => [.. EquationParts.Where(part => part.IsAnswer)];

    /// <summary>The tray before it is mixed.</summary>
    public SeeSawWeightData[] GetWeights() => [.. GetCorrectAnswers(), .. Distractors];

    /// <summary>
    /// "3 + [4] = 7" gives 3, + and [4] on the left and 7 on the right. Without an equals sign all
    /// the parts land on the left and equal is null. The result is false when there is nothing
    /// besides equals signs.
    /// </summary>
    public bool TryGetEquationParts(
        out SeeSawEquationWeightData[] left,
        out SeeSawEquationWeightData[] right,
        out SeeSawEquationWeightData? equal
    )
    {
        left = [.. EquationParts.TakeWhile(part => !IsEqualPart(part))];
        right = [.. EquationParts.Skip(left.Length).Where(part => !IsEqualPart(part))];
        equal = EquationParts.LastOrDefault(part => IsEqualPart(part));
        return left.Length + right.Length > 0;
    }

    /// <summary>A side weighs its operator applied to its given weight and whatever lies in its slots.</summary>
    public TargetScaleSide GetTargetScaleSide(
        out int targetLeftWeight,
        out int givenLeftWeight,
        out int targetRightWeight,
        out int givenRightWeight,
        out Func<int, int, int> leftOperator,
        out Func<int, int, int> rightOperator
    )
    {
        TryGetEquationParts(out var left, out var right, out var equal);
        (targetLeftWeight, givenLeftWeight, leftOperator) = Weigh(left);
        (targetRightWeight, givenRightWeight, rightOperator) = Weigh(right);
        // The side is the one with slots. No equals sign counts as Both, and an equation without
        // any answer part comes out as Right.
        return equal is null ? TargetScaleSide.Both
            : !left.Any(part => part.IsAnswer) ? TargetScaleSide.Right
            : right.Any(part => part.IsAnswer) ? TargetScaleSide.Both
            : TargetScaleSide.Left;
    }

    public void AfterLoad()
    {
        SeeSawWeightData[] parts = [.. EquationParts, .. Distractors];
        // The product of the distinct denominators is a multiple of each, though not always the
        // least: 2, 4 and 4 give 8. It lets fractions be weighed as integers and compared exactly.
        var shares = parts.Select(part => part.ShownAmount.Below).Distinct().Aggregate(1, (a, b) => a * b);
        foreach (var part in parts)
            part.WeighInShares(shares);
    }

    // Each side starts afresh: no sign reaches across the equals sign.
    static (int Target, int Given, Func<int, int, int> Operator) Weigh(SeeSawEquationWeightData[] side)
    {
        // A sign holds for the parts after it until another sign replaces it; the first part
        // counts as added.
        var (target, given, sign) = (0, 0, "+");
        Func<int, int, int> sideOperator = Addition;
        foreach (var part in side)
        {
            var text = part.Value;
            if (IsAdditionSign(text) || IsSubtractPart(text) || IsMultiplicationSign(text) || IsDivisionSign(text))
                sign = text;
            // An answer counts towards the target and any other part towards the given weight. In
            // "7 - [3]" the given weight stays 7 and the operator becomes Subtraction, so 3 in the
            // slot leaves 4.
            var (targetShare, givenShare) = part.IsAnswer ? (part.Weight, 0) : (0, part.Weight);
            if (IsSubtractPart(sign))
                (target, given, sideOperator) = (target - targetShare, given - givenShare, Subtraction);
            else if (IsMultiplicationSign(sign))
                (target, given, sideOperator) = (
                    target * Factor(targetShare),
                    given * Factor(givenShare),
                    Multiplication
                );
            else if (IsDivisionSign(sign))
                (target, given, sideOperator) = (target / Factor(targetShare), given / Factor(givenShare), Division);
            else
                (target, given) = (target + targetShare, given + givenShare);
        }
        return (target, given, sideOperator);

        // A share of 0 must not wipe out a product or be divided by. In "3 x [4]" the answer's
        // given share is 0, and the given weight stays 3.
        static int Factor(int share) => share == 0 ? 1 : share;
    }
}
