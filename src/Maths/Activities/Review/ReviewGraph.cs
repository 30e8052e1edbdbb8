/*
 * Fits the shared choice flow to the review by adding a random spoken hint and a boat trip after a
 * right answer. The flow waits until the boat is at rest, so the next question can't start while
 * it sails.
 */
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Maths.Activity.Review;

static class ReviewGraph
{
    public static QuestionFlow Flow(
        Graph graph,
        ReviewActivity activity,
        QuestionBoard board,
        OptionRow options,
        Button submit,
        Voyage voyage
    )
    {
        var loop = new ReviewLoopVariables(graph.Machine);
        return ChoiceGraph.Flow(loop, board, options, submit, () => loop.AutoSubmit.Value) with
        {
            Hint = () =>
                loop.IncorrectResponseAudioArray.Value is [_, ..] hints ? hints[Rng.Range(0, hints.Length)] : null,
            Right = [Call(() => voyage.SailTo(ShareSolved())), Until(() => voyage.IsAtRest)],
        };

        // A missed question counts once its recap is solved, so the chest opens at the very end.
        float ShareSolved()
        {
            // Capped because the index can pass the last question while missed ones are repeated.
            // With 3 questions, index 2 and one repeat left, the share is (3 - 1) / 3, about 0.67.
            var asked = int.Min(activity.CurrentIndex + 1, activity.QuestionCount);
            return (float)(asked - activity.RepeatQuestionsRemaining) / activity.QuestionCount;
        }
    }
}
