using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Puzzle;

/// <summary>
/// The round of the meerkat's puzzle: the word is said, its second piece lies on the tray, and the child slides in the
/// first piece that fits, one of those laid out below.
/// </summary>
static class PuzzleMeerkatMatchingGraph
{
    /// <param name="end">The second piece on the tray, which writes its letters in <paramref name="ending"/>.</param>
    public static RoundFlow Flow(Graph graph, SlideBoard board, SceneObject end, Label ending)
    {
        var loop = new PuzzleMeerkatMatchingLoopVariables(graph.Machine);
        var (correct, suffix) = (loop.PrefixWord, loop.SuffixWord);
        var (word, sound, words) = (loop.CorrectWord, loop.CorrectWordAudio, loop.Words);
        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    var offered = (words.Value ?? []).Take(PuzzleMeerkatMatchingTemplate.MostPieces).ToArray();
                    foreach (
                        var (home, place) in board.pieces.Zip(PuzzleMeerkatMatchingTemplate.Places(offered.Length))
                    )
                        home.Container.Transform.AnchoredPosition = place;
                    ending.Text = suffix.Value ?? "";
                    board.Show(offered);
                }),
            ],
            Question = () => sound.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => correct.Value,
            MissedWord = () => word.Value,
            Named = () => sound.Value,
            Right = [Steps.Pop(() => board.Placed?.Object), Steps.Pop(() => end)],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }
}
