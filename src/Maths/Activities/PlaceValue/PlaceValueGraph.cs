/*
 * Wires the activity into the question flow: it shows a step, waits for the submit button or the
 * keyboard, judges, and then moves on, hints or reveals. The local functions share result, written
 * when an answer is judged, and typing, written by ShowStep. A correct build in a two-step
 * question counts as unfinished, so that NextStep can raise the step index and call ShowStep again
 * for typing.
 */
using System.Text.RegularExpressions;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.PlaceValue.PlaceValueActivity;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.PlaceValue;

static partial class PlaceValueGraph
{
    public static QuestionFlow Flow(
        Graph graph,
        PlaceValueActivity activity,
        Guide guide,
        Label title,
        SceneObject chests,
        Button submit
    )
    {
        var loop = new PlaceValueLoopVariables(graph.Machine);
        var result = graph.Variable<int>("result");
        var (blocks, box, typing) = (
            activity.dragAndDropInputController,
            activity.keyboardInputBox,
            loop.UseKeyboardInput
        );
        // A number entered on the keyboard sends CONTINUE, which takes it to judging without the
        // submit button.
        graph.State(LoopGraph.Answer).On(VLMStateMachineDefines.Property.CONTINUE, LoopGraph.Judge);

        // NextStep serves both cases of Unfinished: after a correct build it advances, and for a
        // blank answer it wiggles the box or the chests. The index must be raised before ShowStep,
        // which reads the step from the activity. Retry clears only the typed input, so the blocks
        // stay as built.
        return new QuestionFlow
        {
            Show = [Call(ShowStep)],
            Question = Question,
            Answer = [Tapped(submit)],
            Judge = [Set(result, activity.CheckAnswer)],
            Verdict = () =>
                IsBlank() || HasNextStep() ? Verdict.Unfinished : (result.Value == ANSWER_CORRECT).AsVerdict(),
            NextStep =
            [
                If(
                    HasNextStep,
                    InOrder(
                        Set(loop.CurrentStepIndex, 1),
                        PlaySound("effects/star"),
                        Call(guide.Cheer),
                        Call(ShowStep)
                    ),
                    Wiggle(() => typing.Value ? box.Object : chests)
                ),
                Call(() => guide.Say(Question())),
            ],
            Right = [Call(() => Mark(Tone.Right))],
            Wrong = [Call(() => loop.QuestionAttempts.Value++), Call(() => Mark(Tone.Wrong))],
            Hint = () => loop.Hint(isTooMany: result.Value == ANSWER_INCORRECT_TOO_MANY),
            Retry = [Call(box.ResetInputBlock)],
            Reveal = [Call(Reveal)],
            Done = () => submit.Object,
        };

        AudioClip? Question() =>
            typing.Value
                ? Voice.Line("You built it! Now type the number that your blocks show.")
                : loop.EquationAudio.Value ?? Voice.Line("Build this number with the blocks.");

        // A one-step question has LastStepIndex 0, so 0 < 0 fails at once. A two-step one passes
        // at 0 < 1 and fails at 1 < 1.
        bool HasNextStep() => result.Value == ANSWER_CORRECT && loop.CurrentStepIndex.Value < loop.LastStepIndex.Value;

        // A correct result is ruled out first, since the answer may equal the starting number.
        // Starting at 40 with the answer 45, a board of 40 is unfinished, but one of 50 is wrong.
        bool IsBlank() =>
            typing.Value
                ? !box.InputBlock.BlockFilled()
                : result.Value != ANSWER_CORRECT && IsUnbuilt(blocks.GetCurrentHolderValue());

        bool IsUnbuilt(int value) => value == 0 || value == activity.CurrentEquation.StartingNumber;

        void ShowStep()
        {
            typing.Value = activity.Step == RoundTypes.typeAnswer;
            activity.UpdateTitleText();
            activity.UpdateTitleImage();
            activity.SetupDragAndDrop();
            // Falls back to the text title when the equation has no picture for this step.
            var showsPicture = loop.PictureQuestion.Value && activity.equationImage.Picture is not null;
            title.Text = UnbreakableSpace().Replace(loop.EquationText.Value.TrimEnd(), "\u00a0");
            title.Object.Active = !showsPicture;
            activity.equationImage.Object.Active = showsPicture;
            chests.Active = submit.Object.Active = !typing.Value;
            box.Object.Active = typing.Value;
            if (typing.Value)
                activity.SetupKeyboard();
            else
                loop.Keyboard.Value!.SetActive(false);
        }

        void Mark(Tone tone)
        {
            box.InputBlock.Verdict = tone;
            var answer = typing.Value ? box.Object : blocks.dropZone.Object;
            if (tone != Tone.Wrong)
                answer.Pop(0.04f);
            else
                answer.Wiggle();
        }

        // Shows the box in the building step too, so the number appears along with the finished
        // blocks.
        void Reveal()
        {
            activity.ShowAnswer();
            box.Object.Active = true;
            box.SetInputTextField($"{activity.CurrentEquation.Answer}");
            Mark(Tone.Gold);
        }
    }

    // A line must not break inside "2 hundreds" or "+ 90".
    [GeneratedRegex(@"(?<=\d) (?=one|ten|hundred|thousand)|(?<=\+) ")]
    private static partial Regex UnbreakableSpace();
}
