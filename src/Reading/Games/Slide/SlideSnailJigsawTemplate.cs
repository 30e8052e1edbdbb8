using Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The snail's jigsaw spells the word of its picture on a row of pieces, with one piece gone; the child slides the
/// missing letter, one of three, into the gap.
/// </summary>
static class SlideSnailJigsawTemplate
{
    const string Art = "games/slide/snail-jigsaw";
    const float TileSize = 170;

    /// <summary>The height of the row of letters.</summary>
    public const float RowHeight = 150;
    const float FirstPlace = -90;
    const float Spacing = 176;

    /// <summary>The most letters that the row holds.</summary>
    public const int Places = 4;

    static readonly Vector2 Writing = new(0, -4);

    [Template(nameof(ActivityType.SlideSnailJigsawActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SnailJigsaw()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/tile",
            new(TileSize),
            Writing,
            new(-150, -290),
            new(90, -290),
            new(330, -290)
        );
        var target = Kit.SlideTarget(TileSize, TileSize).At(FirstPlace, RowHeight);
        SceneObject[] tiles =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(place =>
                    SlideScenes
                        .Lettered($"Letter {place + 1}", Kit.Picture($"{Art}/tile").Sized(TileSize), Writing)
                        .At(PlaceOf(place), RowHeight)
                ),
        ];
        var ending = WordEnding.Of(tiles);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/leaf").Sized(1200, 300).At(60, RowHeight - 30),
            Kit.Picture($"{Art}/frame")
                .Sized(250, 250)
                .At(-330, RowHeight)
                .Holding(Kit.PictureFrame(190, 190, out var picture)),
            .. tiles,
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideSnailJigsawActivity(),
            Character.Snail,
            "backdrops/garden",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => SlideSnailJigsawGraph.Flow(graph, board, ending, target, picture)
        );
    }

    /// <summary>Where a letter of the row stands, counted from the first.</summary>
    public static float PlaceOf(int place) => FirstPlace + Spacing * place;
}
