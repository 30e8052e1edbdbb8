namespace Velmora.Look;

static partial class Kit
{
    /// <summary>A wooden rack across the stage's tray. The row of tiles stands on it, shrunk if it is too long.</summary>
    public static SceneObject Rack(SceneObject tiles, float footRoom, out CanvasGroup wood) =>
        Stage.Tray(
            Picture("props/rack")
                .Set<Image>(image => image.Fit = ImageFit.Stretch)
                .Sized(Stage.TrayWidth, 110)
                .At(Anchor.Bottom, 0, 42)
                .With(new CanvasGroup(), out wood),
            tiles
                .Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom, 0, 70 - footRoom)
                .With(new ScaleToFit { room = new(Stage.TrayWidth - 20, Stage.TrayHeight) })
        );
}
