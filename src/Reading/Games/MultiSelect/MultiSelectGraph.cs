using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.MultiSelect;

/// <summary>
/// The round of the ant's basket: the sound is said, and the child slides in the two pictures whose words hold it.
/// </summary>
static class MultiSelectGraph
{
    const int Right = 2;

    public static RoundFlow Flow(Graph graph, SlideBoard board)
    {
        var loop = new MultiSelectLoopVariables(graph.Machine);
        var (icons, sound) = (loop.Icons, loop.AnswerPhonemeAudio);
        return new RoundFlow
        {
            Show = [Call(() => board.Show([.. (icons.Value ?? []).OfType<Picture>().Shuffle()]))],
            Question = () => sound.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => board.Chosen,
            Correct = () => null,
            Verdict = () => Judge(board, icons.Value),
            MissedWord = () => sound.Value is { } taught ? Path.GetFileName(taught.Name) : null,
            Right = [Steps.Pop(() => board.Placed?.Object)],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }

    /// <summary>
    /// The wrong picture is a miss; a right one stays in the basket, and the round is won once both are in.
    /// </summary>
    static Verdict Judge(SlideBoard board, Picture?[]? icons)
    {
        if (board.Placed is not { } piece || icons is not { Length: > 0 })
            return Verdict.Unfinished;
        if (piece.Value == icons[0]?.Name)
            return Verdict.Wrong;
        if (board.Kept.Count + 1 >= Right)
            return Verdict.Right;
        board.Keep();
        Effects.Play("pop");
        return Verdict.Unfinished;
    }
}
