using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The round of the rhino's lounger: one of the words on the towels is said, and the child slides its towel onto the lounger.</summary>
static class SlideRhinoLoungerGraph
{
    public static RoundFlow Flow(Graph graph, SlideBoard board)
    {
        var loop = new SlideRhinoLoungerLoopVariables(graph.Machine);
        var (correct, sound, words) = (loop.CorrectWord, loop.CorrectWordAudio, loop.Words);
        return new RoundFlow
        {
            Show = [Call(() => board.Show([.. (words.Value ?? []).Take(SlideRhinoLoungerActivity.SHOWN)]))],
            Question = () => sound.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => correct.Value,
            Named = () => sound.Value,
            Right = [Steps.Pop(() => board.Placed?.Object)],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }
}
