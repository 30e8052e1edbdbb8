using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordSearch.WordSearchDefines;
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
        var words = graph.Variable<string[]>(WORD_LIST);
        var audio = graph.Variable<AudioClip?[]>(WORD_AUDIO_ARRAY);
        var locations = graph.Variable<Vector2[]>(WORD_LOCATION_ARRAY);
        var start = graph.Variable<int>("startIndex");
        var end = graph.Variable<int>("endIndex");
        var selected = graph.Variable<int[]>("selectedIndexes");
        var foundIndex = graph.Variable<int>("foundWordIndex", -1);
        var current = activity.Game.Variable<int>(CURRENT_WORD_INDEX);
        var letterGrid = activity.Game.Variable<string[]>(LETTER_GRID);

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
    public static void DeclareGame(Graph graph)
    {
        graph.Variable<string[]>(LETTER_GRID);
        graph.Variable<string>(DEBUG_GRID);
        graph.Variable<string[]>(WORD_LIST);
    }
}
