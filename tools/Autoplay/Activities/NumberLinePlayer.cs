/*
 * Lands on numbers along a line, types an answer, or does both, as the config asks. Prepare works
 * out the landings, and TapNumber scrolls to each and waits for the line to rest before the next.
 */
using Velmora.Math.Activity.NumberLine;

namespace Velmora.Autoplay;

sealed class NumberLinePlayer : ActivityPlayer<NumberLineActivity>
{
    const int MostWheelTurns = NumberLine.HIGHEST_NUMBER_LINE_VALUE;

    NumberLine Line => Activity.numberLine;

    public override void Prepare(bool rightly)
    {
        var (question, config) = (Activity.Equation, Activity.Config);
        var start = question.startingNumber;
        // Nearest first, so the hops lead away from the start: from 5, answers 11 and 8 become 8,
        // 11.
        var landings = question.answers.OrderBy(number => int.Abs(number - start)).ToArray();
        if (config.CountJumps)
            landings = rightly ? CountedBack(start, question.answers[0], question.HopLength) : [];
        else if (!rightly && !config.RequireKeyboardInput)
            landings = WrongLandings(start, landings);

        // Landings that the line already shows are not tapped again.
        if (!Line.Answers.SequenceEqual(landings))
            Array.ForEach(landings, TapNumber);
        if (config.RequireKeyboardInput)
            Host.EnterAnswer($"{question.inputAnswer + (rightly ? 0 : 1)}");
    }

    /// <summary>Scrolls to a number if need be, taps it, and watches the hops that follow.</summary>
    public void TapNumber(int number)
    {
        var index = Line.IndexOf(number);
        // The turn limit ends the search for a number that never appears, and the tap below then
        // fails with a message.
        for (
            var turns = 0;
            turns < MostWheelTurns && !(Line.scroller.CellFor(index) is { } cell && Host.CanTap(cell));
            turns++
        )
            Host.Wheel(Line, index > Line.scroller.VisibleCells[1].DataIndex ? -1 : 1);
        Host.Tap(Line.scroller.CellFor(index) ?? throw Host.Failure($"{number} is not on the line."));
        Host.RunUntil(() => Line.IsAtRest);
    }

    /// <summary>
    /// From 12, a distance of 6 in hops of 2 gives 10, 8, 6.
    /// </summary>
    static int[] CountedBack(int start, int distance, int hop) =>
        [.. Enumerable.Range(1, distance / hop).Select(hops => start - hops * hop)];

    /// <summary>Stops a hop early or, where there is only one, hops on by one.</summary>
    static int[] WrongLandings(int start, int[] right) =>
        right is [var only] ? [only, only + int.Sign(only - start)] : right[..^1];
}
