/*
 * Creates a single Normalised2DElement in the first frame, so Element is null until then. The
 * position is left out and stays at zero, and the anchor puts the quad's bottom left corner there.
 * With a texture, the width is 0.3 of the view and the height follows the picture; without one the
 * quad is transparent but can still be pressed and dragged. A missing font leads to a logged
 * warning.
 */
namespace Velmora.Math.Utils.NormalisedElements;

/// <summary>Demonstrates one normalised element.</summary>
sealed class NormalisedElementsMainTester : Component
{
    public Picture? texture;
    public FontWeight? font;

    public Normalised2DElement? Element { get; private set; }

    protected override void OnFirstFrame() =>
        Element = Object.CreateChild<Normalised2DElement, Normalised2DElement.Args>(
            new Normalised2DElement.Args
            {
                Name = "Test",
                UsedCamera = Camera.Main,
                NormalisedLocalScale = new(0.3f),
                Anchor = new(-1),
                KeepApectRatio = true,
                DistanceFromCamera = 5,
                Texture = texture,
                IsClickable = true,
                OnClickDown = () => Log.Info("on click down"),
                IsDraggable = true,
                OnEndDrag = () => Log.Info("on end drag"),
                HasText = true,
                Text = "Normalised Element",
                TextColor = Color.Black,
                RelativeToWidthFontSize = 17,
                Font = font,
                TextAlignment = TextAlignment.Center,
            }
        );
}
