using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Characters;
using ZUNO.Tween.Extensions;
using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterDefines;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;

/// <summary>
/// The bee's honeycomb: a word stands in a row of cells in a wooden frame, with some cells left empty, and its letter
/// tiles wait below. The child hears the word and slides each tile into its empty cell; a right one stays there until
/// the word is whole, a wrong one glides back after the hint.
/// </summary>
static class UnscrambleTemplate
{
    const string Art = "games/unscramble";
    const float RowHeight = 150;
    const float TileHeight = -250;
    const float CellSpacing = 184;
    const float TileSpacing = 200;
    const float HopSeconds = 0.18f;
    static readonly Vector2 CellSize = new(170, 156);

    /// <summary>The most parts that a word's row holds.</summary>
    public const int Places = 5;

    /// <summary>The most tiles that wait below the row.</summary>
    public const int Tiles = 5;

    [Template(nameof(ActivityType.UnscrambleActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Unscramble()
    {
        var activity = new UnscrambleActivity();
        var pieces = SlideScenes.Pieces(
            $"{Art}/tile",
            CellSize,
            default,
            [.. Enumerable.Range(0, Tiles).Select(place => new Vector2(PlaceOf(place, Tiles, TileSpacing), 0))]
        );
        SceneObject[] targets =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(place =>
                    Kit.SlideTarget(Kit.Picture($"{Art}/empty").Sized(CellSize.X, CellSize.Y))
                        .Named($"Cell {place + 1}")
                        .Inactive()
                ),
        ];
        SceneObject[] cells =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(place =>
                    SlideScenes
                        .Lettered($"Letter {place + 1}", Kit.Picture($"{Art}/cell").Sized(CellSize.X, CellSize.Y))
                        .Inactive()
                ),
        ];
        var tiles = Kit.Group("Tiles", pieces).At(0, TileHeight);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/frame").Sized(1040, 280).At(0, RowHeight),
            Kit.Picture($"{Art}/flower").Sized(160, 240).At(600, TileHeight + 20),
            .. cells,
            .. targets,
            tiles,
        ]);
        return ReadingStage
            .Build(out _, "backdrops/garden", Kit.Character(Character.Bee, out _), scene)
            .WithSlideBoard(out var board, pieces, targets)
            .Playing(
                activity,
                graph =>
                    UnscrambleGraph.Flow(
                        graph,
                        activity,
                        board,
                        (slots, tiles) => Lay(board, cells, pieces, slots, tiles),
                        count => ReadThrough(board, cells, count)
                    ),
                game: DragAndDropLetterVariables.Declare,
                doneCue: () => tiles,
                rounds: UnscrambleGraph.Rounds(activity)
            );
    }

    /// <summary>
    /// Centres the row: a printed part stands in its cell, a blank is an empty cell that takes a tile; then the tiles.
    /// A row or tiles beyond the places are cut short, with an error in the log.
    /// </summary>
    static void Lay(SlideBoard board, SceneObject[] cells, SceneObject[] pieces, string[] slots, string[] tiles)
    {
        if (slots.Length > Places || tiles.Length > Tiles)
            Log.Error(
                $"Unscramble: a row holds {Places} parts and {Tiles} tiles, but the word has {slots.Length} and {tiles.Length}."
            );
        if (!slots.Contains(BLANK))
            Log.Error(
                $"Unscramble: no tile fills a part of \"{string.Concat(slots)}\", so the word is only read through."
            );
        var count = int.Min(slots.Length, Places);
        for (var place = 0; place < Places; place++)
        {
            var (cell, target) = (cells[place], board.targets[place].Object);
            var part = place < count ? slots[place] : null;
            cell.Active = part is not null && part != BLANK;
            target.Active = part == BLANK;
            var at = new Vector2(PlaceOf(place, count, CellSpacing), RowHeight);
            cell.Transform.AnchoredPosition = target.Transform.AnchoredPosition = at;
            cell.FindInChildren<Label>()!.Text = cell.Active ? part! : "";
            if (cell.Active)
                cell.Pop(0.08f);
        }
        var shown = int.Min(tiles.Length, Tiles);
        for (var place = 0; place < shown; place++)
            pieces[place].Transform.AnchoredPosition = new(PlaceOf(place, shown, TileSpacing), 0);
        board.Show(tiles[..shown]);
    }

    /// <summary>Each cell of the word, printed or filled, hops in turn as the word is read through.</summary>
    static SequencedAnimation ReadThrough(SlideBoard board, SceneObject[] cells, int count)
    {
        var hops = new SequencedAnimation();
        for (var place = 0; place < int.Min(count, Places); place++)
        {
            var cell = board.targets[place].Piece?.Object ?? cells[place];
            hops.Invoke(() => cell.IfAlive()?.Pop()).Wait(HopSeconds);
        }
        return hops;
    }

    static float PlaceOf(int place, int count, float spacing) => (place - (count - 1) / 2f) * spacing;
}
