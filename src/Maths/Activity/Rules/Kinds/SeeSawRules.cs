/*
 * Checks see-saw equations, above all that the beam and the arithmetic agree. CheckQuestion first
 * lets FitsTheBalance reject shapes that the later steps cannot handle. Tiles.Fillings then lays
 * the tray's weights in the gaps, and IsLevel, which uses the question's own scale functions, is
 * compared with Tiles.IsTrue on the same filling written out. A question with several steps must
 * also have a single total to type.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.SeeSaw;
using Velmora.Math.Shared;
using static Velmora.Math.Activity.SeeSaw.SeeSawTemplates;

namespace Velmora.Math.Activity.Rules;

sealed class SeeSawRules() : ActivityRules<SeeSawActivityConfig, SeeSawQuestionData>(VLMActivityType.SeeSawActivity)
{
    const int MostLargeWeights = 5;

    /// <summary>
    /// The keys double as the list of modes, so a new entry here is both announced and detected.
    /// The tests are independent, and one config may match several.
    /// </summary>
    static readonly Dictionary<string, Predicate<SeeSawActivityConfig>> modes = new()
    {
        ["plus and minus"] = config => Uses(config, part => part.Value is "+" or "-"),
        ["times and divide"] = config => Uses(config, part => part.Value is "x" or "÷"),
        ["exact weights"] = config => config.IncorrectMatchAudio is not null,
        ["several steps"] = config => config.MultipleSteps,
        ["pictures"] = config => Uses(config, part => part.IsImage),
        ["fractions"] = config => Uses(config, part => part.TextValue.Contains('/')),
    };

    public override IEnumerable<string> Modes => modes.Keys;

    protected override IEnumerable<string> ModesOf(SeeSawActivityConfig config) =>
        Modes.Where(mode => modes[mode](config));

    protected override IEnumerable<SeeSawQuestionData> Questions(SeeSawActivityConfig config) => config.Questions;

    protected override void CheckQuestion(SeeSawActivityConfig config, SeeSawQuestionData question, Inspection check)
    {
        var parts = question.EquationParts;
        check.Says(question.QuestionAudio, Tiles.WrittenNumbers(parts.Where(part => !part.IsAnswer)));
        // The steps below rely on this: without an "=", for instance, IsLevel would slice at -1
        // and throw.
        if (!FitsTheBalance(question, check))
            return;

        var shown = string.Join(' ', parts.Select(part => part.IsAnswer ? "?" : Meaning(part)));
        check.Solves(shown, [.. question.GetCorrectAnswers().Select(Meaning)]);
        // The last argument accepts any pairing, so a weight may go into any gap, as far as the
        // tray's tiles last.
        var fillings = Tiles.Fillings<SeeSawWeightData>(parts, question.GetWeights(), IsGap, (_, _) => true).ToList();
        var truths = fillings.FindAll(filling => Tiles.IsTrue(Written(filling)));
        // Arrays compare by reference, so Contains works because truths holds the very arrays that
        // are in fillings. A mismatch either way counts: level but untrue, or true but not level.
        if (fillings.Find(filling => IsLevel(question, filling) != truths.Contains(filling)) is { } misjudged)
            check.That(false, $"The balance would misjudge \"{Written(misjudged)}\".");

        // Distractors are compared by value, so 2/4 beside an answer of 1/2 is recognised as
        // equal.
        if (config.IncorrectMatchAudio is null && question.GetCorrectAnswers() is [var answer])
            check.Distractors(
                question.Distractors.Select(Meaning),
                other => Arithmetic.Holds($"{other} = {Meaning(answer)}")
            );
        if (!config.MultipleSteps)
            return;
        check.That(
            !parts.Concat(question.Distractors).Any(part => Meaning(part).Contains('/')),
            "A typed weight cannot be a fraction."
        );
        // Both sides of a true filling are equal, so the left one gives the total. With "3 + ? = ?
        // + 2" and weights 4, 5 and 6, both 3 + 4 = 5 + 2 and 3 + 5 = 6 + 2 are true, so 7 and 8
        // are both found and reported.
        var totals = truths.Select(filling => Arithmetic.Evaluate(Written(filling).Split('=')[0])).Distinct().ToList();
        check.That(totals.Count <= 1, $"The weight to be typed could be {string.Join(" or ", totals)}.");
    }

    static bool FitsTheBalance(SeeSawQuestionData question, Inspection check)
    {
        var (parts, tray) = (question.EquationParts, question.GetWeights());
        question.TryGetEquationParts(out var left, out var right, out _);
        // One picture or one long text is enough to bring the lower limit on weights into force
        // for the whole tray.
        var isLarge = tray.Any(weight =>
            weight.IsImage || weight.TextValue.Length >= SeeSawScale.LARGE_SIZE_REQUIRED_CHARACTER_COUNT
        );
        // The chain stops at the first failure, so one question reports at most one of these
        // faults at a time.
        return check.That(parts.Count(part => part.Value == "=") == 1, "The equation needs exactly one \"=\".")
            && check.Within(left.Length, 1, MostLeftParts, "The number of parts on the left")
            && check.Within(right.Length, 1, MostRightParts, "The number of parts on the right")
            && check.Within(question.GetCorrectAnswers().Count, 1, MostSlots, "The number of gaps")
            && check.Within(tray.Length, 2, isLarge ? MostLargeWeights : MostWeights, "The number of weights")
            && check.That(question.Distractors.Length > 0, "distractors is missing.")
            && check.That(!tray.Any(ActivityDataUtilities.IsAnySignPart), "A sign cannot be a weight.")
            && check.That(
                !parts.Zip(parts.Skip(1)).Any(pair => pair.First.IsAnswer && pair.Second.Value is "-" or "x" or "÷"),
                "The balance cannot weigh a gap that stands before -, x or ÷."
            );
    }

    /// <summary>What the beam would show, which is the thing being held against the arithmetic.</summary>
    static bool IsLevel(SeeSawQuestionData question, SeeSawWeightData[] filling)
    {
        question.GetTargetScaleSide(
            out _,
            out var givenLeft,
            out _,
            out var givenRight,
            out var onLeft,
            out var onRight
        );
        // Lines up with EquationParts by position. Fixed parts count 0 here, because the given
        // amounts are passed to onLeft and onRight separately.
        var placed = question
            .EquationParts.Zip(filling, (part, weight) => part.IsAnswer ? WeightOf(weight) : 0)
            .ToArray();
        var equalsAt = Array.FindIndex(question.EquationParts, part => part.Value == "=");
        return onLeft(givenLeft, placed[..equalsAt].Sum()) == onRight(givenRight, placed[equalsAt..].Sum());

        // The weight is looked up by Value, equation parts first, so tiles with the same Value all
        // get the weight of the first one.
        int WeightOf(SeeSawWeightData weight) =>
            question.EquationParts.Concat(question.Distractors).First(first => first.Value == weight.Value).Weight;
    }

    static bool Uses(SeeSawActivityConfig config, Func<SeeSawWeightData, bool> kind) =>
        config.Questions.Any(question => question.EquationParts.Any(kind));

    static bool IsGap(SeeSawWeightData part) => part is SeeSawEquationWeightData { IsAnswer: true };

    static string Written(SeeSawWeightData[] parts) => string.Join(' ', parts.Select(Meaning));

    /// <summary>
    /// A picture that shows no known number is written as its weight, which lets the arithmetic
    /// work with it.
    /// </summary>
    static string Meaning(SeeSawWeightData part) =>
        part.IsImage && PicturedNumbers.Of(part.SpriteValue) is null ? $"{part.Weight}" : Tiles.Meaning(part);
}
