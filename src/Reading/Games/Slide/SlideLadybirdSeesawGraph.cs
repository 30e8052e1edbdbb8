using Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;
using Velmora.Math.Activity;
using ZUNO.Tween;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The round of the ladybird's see-saw: the letter on its one end is said, and the child slides the same letter, one
/// of three, onto the other end, and the see-saw comes level.
/// </summary>
static class SlideLadybirdSeesawGraph
{
    const float LevelSeconds = 0.6f;

    /// <param name="plank">The see-saw's plank, which leans until the round is won.</param>
    /// <param name="letter">The pebble on its one end, which shows the letter.</param>
    public static RoundFlow Flow(Graph graph, SlideBoard board, SceneObject plank, SceneObject letter)
    {
        var loop = new SlideLadybirdSeesawLoopVariables(graph.Machine);
        var (first, sound, letters) = (loop.FirstLetter, loop.FirstLetterAudio, loop.Words);
        var label = letter.FindInChildren<Label>()!;
        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    label.Text = first.Value ?? "";
                    plank.Transform.LocalAngle = SlideLadybirdSeesawTemplate.Lean;
                    board.Show([.. (letters.Value ?? []).Shuffle()]);
                }),
            ],
            Question = () => sound.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => first.Value,
            Named = () => sound.Value,
            Right = [CallAndWait(done => board.Play(Tilt(plank.Transform, SlideLadybirdSeesawTemplate.Lean, 0), done))],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }

    static CustomAnimation Tilt(Transform plank, float from, float to) =>
        new CustomAnimation(angle => plank.IfAlive()?.LocalAngle = angle, from, to, LevelSeconds, Ease.Quad.InOut);
}
