using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.MultiSelect;

/// <summary>
/// The ant's basket takes the two pictures whose words hold the sound: three cards stand below it, and each right one
/// that the child slides in stays there until both are in; the wrong one glides back after the hint.
/// </summary>
static class MultiSelectTemplate
{
    const string Art = "games/multi-select";
    const float CardSize = 230;

    [Template(nameof(ActivityType.SlideMultiSelectActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MultiSelect()
    {
        SceneObject[] pieces =
        [
            .. ((float[])[-200, 60, 320]).Select(
                (x, place) =>
                    Kit.SlidePicturePiece(
                            Kit.Picture($"{Art}/card").Sized(CardSize, CardSize).Named($"Card {place + 1}"),
                            170
                        )
                        .At(x, -290)
                        .Inactive()
            ),
        ];
        SceneObject[] targets =
        [
            Kit.SlideTarget(CardSize, CardSize).At(-70, 160),
            Kit.SlideTarget(CardSize, CardSize).At(190, 160),
        ];
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/basket").Sized(640, 300).At(60, 100),
            .. targets,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new MultiSelectActivity(),
            Character.Ant,
            "backdrops/garden",
            scene,
            pieces,
            targets,
            MultiSelectGraph.Flow
        );
    }
}
