/*
 * Builds the word search scene, a board of letter cells with a column of pictures beside it, and
 * joins it to the activity and its graph. Both parts are laid out first, because the flow captures
 * the components that Board and Pictures give back through their out parameters. Cells are
 * numbered row by row, as WordSearchGrid numbers its own, and picture places from top to bottom.
 * Show fills and resets the places; Tick marks one by its index in the list that Show was given.
 */
using Velmora.CorePlatform.Characters;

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
        // With cells of 118 the board is 928 wide, so the column stands 464 + 36 + 75 = 575 to the
        // right of the board's centre, at x = 665.
        var pictures = Pictures(out var found).At(x + beside, y);
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Giraffe, out _), board, pictures)
            .Playing(
                activity,
                graph => WordSearchGraph.Flow(graph, activity, grid, found),
                WordSearchGraph.DeclareGame
            );
    }

    static SceneObject Board(float cell, out LetterGrid grid)
    {
        var (columns, rows) = (WordSearchGrid.COLS, WordSearchGrid.ROWS);
        // There is one gap fewer than there are cells: 6 * 118 + 5 * 8 = 748 wide and 5 * 118 + 4
        // * 8 = 622 high. The positions below step by the same cell + Gap, so the two must change
        // together.
        var (width, height) = (columns * cell + (columns - 1) * Gap, rows * cell + (rows - 1) * Gap);
        var cells = new SceneObject[columns * rows];
        var faces = new Panel[cells.Length];
        var letters = new Label[cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            // Positions count from the group's centre, with row 0 at the highest y: at size 118,
            // cell 0 lands at (-315, 252) and cell 29 at (315, -252).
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
        // The places stand 168 apart, at y = 252, 84, -84 and -252, and stay inactive until Show
        // needs them.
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

        // Show and Tick find this child by the name Found; under another name their ?. would skip
        // it silently.
        static SceneObject Tick() =>
            Kit.Picture("icons/check").Tinted(Tone.Go.Outline).Named("Found").Sized(64).At(Anchor.BottomRight, -36, 36);
    }

    /// <summary>The pictures of the words to find, in the order in which they are asked for.</summary>
    internal sealed class WordPictures : Component
    {
        public required SceneObject[] places;

        public void Show(Picture?[] shown)
        {
            // The loop runs over the places, not the pictures, so pictures past the fourth are
            // dropped and spare places are hidden. Old ticks are cleared as well.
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
            // An index outside the places, negative included, does nothing.
            if (places.ElementAtOrDefault(index) is not { } place)
                return;
            place.FindChild("Found")?.Active = true;
            place.Pop();
        }
    }
}
