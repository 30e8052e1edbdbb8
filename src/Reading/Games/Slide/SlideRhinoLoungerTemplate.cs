using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The rhino's lounger by the pool waits for a towel: four towels carry words, one of them is said, and the child
/// slides that towel onto the lounger.
/// </summary>
static class SlideRhinoLoungerTemplate
{
    const string Art = "games/slide/rhino-lounger";

    // Small enough that a word of four letters stays on the towel's white middle.
    const float WordSize = 80;

    /// <summary>The longest word that a towel shows.</summary>
    public const int LongestWord = 4;

    static readonly Vector2 TowelSize = new(250, 150);

    [Template(nameof(ActivityType.SlideRhinoLoungerActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject RhinoLounger()
    {
        SceneObject[] pieces =
        [
            .. Enumerable
                .Range(0, SlideRhinoLoungerActivity.SHOWN)
                .Select(place =>
                    Kit.SlidePiece(
                            Kit.Picture($"{Art}/towel").Sized(TowelSize.X, TowelSize.Y).Named($"Towel {place + 1}"),
                            WordSize,
                            plate: new PlateSpot(new(250, 150), new(22, 38, 206, 68), Color.Hex(0xf3c7b2), 14)
                        )
                        .At(-345 + 270 * place, -300)
                        .Inactive()
                ),
        ];
        var target = Kit.SlideTarget(TowelSize.X, TowelSize.Y).At(60, 150);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/pool").Sized(1100, 200).At(60, -110),
            Kit.Picture($"{Art}/lounger").Sized(560, 250).At(60, 110),
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideRhinoLoungerActivity(),
            Character.Rhino,
            "backdrops/savannah",
            scene,
            pieces,
            [target],
            SlideRhinoLoungerGraph.Flow
        );
    }
}
