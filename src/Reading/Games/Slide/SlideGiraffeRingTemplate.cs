using Velmora.CorePlatform.Activity.Slide.SlideGiraffe;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The giraffe's ring stand: the rest of the word is on its sign, and the ring with the first letter goes onto the pole
/// beside it, and slides down.
/// </summary>
static class SlideGiraffeRingTemplate
{
    const string Art = "games/slide/giraffe-ring";
    const float RingSize = 210;
    const float PoleX = -160;

    [Template(nameof(ActivityType.SlideGiraffeRingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject GiraffeRing()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/ring",
            new(RingSize),
            default,
            new(-170, -330),
            new(90, -330),
            new(350, -330)
        );
        var track = Kit.SlideTrack(new(PoleX, 150), new(PoleX, 0)).Out(out SlideTrack down);
        var target = Kit.SlideTarget(RingSize, RingSize, PanelStyle.Round).At(PoleX, 150);
        var sign = SlideScenes.Lettered("Sign", Kit.Group("Rest of the word").Sized(420, 180)).At(260, 70);
        var ending = WordEnding.Of(sign);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/stand").Sized(960, 520).At(80, 40),
            sign,
            track,
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideGiraffeRingActivity(),
            Character.Giraffe,
            "backdrops/savannah",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => FirstLetterSlideGraph.GiraffeRing(graph, board, ending, down, target)
        );
    }
}
