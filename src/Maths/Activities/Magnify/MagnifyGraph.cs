using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Math.Activity.Magnify;

static class MagnifyGraph
{
    const float SuspenseSeconds = 0.35f;

    public static QuestionFlow Flow(Graph graph, MagnifyActivity activity, Guide guide)
    {
        var typing = SeeAndSpellGraph.Flow(graph, activity, guide);
        return typing with
        {
            // Judging takes the equation away; it comes back for the verdict to be seen on it.
            Judge =
            [
                .. typing.Judge,
                If(() => !activity.EquationView.Object.Active, Delay(SuspenseSeconds)),
                Call(() => activity.ToggleEquationUI(true)),
            ],
            Done = () => activity.magnifyUI.Object,
        };
    }
}
