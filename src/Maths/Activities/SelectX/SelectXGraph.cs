/*
 * Turns the general choice flow into one where several cards may be right. It takes the flow from
 * ChoiceGraph, replaces the verdict, hint and success steps, and puts a reset of the washing line
 * before the usual opening steps.
 */
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Maths.Activity.SelectX;

static class SelectXGraph
{
    /// <summary>
    /// Keeps the right cards in view for a moment before they start to fall.
    /// </summary>
    const float AdmireSeconds = 0.7f;

    public static QuestionFlow Flow(Graph graph, QuestionBoard board, WashingLine line, Button submit, Guide guide)
    {
        var loop = new SelectXLoopVariables(graph.Machine);
        var choice = ChoiceGraph.Flow(loop, board, line.cards, submit, submitsItself: () => false);
        // The copy's Verdict calls that of the untouched choice, so it does not call itself. If 3
        // and 5 are right, 3 alone is Unfinished, while 3 with 7 keeps the verdict of the choice
        // flow. Restore runs before choice.Show because the last drop left its cards shrunken, and
        // Right waits for IsDropping to clear so that the basket pops only once the cards have
        // landed.
        return choice with
        {
            // Some of the right cards and none of the others is not a mistake: the child goes on to find the rest.
            Verdict = () =>
                line.cards.HasChosenOnly(loop.CorrectAnswerArray.Value) && choice.Verdict() != Verdict.Right
                    ? Verdict.Unfinished
                    : choice.Verdict(),
            NextStep = [Call(() => guide.Say(MoreToFind()))],
            Show = [Call(line.Restore), .. choice.Show],
            Hint = () => loop.IncorrectResponseAudio.Value,
            Right =
            [
                Delay(AdmireSeconds),
                PlaySound("effects/whoosh"),
                Call(line.DropChosen),
                Until(() => !line.IsDropping),
                PlaySound("effects/drop"),
                Pop(() => line.basket.Object),
            ],
        };
    }

    static AudioClip MoreToFind() => Voice.Line("Yes, that one fits! There are more to find.");
}
