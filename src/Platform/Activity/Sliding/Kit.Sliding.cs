using Velmora.CorePlatform.Activity;

namespace Velmora.Look;

static partial class Kit
{
    /// <summary>The height of the letters on a piece, and on whatever the scene writes beside them.</summary>
    public const float SlideLetterSize = 104;

    /// <summary>
    /// A piece of the scene's own art with letters written across it, to be slid onto a target. The result is its home,
    /// to be placed where it waits; <paramref name="writing"/> moves the letters from the middle of the art.
    /// </summary>
    /// <param name="plate">Where the art draws a plate for the letters, which is then drawn as wide as they need.</param>
    public static SceneObject SlidePiece(
        SceneObject art,
        float letterSize = SlideLetterSize,
        Vector2 writing = default,
        PlateSpot? plate = null
    )
    {
        var piece = new SlidePiece();
        Label label;
        var letters = plate is { } spot
            ? WordPlate.Over(art, spot, letterSize, out label)
            : Text("", letterSize).Stretched(8, 8, 8, 8).Out(out label);
        letters.Transform.AnchoredPosition += writing;
        piece.textComponent = label;
        return Draggable(art.Holding(letters), piece);
    }

    /// <summary>A piece of the scene's own art that carries a picture, chosen when a round shows it.</summary>
    public static SceneObject SlidePicturePiece(SceneObject art, float pictureSize)
    {
        var piece = new SlidePiece();
        var picture = PictureFrame(pictureSize, pictureSize, out Image image);
        piece.imageComponent = image;
        return Draggable(art.Holding(picture), piece);
    }

    /// <summary>A place for a piece, outlined in dashes, with corners of the given radius.</summary>
    public static SceneObject SlideTarget(float width, float height, float radius = Theme.Corner) =>
        Panel(Theme.Slot with { Radius = radius })
            .Named("Target")
            .Sized(width, height)
            .Set<Panel>(panel => panel.ReceivesPointer = true)
            .With(new SlideTarget());

    /// <summary>A place for a piece that the scene's own art shows.</summary>
    public static SceneObject SlideTarget(SceneObject art) =>
        Target("Target")
            .Sized(art.Transform.Width, art.Transform.Height)
            .Holding(art.Stretched())
            .With(new SlideTarget());

    /// <summary>A track through these points, given in the scene's units from the track's own middle.</summary>
    public static SceneObject SlideTrack(params IEnumerable<Vector2> points)
    {
        var stops = points.Select((point, index) => Group($"Point {index + 1}").At(point.X, point.Y)).ToList();
        return Group("Track", stops).With(new SlideTrack { points = [.. stops.Select(stop => stop.Transform)] });
    }

    /// <summary>Puts a board over the pieces and targets of a scene, which the templates built wherever they stand.</summary>
    public static SceneObject WithSlideBoard(
        this SceneObject holder,
        out SlideBoard board,
        IEnumerable<SceneObject> pieces,
        IEnumerable<SceneObject> targets
    ) =>
        holder.With(
            new SlideBoard
            {
                pieces = [.. pieces.Select(piece => piece.FindInChildren<SlidePiece>()!)],
                targets = [.. targets.Select(target => target.Find<SlideTarget>()!)],
            },
            out board
        );
}
