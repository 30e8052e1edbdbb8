using Velmora.CorePlatform.Activity.Slide.SlideSoundSorting;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The bee's two flower beds each stand for a sound, written on its sign; the child hears a word, sees its picture on a
/// card, and slides the card into the bed of the sound that the word starts with.
/// </summary>
static class SlideSoundSortingTemplate
{
    const string Art = "games/slide/sound-sorting";
    const float CardSize = 250;
    const float PictureSize = 190;

    const float FirstBed = -215;
    const float SecondBed = 315;
    const float BedHeight = 70;

    static readonly Vector2 BedSize = new(420, 300);

    [Template(nameof(ActivityType.SlideSoundSortingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SoundSorting()
    {
        var activity = new SlideSoundSortingActivity();
        var card = Kit.SlidePiece(
                Kit.Picture($"{Art}/card")
                    .Sized(CardSize, CardSize)
                    .Named("Card")
                    .Holding(Kit.PictureFrame(PictureSize, PictureSize, out var picture)),
                letterSize: 80
            )
            .At(50, -275)
            .Inactive();
        SceneObject[] beds = [Bed("First bed", FirstBed), Bed("Second bed", SecondBed)];
        var scene = SlideScenes.Scene([
            Sign(FirstBed, out var firstSign),
            Sign(SecondBed, out var secondSign),
            .. beds,
            card,
        ]);
        return SlideScenes.Build(
            activity,
            Character.Bee,
            "backdrops/garden",
            scene,
            [card],
            beds,
            (graph, board) => SlideSoundSortingGraph.Flow(graph, activity, board, picture, firstSign, secondSign)
        );
    }

    /// <summary>A bed of flowers that takes the card.</summary>
    static SceneObject Bed(string name, float x) =>
        Kit.SlideTarget(Kit.Picture($"{Art}/bed").Sized(BedSize.X, BedSize.Y)).Named(name).At(x, BedHeight);

    /// <summary>The sign over a bed, with the letters of its sound.</summary>
    static SceneObject Sign(float x, out Label letters) =>
        Kit.Picture($"{Art}/sign")
            .Sized(200, 160)
            .Holding(Kit.Text("", Kit.SlideLetterSize).Sized(160, 100).At(0, 11).Out(out letters))
            .At(x, BedHeight + BedSize.Y / 2 + 75);
}
