/*
 * Lays out the course of one question as a QuestionFlow, and beside it a small machine that
 * wiggles the snail's perch when the child is idle. Flow shares its state with the activity
 * through the loop variables, and keeps the result code and the number of hints given in variables
 * of its own. Judging stops the line, so each way back to answering must free it: GoOn keeps the
 * hops made, and StartAfresh loads the line anew. Its local functions are run later, as the steps
 * come up, and so read the values of that moment.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.NumberLine.NumberLineActivity;
using static Velmora.Math.Activity.NumberLine.NumberLineDefines;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.NumberLine;

static class NumberLineGraph
{
    const float AfterDemoSeconds = 1;
    const float IdleSeconds = 8;

    public static QuestionFlow Flow(Graph graph, NumberLineActivity activity, Guide guide, SumRow sum, Button submit)
    {
        var (line, box) = (activity.numberLine, activity.equationView.InputBlock);
        // The activity writes the question to variables of these same names, which is how its sum,
        // audio and answer arrive here.
        var loop = new NumberLineLoopVariables(graph.Machine);
        var result = graph.Variable<int>("result");
        var hintsGiven = graph.Variable<int>("hintsGiven");
        var hopsHint = graph.Variable<AudioClip>(INCORRECT_NUMBER_LINE_RESPONSE_AUDIO);
        hopsHint.Value = Voice.Line("Not quite. Count your hops, one at a time.");
        loop.IncorrectInputAudio.Value = Voice.Line("Your hops are right! Now check the number that you typed.");
        loop.IncorrectBothAudio.Value = Voice.Line("Not quite. Hop again, and then type your answer.");
        // Submitting from the keyboard leads to judging just as the submit button does, which Show
        // hides when the result is typed.
        graph.State(LoopGraph.Answer).On(SUBMITTED_EVENT, LoopGraph.Judge);

        // Two orders matter below. Judge waits for the line to rest before CheckAnswer stops it,
        // or hops still to come would be missing from the answer. Reveal lowers IsAnswerShown
        // before ShowAnswer, or a value left from an earlier question would end the wait at once.
        return new QuestionFlow
        {
            Show =
            [
                Set(hintsGiven, 0),
                Call(() => submit.Object.Active = !IsTyped()),
                // The demonstration adds whole numbers, which would only confuse a line of parts.
                If(
                    () => activity is { CurrentIndex: 0, IsReview: false, Equation.CountsParts: false },
                    InOrder(Call(ShowDemo), Until(() => line.IsAtRest), Delay(AfterDemoSeconds))
                ),
                Call(() => sum.Show(loop.EquationString.Value, IsTyped())),
                Call(StartAfresh),
            ],
            Question = () => loop.EquationAudio.Value,
            Answer = [Call(() => box.InputComponent?.Focus()), Tapped(submit)],
            // A child may submit while the hops to a far number are still being made.
            Judge =
            [
                Call(Selection.Clear),
                Until(() => line.IsAtRest),
                Set(result, () => activity.CheckAnswer(loop.SubmittedAnswer.Value)),
            ],
            Verdict = () => LacksHops() || LacksResult() ? Verdict.Unfinished : (result.Value == BothRight).AsVerdict(),
            NextStep = [Call(() => guide.Say(Reminder())), Call(GoOn)],
            Right = [Call(MarkResult), Pop(() => StoodOn(line))],
            Wrong = [Call(MarkResult)],
            Hint = Hint,
            Retry =
            [
                Call(activity.equationView.ResetInputBlock),
                If(() => result.Value == WrongResult, Call(GoOn), Call(StartAfresh)),
            ],
            Reveal =
            [
                Set(loop.IsAnswerShown, false),
                Call(activity.equationView.ResetInputBlock),
                Call(line.ShowAnswer),
                Until(() => loop.IsAnswerShown.Value),
                Call(() => activity.equationView.SetInputTextField(loop.CurrentAnswer.Value)),
                Call(() => box.Verdict = Tone.Right),
            ],
            Clear = [Call(activity.MuteJumpAudioMixer)],
            Done = () => submit.Object,
        };

        bool IsTyped() => loop.RequiresInputAnswer.Value;

        // Where jumps are counted the hops are not judged, so they cannot be lacking.
        bool LacksHops() => !activity.Config.CountJumps && line.Answers.Count == 0;

        bool LacksResult() => IsTyped() && loop.SubmittedAnswer.Value.Length == 0;

        // If both the hops and the result are lacking, the hops are asked for first.
        AudioClip Reminder() =>
            LacksHops()
                ? Voice.Line("First tap the snails, to hop along the line.")
                : Voice.Line("Now type your answer.");

        // The first arm that fits wins. The counter rises only when a hint is taken from the
        // array, so two hints are played as 0, 1, 1 and so on. The list pattern lets a null or
        // empty array fall through to the general hint about hops.
        AudioClip? Hint() =>
            result.Value switch
            {
                BothWrong => loop.IncorrectBothAudio.Value,
                WrongResult when !activity.Config.CountJumps => loop.IncorrectInputAudio.Value,
                _ when loop.IncorrectResponseAudioArray.Value is [_, ..] hints => hints[
                    int.Min(hintsGiven.Value++, hints.Length - 1)
                ],
                _ => hopsHint.Value,
            };

        // Writes the same sum that SetupDemo hops: 10 + 4 = 14, or 10 - 4 = 6 when the real
        // question counts back.
        void ShowDemo()
        {
            const int start = NumberLine.DemoStart;
            const int distance = NumberLine.DemoDistance;
            sum.Show(
                activity.Equation.countingForward
                    ? $"{start} + {distance} = {start + distance}"
                    : $"{start} - {distance} = {start - distance}",
                withBox: false
            );
            activity.SetupDemo();
        }

        void StartAfresh()
        {
            activity.SetupInputs();
            // The variable is filled only when the result has to be typed, hence the null check.
            loop.Keyboard.Value?.Get<BaseKeyboard>().SetActive(true);
        }

        // Undoes the stop made by CheckAnswer and the lock made by the last jump, while the hops
        // already made remain.
        void GoOn()
        {
            line.SetStopJump(false);
            line.EnableUserInteraction();
        }

        // Concerns the typed result alone, so the box is marked right even when the hops are
        // wrong.
        void MarkResult() => box.Verdict = result.Value is BothRight or WrongHops ? Tone.Right : Tone.Wrong;
    }

    /// <summary>Points out where the child stands, when no number has been tapped for a while.</summary>
    public static void Nudge(Graph graph, NumberLineActivity activity) =>
        graph
            .State("Wait")
            .Do(Until(() => activity.IsAwaitingAnswer), Delay(IdleSeconds), Wiggle(() => StoodOn(activity.numberLine)))
            .On(RESET_WIGGLE_EVENT, "Wait")
            .Then("Wait");

    /// <summary>
    /// Gives the perch that holds the snail, not the snail itself, whose scale is set at each
    /// refresh and whose inner parts are moved by its animator. The result is null when the list
    /// yields no cell view for the focused index.
    /// </summary>
    static SceneObject? StoodOn(NumberLine line) =>
        (line.scroller.CellFor(line.FocusedCellIndex) as NumberLineCellView)?.snailAnimator.Object.Parent;
}
