/*
 * Defines how a balloon question is answered, judged and cleared. The Answer step starts the
 * stream and waits until the click event moves the machine on to Judge, where the selected and
 * correct numbers are compared. Changes to the stream after that are made behind a short fade of
 * the sky.
 */
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.FallingObjectSort;

static class FallingObjectSortGraph
{
    const float AdmireSeconds = 0.9f;
    const float FadePerSecond = 4;

    public static QuestionFlow Flow(Graph graph, FallingObjects stream, CanvasGroup sky, Particles confetti)
    {
        var loop = new FallingObjectSortLoopVariables(graph.Machine);
        graph.State(LoopGraph.Answer).On(FallingObjectSortDefines.EVENT_FALLING_OBJECT_CLICK, LoopGraph.Judge);

        return new QuestionFlow
        {
            Question = () => loop.QuestionAudio.Value,
            Answer = [Call(() => stream.Pause(false)), WaitForEvent()],
            Verdict = () => (loop.SelectedAnswer.Value == loop.CorrectAnswer.Value).AsVerdict(),
            Right =
            [
                Pop(Caught),
                Call(ThrowConfetti),
                Delay(AdmireSeconds),
                FadeSkyFor(ShowAnswer),
                Delay(AdmireSeconds),
            ],
            Wrong = [Wiggle(Caught)],
            Hint = () => loop.IncorrectResponseAudio.Value,
            Retry = [FadeSkyFor(stream.ResetFallingObjectsAndContinue)],
            Reveal = [FadeSkyFor(ShowAnswer)],
            Clear = [FadeSkyFor(stream.ResetFallingObjects)],
        };

        // First throws when no moving object carries the selected number, so this has to run
        // before the stream is reset. The stream stops once a tap counts, which keeps the tapped
        // object in the list.
        SceneObject Caught() =>
            stream.MovingObjects.First(data => data.Text.Text == $"{loop.SelectedAnswer.Value}").Container.Object;

        void ShowAnswer() => stream.ShowOnlyElementWithValue($"{loop.CorrectAnswer.Value}");

        void ThrowConfetti()
        {
            confetti.Transform.Position = Caught().Transform.Position;
            confetti.Play();
        }

        bool FadeSky()
        {
            // At 4 per second, a full fade from 1 to 0 takes a quarter of a second.
            sky.Alpha = Numeric.Approach(sky.Alpha, 0, FadePerSecond * Clock.Delta);
            return sky.Alpha == 0;
        }

        // The change happens while the sky is invisible, so objects are not seen to jump; full
        // opacity returns straight after.
        StateAction FadeSkyFor(Action change) => InOrder(Until(FadeSky), Call(change), Call(() => sky.Alpha = 1));
    }
}
