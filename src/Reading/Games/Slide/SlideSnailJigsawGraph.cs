using Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The round of the snail's jigsaw: the word of the picture is said, its letters stand in the row with one gone, and
/// the child slides the missing letter, one of three, into the gap.
/// </summary>
static class SlideSnailJigsawGraph
{
    /// <param name="ending">The row of the word's letters.</param>
    /// <param name="target">The gap, which stands where the missing letter belongs.</param>
    /// <param name="picture">The frame of the word's picture.</param>
    public static RoundFlow Flow(Graph graph, SlideBoard board, WordEnding ending, SceneObject target, Image picture)
    {
        var loop = new SlideSnailJigsawLoopVariables(graph.Machine);
        var (gap, letters, icon, word) = (
            loop.DragTargetIndex,
            loop.Letters,
            loop.CorrectWordIcon,
            loop.CorrectWordAudio
        );
        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    var parts = letters.Value ?? [];
                    ending.Show([.. parts.Select((part, place) => place == gap.Value ? "" : part)]);
                    target.Transform.AnchoredPosition = new(
                        SlideSnailJigsawTemplate.PlaceOf(gap.Value),
                        SlideSnailJigsawTemplate.RowHeight
                    );
                    picture.Picture = icon.Value;
                    board.Show(SlideLetters.Offered(Missing(parts, gap.Value), FirstLetterSlideGraph.OfferedLetters));
                }),
            ],
            Question = () => word.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => Missing(letters.Value ?? [], gap.Value),
            MissedWord = () => string.Concat(letters.Value ?? []),
            Named = () => word.Value,
            Right = [CallAndWait(done => board.Play(ending.ReadThrough(target), done))],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }

    static string? Missing(string[] letters, int gap) => gap >= 0 && gap < letters.Length ? letters[gap] : null;
}
