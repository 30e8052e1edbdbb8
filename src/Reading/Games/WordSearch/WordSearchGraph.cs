using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordSearch;

static class WordSearchGraph
{
    /// <summary>
    /// The grid as the round judges it: the ends of the selection looked up among the hidden words, and failing that
    /// the letters selected, which may spell a word where it was not hidden.
    /// </summary>
    public static RoundFlow Flow(
        Graph graph,
        WordSearchActivity activity,
        LetterGrid grid,
        WordSearchTemplate.WordPictures pictures
    )
    {
        var loop = new WordSearchLoopVariables(graph.Machine);
        var (words, audio, locations) = (loop.Words, loop.WordAudio, loop.WordLocations);
        var start = graph.Variable<int>("startIndex");
        var end = graph.Variable<int>("endIndex");
        var selected = graph.Variable<int[]>("selectedIndexes");
        var foundIndex = graph.Variable<int>("foundWordIndex", -1);
        var game = new WordSearchGameVariables(activity.Game);
        var (current, letterGrid) = (game.CurrentWordIndex, game.LetterGrid);

        return new RoundFlow
        {
            Show = [Call(() => Lay(activity, grid, pictures, words.Value ?? [], current.Value, letterGrid.Value))],
            Question = () => Asked(audio.Value),
            Answer =
            [
                Until(() => grid.Ends is not null),
                Set(start, () => grid.Ends!.Value.Start),
                Set(end, () => grid.Ends!.Value.End),
                new GetGridSelectionArray
                {
                    columnCount = WordSearchGrid.COLS,
                    startIndex = start,
                    endIndex = end,
                    selectedIndexesTarget = selected,
                },
                Set(foundIndex, -1),
                new GridWordLocationCheck
                {
                    startIndex = start,
                    endIndex = end,
                    arraySource = locations,
                    indexTarget = foundIndex,
                },
                Call(() => foundIndex.Value = foundIndex.Value >= 0 ? foundIndex.Value : Spelled(selected.Value)),
            ],
            Chosen = () => foundIndex.Value >= 0 ? Word(foundIndex.Value) : null,
            Correct = () => Word(Round()),
            Verdict = () => foundIndex.Value == Round() ? Verdict.Right : Verdict.Wrong,
            Named = () => Asked(audio.Value),
            Right = [Call(grid.MarkFound), Call(() => pictures.Tick(Round()))],
            Wrong = [Call(() => grid.SelectedCells.ToList().ForEach(cell => cell.Wiggle()))],
            Retry = [Call(grid.Forget)],
        };

        int Round() => current.Value;

        // Other letters of the grid may spell a word a second time: a word read anywhere is found there.
        int Spelled(int[]? cells)
        {
            var shown = letterGrid.Value ?? [];
            var letters = string.Concat((cells ?? []).Select(cell => shown.ElementAtOrDefault(cell)));
            return Array.IndexOf(words.Value ?? [], letters);
        }

        string? Word(int index) => words.Value is { } all && index >= 0 && index < all.Length ? all[index] : null;

        AudioClip? Asked(AudioClip?[]? sounds) => sounds?.ElementAtOrDefault(Round());
    }

    // The grid and the pictures are laid out once, in the first round.
    static void Lay(
        WordSearchActivity activity,
        LetterGrid grid,
        WordSearchTemplate.WordPictures pictures,
        string[] words,
        int round,
        string[]? letters
    )
    {
        if (round > 0)
            return;
        grid.Show(letters ?? []);
        pictures.Show([.. words.Select(activity.PictureOf)]);
    }

    /// <summary>The game machine's own variables, which the views bind.</summary>
    public static void DeclareGame(Graph graph) => _ = new WordSearchGameVariables(graph.Machine);
}
