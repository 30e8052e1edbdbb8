using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordSelect;

static class MeerkatShoppingGraph
{
    /// <summary>
    /// The word select round in which every box that reads the word goes into the basket: a round is over once all
    /// three are in.
    /// </summary>
    public static RoundFlow Flow(Graph graph, WordChoices choices, SceneObject basket)
    {
        var shopping = new ShoppingBasket(basket, [.. choices.buttons.Select(button => button.Object)]);
        var flow = WordSelectGraph.Flow(graph, choices);
        var found = 0;
        return flow with
        {
            Show =
            [
                Call(shopping.Empty),
                .. flow.Show,
                Call(() => found = 0),
                Call(() => SetUsable(choices.Tokens, true)),
            ],
            Verdict = Judge,
            Right = [CallAndWait(done => choices.Play(shopping.Take(choices.ChosenToken!, found - 1), done))],
        };

        // Each box of the word but the last goes into the basket at once, and the child looks for the next.
        Verdict Judge()
        {
            if (choices.ChosenToken is not { } box)
                return Verdict.Unfinished;
            if (choices.Chosen != flow.Correct())
                return Verdict.Wrong;
            SetUsable([box], false);
            if (++found >= WordSelectMeerkatShoppingActivity.INSTANCES_OF_WORD)
                return Verdict.Right;
            choices.Play(shopping.Take(box, found - 1), () => { });
            choices.Clear();
            return Verdict.Unfinished;
        }
    }

    static void SetUsable(IEnumerable<SceneObject> boxes, bool usable)
    {
        foreach (var box in boxes)
            box.Get<PressButton>().Interactable = usable;
    }
}
