/*
 * Supplies the steps of a question on a grid: showing it, taking and judging the answer, hinting,
 * retrying and revealing. Flow reads the question from the loop's variables and hands the steps to
 * a QuestionFlow as callbacks, so the values are looked up when a step runs and not when the flow
 * is built. The local functions share the grid, the board and those variables. The reveal runs as
 * a routine on the grid, and its closing event lets the flow go on.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Grids.NumberGridDefines;

namespace Velmora.Math.Activity.Grids;

static class NumberGridGraph
{
    public static QuestionFlow Flow(Graph graph, NumberGrid grid, GridBoard board, Guide guide, Button submit)
    {
        var loop = new NumberGridLoopVariables(graph.Machine);
        var isRevealed = graph.Variable<bool>("isRevealed");
        // The event is kept as a flag that the reveal can wait on. Reveal sets it back to false
        // first, or the flag left by an earlier question would end the wait at once.
        graph.OnAny(REVEALED_EVENT, () => isRevealed.Value = true);
        graph
            .State(LoopGraph.Answer)
            .On(TOGGLE_VALUE_CHANGE_EVENT, () => Effects.Play("pop"))
            .On(VALUE_CHANGE_EVENT, PointOutSubmit);

        // AreAllFieldsPopulated is true whenever cells are highlighted, so the check for any
        // answered item is what makes an untouched grid unfinished. Hint and Retry tell an
        // incomplete answer from a mistaken one: with targets 4, 8 and 12 and only 4 and 8
        // highlighted, the verdict is wrong, yet both answers are right, so the reminder is given
        // and the highlights are kept.
        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = () => loop.QuestionAudio.Value,
            Answer = [Call(Enable), Tapped(new(() => Submit().Get<Button>()))],
            Judge = [Call(() => grid.DisableItemInteractivity(false))],
            Verdict = () =>
                grid.AreAllFieldsPopulated() && grid.AnsweredItems.Any()
                    ? grid.IsCorrect().AsVerdict()
                    : Verdict.Unfinished,
            NextStep = [Call(() => guide.Say(Reminder()))],
            Right = [Call(MarkAnswers), Call(ShowTargetNumbers)],
            Wrong = [Call(MarkAnswers)],
            Hint = () => grid.AnsweredItems.All(grid.IsRight) ? Reminder() : loop.IncorrectAnswerResponseAudio.Value,
            Retry =
            [
                If(() => !grid.AnsweredItems.All(grid.IsRight), Call(grid.ClearAnswers)),
                Call(() => MarkAll(null)),
            ],
            Reveal =
            [
                Set(isRevealed, false),
                Call(grid.ClearAnswers),
                Call(() => MarkAll(Tone.Right)),
                Call(() => grid.AutoScrollToAnswerAndFill(graph.Machine)),
                Until(() => isRevealed.Value),
                Call(ShowTargetNumbers),
            ],
            Done = Submit,
        };

        // Looked up on each call, since the keyboard's button is a loop variable. The stage's
        // button serves when there is none.
        SceneObject Submit() => loop.KeyboardSubmitButton.Value ?? submit.Object;

        AudioClip Reminder() =>
            loop.IncorrectNotFilledAllResponseAudio.Value
            ?? (
                loop.IsFillIn.Value
                    ? Voice.Line("Fill in every empty square.")
                    : Voice.Line("There is more to find. Keep looking!")
            );

        void ShowQuestion()
        {
            board.Show(loop.OnScreenText.Value, loop.IsFillIn.Value);
            submit.Object.Active = !loop.IsFillIn.Value;
            loop.Keyboard.Value?.Get<BaseKeyboard>().SetActive(true);
            MarkAll(null);
        }

        void Enable()
        {
            // The grid takes no focus while the submit button still has it.
            Selection.Clear();
            grid.EnableItemInteractivity(false);
            // Answers kept from an earlier try are skipped. Only the unbroken run from the first
            // target counts: if targets 0 and 1 are filled, the selection moves on from index 1,
            // but if 0 and 2 are filled, it moves on from 0.
            var filled = grid.TargetItems.TakeWhile(item => item.IsFillValueEntered()).Count();
            if (loop.IsFillIn.Value && filled > 0)
                grid.SelectNextInputField(filled - 1);
        }

        void PointOutSubmit()
        {
            if (loop.IsFillIn.Value && grid.AreAllFieldsPopulated())
                Submit().Pop();
        }

        void MarkAnswers()
        {
            // Targets that the child missed when highlighting are not among the answered items, so
            // the marks do not give them away.
            foreach (var item in grid.AnsweredItems)
            {
                var isRight = grid.IsRight(item);
                item.ShowVerdict(isRight ? Tone.Right : Tone.Wrong);
                if (!isRight)
                    item.Object.Wiggle();
            }
        }

        void MarkAll(Tone? verdict) => Array.ForEach(grid.GridItems, item => item.ShowVerdict(verdict));

        // The multiplication grid blanks its target even when it is only to be highlighted.
        void ShowTargetNumbers()
        {
            foreach (var item in grid.TargetItems)
                item.SetFillInNumber(item.CorrectNumber);
        }
    }
}
