using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.WordSearch.WordSearchDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// The giraffe's word board: the letters hang on a board in the savannah, and the pictures of the hidden words stand
/// beside it, each ticked off when its word is found.
/// </summary>
static class WordSearchTemplate
{
    /// <summary>The most words whose pictures fit beside the board.</summary>
    public const int PicturePlaces = 4;

    const string Art = "games/word-search";
    const float Gap = 8;
    const float PictureSize = 150;
    const float PictureGap = 18;
    const float BesideTheBoard = 36;

    [Template(nameof(ActivityType.WordSearchActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject WordSearch()
    {
        var activity = new WordSearchActivity();
        var cell = Theme.ByShape(118f, 104f);
        var (x, y) = (Theme.ByShape(90f, 60f), -30f);
        var board = Board(cell, out var grid).At(x, y);
        // The pictures of the words stand in a column clear of the board's posts and roof.
        var beside = board.Transform.Width / 2 + BesideTheBoard + PictureSize / 2;
        var pictures = Pictures(out var found).At(x + beside, y);
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Giraffe, out _), board, pictures)
            .Playing(activity, graph => Flow(graph, activity, grid, found), Declare);
    }

    /// <summary>
    /// The grid as the round judges it: the ends of the selection looked up among the hidden words, and failing that
    /// the letters selected, which may spell a word where it was not hidden.
    /// </summary>
    static RoundFlow Flow(Graph graph, WordSearchActivity activity, LetterGrid grid, WordPictures pictures)
    {
        var words = graph.Variable<string[]>(WORD_LIST);
        var audio = graph.Variable<AudioClip?[]>(WORD_AUDIO_ARRAY);
        var locations = graph.Variable<Vector2[]>(WORD_LOCATION_ARRAY);
        var start = graph.Variable<int>("startIndex");
        var end = graph.Variable<int>("endIndex");
        var selected = graph.Variable<int[]>("selectedIndexes");
        var foundIndex = graph.Variable<int>("foundWordIndex", -1);

        return new RoundFlow
        {
            Show = [Call(() => Lay(activity, grid, pictures, words.Value ?? []))],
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

        int Round() => activity.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value;

        // Other letters of the grid may spell a word a second time: a word read anywhere is found there.
        int Spelled(int[]? cells)
        {
            var shown = activity.Game.Variable<string[]>(LETTER_GRID).Value ?? [];
            var letters = string.Concat((cells ?? []).Select(cell => shown.ElementAtOrDefault(cell)));
            return Array.IndexOf(words.Value ?? [], letters);
        }

        string? Word(int index) => words.Value is { } all && index >= 0 && index < all.Length ? all[index] : null;

        AudioClip? Asked(AudioClip?[]? sounds) => sounds?.ElementAtOrDefault(Round());
    }

    // The grid and the pictures are laid out once, in the first round.
    static void Lay(WordSearchActivity activity, LetterGrid grid, WordPictures pictures, string[] words)
    {
        if (activity.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value > 0)
            return;
        grid.Show(activity.Game.Variable<string[]>(LETTER_GRID).Value ?? []);
        pictures.Show([.. words.Select(activity.PictureOf)]);
    }

    /// <summary>The game machine's own variables, which the views bind.</summary>
    static void Declare(Graph graph)
    {
        graph.Variable<string[]>(LETTER_GRID);
        graph.Variable<string>(DEBUG_GRID);
        graph.Variable<string[]>(WORD_LIST);
    }

    static SceneObject Board(float cell, out LetterGrid grid)
    {
        var (columns, rows) = (WordSearchGrid.COLS, WordSearchGrid.ROWS);
        var (width, height) = (columns * cell + (columns - 1) * Gap, rows * cell + (rows - 1) * Gap);
        var cells = new SceneObject[columns * rows];
        var faces = new Panel[cells.Length];
        var letters = new Label[cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var (column, row) = (i % columns, i / columns);
            cells[i] = Kit.Panel(
                    LetterGrid.Face(Tone.Plain),
                    Kit.Text("", LetterGrid.LetterSize).Stretched(4).Out(out letters[i])
                )
                .Named($"Cell {i}")
                .Sized(cell)
                .At((column - (columns - 1) / 2f) * (cell + Gap), ((rows - 1) / 2f - row) * (cell + Gap));
            faces[i] = cells[i].Get<Panel>();
            faces[i].ReceivesPointer = true;
        }
        var letterGrid = Kit.Group("Letters", cells)
            .Sized(width, height)
            .With(
                new LetterGrid
                {
                    columns = columns,
                    cells = cells,
                    faces = faces,
                    letters = letters,
                },
                out grid
            );
        return Kit.Picture($"{Art}/board").Sized(width + 180, height + 210).Holding(letterGrid.At(0, -14));
    }

    static SceneObject Pictures(out WordPictures pictures)
    {
        var places = Enumerable
            .Range(0, PicturePlaces)
            .Select(i =>
                Kit.Card(PictureSize, PictureSize, Kit.PictureFrame(0, 0, out _).Stretched(12), Tick().Inactive())
                    .Named($"Picture {i + 1}")
                    .At(0, ((PicturePlaces - 1) / 2f - i) * (PictureSize + PictureGap))
                    .Inactive()
            )
            .ToArray();
        return Kit.Group("Pictures", places)
            .Sized(PictureSize, PicturePlaces * (PictureSize + PictureGap))
            .With(new WordPictures { places = places }, out pictures);

        static SceneObject Tick() =>
            Kit.Picture("icons/check").Tinted(Tone.Go.Outline).Named("Found").Sized(64).At(Anchor.BottomRight, -36, 36);
    }

    /// <summary>The pictures of the words to find, in the order in which they are asked for.</summary>
    sealed class WordPictures : Component
    {
        public required SceneObject[] places;

        public void Show(Picture?[] shown)
        {
            foreach (var (i, place) in places.Index())
            {
                place.Active = i < shown.Length;
                if (i < shown.Length)
                    place.FindInChildren<Image>()!.Picture = shown[i];
                place.FindChild("Found")?.Active = false;
            }
        }

        public void Tick(int index)
        {
            if (places.ElementAtOrDefault(index) is not { } place)
                return;
            place.FindChild("Found")?.Active = true;
            place.Pop();
        }
    }
}
