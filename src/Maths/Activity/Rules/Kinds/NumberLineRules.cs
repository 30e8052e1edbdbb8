/*
 * Checks number line questions, where an answer is reached by hopping from a starting number. Each
 * question is tested for its start, its equation and its audio, and then takes one of two paths.
 * When jumps are counted, the first entry of answers is a distance to count back; otherwise
 * answers lists the places where the hops land. Lines divided into parts have extra rules of their
 * own and exclude typed answers.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.NumberLine;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

sealed class NumberLineRules()
    : ActivityRules<NumberLineActivityConfig, NumberLineEquation>(
        VLMActivityType.NumberLineActivity,
        VLMActivityType.NumberLineKeyboardActivity
    )
{
    const int First = NumberLine.NumberLine.LOWEST_NUMBER_LINE_VALUE;
    /// <summary>
    /// The upper constant is itself out of range, so the last number allowed is one below it.
    /// </summary>
    const int Last = NumberLine.NumberLine.HIGHEST_NUMBER_LINE_VALUE - 1;
    const int MostHops = 12;
    const int MostParts = 12;
    const int LongestText = 70;

    public override IEnumerable<string> Modes =>
        ["forward", "backward", "skip counting", "fractions", "typed answer", "count the jumps", "Island"];

    protected override IEnumerable<NumberLineEquation> Questions(NumberLineActivityConfig config) => config.Equations;

    /// <summary>
    /// The first match wins for each question: parts come before skip counting, and skip counting
    /// before direction, so hops of 3 going backward count only as "skip counting". Modes can
    /// repeat across questions.
    /// </summary>
    protected override IEnumerable<string> ModesOf(NumberLineActivityConfig config)
    {
        foreach (var question in config.Equations)
            yield return question.CountsParts ? "fractions"
            : question.HopLength > 1 ? "skip counting"
            : question.countingForward ? "forward"
            : "backward";
        if (config.RequireKeyboardInput)
            yield return config.CountJumps ? "count the jumps" : "typed answer";
        if (config.ActivitySubType == VLMActivitySubType.Island)
            yield return "Island";
    }

    protected override void CheckConfig(NumberLineActivityConfig config, Inspection check)
    {
        check.Within(config.MaxJumpSize, 1, Last, "maxJumpSize");
        check.That(
            config.RequireKeyboardInput || !config.CountJumps,
            "countJumps needs requireKeyboardInput, or every answer is right."
        );
        // The keyboard type of this activity must ask for typed input, while the plain type may do
        // so or not.
        check.That(
            config.RequireKeyboardInput || config.ActivityType == VLMActivityType.NumberLineActivity,
            $"{config.ActivityType} needs requireKeyboardInput."
        );
    }

    protected override void CheckQuestion(
        NumberLineActivityConfig config,
        NumberLineEquation question,
        Inspection check
    )
    {
        check.Within(question.Equation.Length, 1, LongestText, "The length of the equation");
        if (question.CountsParts)
            CheckParts(config, question, check);
        else
            check.Within(question.startingNumber, First, Last, "startingNumber");
        check.Solves(question.Equation, question.Written(question.inputAnswer));
        check.Says(question.EquationAudio, question.Equation);
        // At least one answer is needed, since one path below reads the first entry and the other
        // divides by their number.
        if (!check.Within(question.answers.Length, 1, MostHops, "The number of answers"))
            return;
        if (config.CountJumps)
            CheckCountingBack(question, check);
        else
            CheckLandings(config, question, check);
    }

    // A fraction is placed by hopping its parts from 0, as nothing on the line but the wholes is written.
    static void CheckParts(NumberLineActivityConfig config, NumberLineEquation question, Inspection check)
    {
        check.Within(question.parts, 2, MostParts, "parts");
        check.That(question.startingNumber == 0, "A line of parts starts at 0.");
        check.That(
            !config.RequireKeyboardInput && !config.CountJumps,
            "A fraction cannot be typed, so a line of parts takes neither requireKeyboardInput nor countJumps."
        );
    }

    static void CheckCountingBack(NumberLineEquation question, Inspection check)
    {
        var (start, distance, typed) = (question.startingNumber, question.answers[0], question.inputAnswer);
        // The limit keeps the count from going below the lowest number on the line.
        check.Within(distance, 1, start - First, "The distance counted back");
        check.That(typed < start, "countJumps counts back, so inputAnswer must be less than startingNumber.");
        // The typed number may be the landing place or the number of hops. Counting back 6 from 20
        // in hops of 2 accepts 14, as 20 - 6, and 3, as 3 x 2 = 6.
        check.That(
            typed == start - distance || typed * question.HopLength == distance,
            $"Counting back {distance} from {start} does not give {typed}."
        );
    }

    static void CheckLandings(NumberLineActivityConfig config, NumberLineEquation question, Inspection check)
    {
        var (start, end, hops) = (question.startingNumber, question.inputAnswer, question.answers.Length);
        // Whole-number division drops any remainder, which the comparison with the end below
        // brings to light: from 2 to 11 in two hops gives a hop of 4 and landings 6 and 10, not
        // 11.
        var hop = (end - start) / hops;
        var landings = Enumerable.Range(1, hops).Select(count => start + count * hop).ToArray();
        check.Within(end, First, Last, "inputAnswer");
        // From 3 to 9 in three hops the answers may be 5, 7, 9 or the same in reverse. A hop of 0
        // is refused, which covers an end equal to the start or nearer than the number of hops.
        var isEven =
            hop != 0
            && landings[^1] == end
            && (question.answers.SequenceEqual(landings) || question.answers.SequenceEqual(landings.Reverse()));
        if (!check.That(isEven, $"answers must be equal hops, in order, that lead from {start} to {end}."))
            return;
        check.That(int.Abs(hop) <= config.MaxJumpSize, $"A hop of {int.Abs(hop)} is beyond maxJumpSize.");
        // With countInSingleSteps, a lone hop must have length 1; several longer hops are still
        // accepted.
        check.That(
            hops > 1 || int.Abs(hop) == 1 || !config.CountInSingleSteps,
            "One long hop cannot be made with countInSingleSteps."
        );
    }
}
