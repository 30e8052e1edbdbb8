using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;

static class UnscrambleGraph
{
    /// <summary>
    /// As many rounds as the game machine holds, and the recap; that machine is built after the rounds are handed to
    /// it. The game numbers its rounds from 1.
    /// </summary>
    public static GameRounds Rounds(UnscrambleActivity activity)
    {
        var game = new Lazy<DragAndDropLetterVariables>(() => new(activity.Game));
        return new(() => game.Value.TotalRounds.Value, round => activity.StartRound(round + 1), activity.StartRecap);
    }

    /// <summary>
    /// The honeycomb's round: the word is said, and the child slides a tile into each empty cell. <paramref name="lay"/>
    /// sets out the row's parts and the tiles; <paramref name="readThrough"/> hops through the row's cells once the word
    /// is whole.
    /// </summary>
    public static RoundFlow Flow(
        Graph graph,
        UnscrambleActivity activity,
        SlideBoard board,
        Action<string[], string[]> lay,
        Func<int, AbstractAnimation> readThrough
    )
    {
        var loop = new UnscrambleLoopVariables(graph.Machine);
        var (slots, parts, tiles) = (loop.CorrectWordArray, loop.CorrectWordPopupArray, loop.Words);
        var (word, wordAudio) = (loop.CorrectWord, loop.CorrectWordAudio);
        var current = new GameVariables(activity.Game).CurrentWordIndex;
        return new RoundFlow
        {
            Show = [Call(() => lay(slots.Value ?? [], tiles.Value ?? []))],
            Question = () => wordAudio.Value,
            // A word with nothing to fill, which the content check refuses, is read through rather than waited on.
            Answer = [Until(() => board.Placed is not null || !(slots.Value ?? []).Contains(BLANK))],
            Chosen = () => board.Chosen,
            Correct = () => word.Value,
            Verdict = () => Judge(board, slots.Value ?? [], parts.Value ?? []),
            MissedWord = () => word.Value,
            Named = () => wordAudio.Value,
            Right = [CallAndWait(done => board.Play(readThrough(parts.Value?.Length ?? 0), done))],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object), Call(() => activity.AddRecapWordIndex(current.Value))],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }

    /// <summary>
    /// A tile in a cell that its letters do not fill is a miss. A right one stays in its cell, and the word is done
    /// once every empty cell is filled.
    /// </summary>
    static Verdict Judge(SlideBoard board, string[] slots, string[] parts)
    {
        if (!slots.Contains(BLANK))
            return Verdict.Right;
        if (board.Placed is not { Target: { } target } piece)
            return Verdict.Unfinished;
        var place = Array.IndexOf(board.targets, target);
        if (place < 0 || place >= parts.Length || piece.Value != parts[place])
            return Verdict.Wrong;
        if (board.Kept.Count + 1 >= slots.Count(slot => slot == BLANK))
            return Verdict.Right;
        board.Keep();
        Effects.Play("pop");
        return Verdict.Unfinished;
    }
}
