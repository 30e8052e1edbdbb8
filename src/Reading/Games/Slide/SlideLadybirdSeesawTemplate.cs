using Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The ladybird's see-saw leans under the letter on its one end; the child slides the same letter, one of three, onto
/// the other end, and the see-saw comes level.
/// </summary>
static class SlideLadybirdSeesawTemplate
{
    const string Art = "games/slide/ladybird-seesaw";
    const float PebbleSize = 200;
    const float EndOfPlank = 360;

    /// <summary>How far, in degrees, the see-saw leans under the letter on its one end.</summary>
    public const float Lean = 7;

    static readonly Vector2 Writing = new(0, 6);

    [Template(nameof(ActivityType.SlideLadybirdSeesawActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject LadybirdSeesaw()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/pebble",
            new(PebbleSize),
            Writing,
            new(-200, -300),
            new(60, -300),
            new(320, -300)
        );
        var target = Kit.SlideTarget(PebbleSize, PebbleSize, PanelStyle.Round).At(EndOfPlank, 110);
        var letter = SlideScenes
            .Lettered("Letter", Kit.Picture($"{Art}/pebble").Sized(PebbleSize), Writing)
            .At(-EndOfPlank, 110);
        var plank = Kit.Group("Plank", Kit.Picture($"{Art}/plank").Sized(940, 60), letter, target).At(60, 40);
        var scene = SlideScenes.Scene([Kit.Picture($"{Art}/stand").Sized(240, 190).At(60, -70), plank, .. pieces]);
        return SlideScenes.Build(
            new SlideLadybirdSeesawActivity(),
            Character.Ladybird,
            "backdrops/garden",
            scene,
            pieces,
            [target],
            (graph, board) => SlideLadybirdSeesawGraph.Flow(graph, board, plank, letter)
        );
    }
}
