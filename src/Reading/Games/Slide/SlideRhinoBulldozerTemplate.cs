using Velmora.CorePlatform.Activity.Slide.SlideRhino;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The rhino's bulldozer waits down the road from the crates that spell the rest of a word. The rock with the first
/// letter goes in front of its blade, and the bulldozer pushes it up to the crates.
/// </summary>
static class SlideRhinoBulldozerTemplate
{
    const string Art = "games/slide/rhino-bulldozer";
    const float CrateSize = 170;
    const float OnTheRoad = 80;
    const float Cab = 132;

    static readonly Vector2 StoneSize = new(220, 201);

    [Template(nameof(ActivityType.SlideRhinoBulldozerActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject RhinoBulldozer()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/stone",
            StoneSize,
            new(0, -9),
            new(-150, -330),
            new(130, -330),
            new(410, -330)
        );
        var target = Kit.SlideTarget(StoneSize.X, StoneSize.Y).At(330, OnTheRoad - Cab);
        var bulldozer = Kit.Group("Bulldozer", Kit.Picture($"{Art}/bulldozer").Sized(460, 320), target)
            .At(-560, Cab)
            .Out(out Transform driven);
        var road = Kit.SlideTrack(new(-560, Cab), new(-280, Cab)).Out(out SlideTrack track);
        var ending = WordEnding.Of(
            Crate("Second letter", 245),
            Crate("Third letter", 415),
            Crate("Fourth letter", 585)
        );
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/road").Sized(1700, 160).At(-60, -40),
            road,
            .. ending.holders,
            bulldozer,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideRhinoBulldozerActivity(),
            Character.Rhino,
            "backdrops/savannah",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => FirstLetterSlideGraph.RhinoBulldozer(graph, board, ending, track, driven)
        );
    }

    static SceneObject Crate(string name, float x) =>
        SlideScenes.Lettered(name, Kit.Picture($"{Art}/crate").Sized(CrateSize)).At(x, OnTheRoad);
}
