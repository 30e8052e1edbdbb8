/*
 * Defines the behaviour of the ten-frame activity on two levels. Flow runs a question: it lays out
 * the frames, waits for submit, judges the coloured count and handles hints, retries and the
 * reveal. Cell runs one cell's own small machine, which flips its colour on a tap and reports it
 * to the cell. TouchTenFrameGroup links the two: it hears the cell, updates the count, and raises
 * Tapped, which Flow answers by speaking the new number.
 */
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;
using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines;

namespace Velmora.Math.Activity.TouchToColor;

static class TouchToColorGraph
{
    public static QuestionFlow Flow(
        Graph graph,
        TouchTenFrameGroup frames,
        Label text,
        Button submit,
        Guide guide,
        AudioClip[] numbers
    )
    {
        var loop = new TouchToColorLoopVariables(graph.Machine);
        // The count is itself the index, so the array must reach from 0 to the highest count.
        // Tapped is raised after the count has changed, so the number spoken is the new one.
        frames.Tapped += () => guide.Say(numbers[frames.ColoredElementCount]);

        // The order of the verdict matters: a question whose start equals its answer is Right
        // without a tap, and only then does an unchanged count mean Unfinished. When subtracting
        // down to 5 with 6 still coloured, Surplus is (6 - 5) * -1 = -1, so the hint is for too
        // few taken away. Retry lays the cells out again but keeps QuestionAttempts, which only
        // Show resets. Reveal waits until the pages have stopped moving.
        return new QuestionFlow
        {
            Show =
            [
                Set(loop.QuestionAttempts, 0),
                Call(() => text.Text = loop.OnScreenText.Value),
                Pop(() => text.Object),
                Call(LayOut),
            ],
            Question = () => loop.EquationAudio.Value,
            Answer = [Tapped(submit)],
            Verdict = () =>
                Surplus() == 0 ? Verdict.Right
                : frames.ColoredElementCount == loop.StartingMark.Value ? Verdict.Unfinished
                : Verdict.Wrong,
            NextStep = [Pop(() => frames.Lead?.Object), Call(() => guide.Say(loop.EquationAudio.Value))],
            Wrong = [Call(() => loop.QuestionAttempts.Value++)],
            Hint = () => loop.Hint(isTooMany: Surplus() > 0),
            Retry = [Call(LayOut)],
            Reveal = [Call(frames.ShowCorrectAnswer, loop.CorrectCountAnswer), Until(() => !frames.IsMoving)],
            Done = () => submit.Object,
        };

        // Returns the frames to the question's starting mark, which discards the child's taps.
        void LayOut() => frames.StartLoop(loop.CorrectCountAnswer.Value, loop.StartingMark.Value);

        // How many more the child coloured, or took away, than was asked for.
        int Surplus() =>
            (frames.ColoredElementCount - loop.CorrectCountAnswer.Value) * (loop.IsSubtractActivity.Value ? -1 : 1);
    }

    /// <param name="cue">Marks the cell while a tap on it would get on with the question.</param>
    public static void Cell(Graph graph, TouchElement cell, Action<bool> showColor, SceneObject cue, bool subtracts)
    {
        var button = graph.Owner.Get<Button>();
        var isColored = graph.Variable<bool>(TouchElement.IsColoredVariable);
        // The two colour events only repaint the cell, while DISABLE_INPUT also sends it to
        // Locked. They are handled in any state because the group resets cells whether or not they
        // are open.
        graph
            .OnAny(Events.SET_COLORED, () => Reset(true))
            .OnAny(Events.SET_UNCOLORED, () => Reset(false))
            .OnAny(Events.DISABLE_INPUT, "Locked");
        graph.State("Locked").Do(() => button.Interactable = cue.Active = false).On(Events.ENABLE_INPUT, "Open");
        // The cue shows on a plain cell when colouring and on a coloured one when subtracting, so
        // of the two open cells only the one that leads onward is marked. The colour flips before
        // HandlePressed, so the group's listeners find it up to date. Returning to Open lets the
        // same cell be tapped again to undo, unless the group locks it.
        graph
            .State("Open")
            .Do(
                Call(() => button.Interactable = true),
                Call(() => cue.Active = isColored.Value == subtracts),
                Tapped(button),
                Call(() => showColor(isColored.Value = !isColored.Value)),
                Call(cell.HandlePressed)
            )
            .Then("Open");

        // The display callback runs only on a real change, so laying out a question does not
        // animate cells that already look right.
        void Reset(bool colored)
        {
            cue.Active = false;
            if (isColored.Value != colored)
                showColor(isColored.Value = colored);
        }
    }
}
