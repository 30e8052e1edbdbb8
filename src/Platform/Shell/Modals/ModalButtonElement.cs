/*
 * Builds a modal's button and restyles it afterwards. Template makes the object tree and stores
 * its parts in the component; Paint, ShowIcon and SetButtonWidth then change those parts, in any
 * order.
 */
namespace Velmora.CorePlatform.Core;

sealed class ModalButtonElement : Component
{
    const float Width = 420;
    const float Height = 124;
    const float Radius = 46;
    const float IconRoom = 100;
    const float TextInset = 24;

    // Shades of grey, so that any tint gives a face, an outline and a lip of one family.
    static readonly Tone Tintable = new(Color.White, Color.White, Color.Hex(0x8c8c8c));

    /// <summary>
    /// The radius is smaller by the stroke that insets the glaze, so its corners run parallel to
    /// the face's.
    /// </summary>
    static readonly PanelStyle Glaze = new(Color.White, Color.Hex(0xc8c8c8, 0.8f)) { Radius = Radius - Theme.Stroke };

    public required Label text;
    public required Button button;
    public required Graphic graphic;
    public required Graphic glaze;
    public required Image icon;
    public required SceneObject container;

    public static SceneObject Template()
    {
        var face = Kit.Panel(
                Tintable.Raised(Radius),
                Kit.Panel(Glaze).Stretched(Theme.Stroke).Out(out Graphic glaze),
                Kit.PictureFrame(64, 64, out var icon).At(Anchor.Left, 62),
                Kit.Paragraph("", 0, 0, 44).Outlined().Out(out Label text)
            )
            .Sized(Width, Height);
        return Kit.Group("Button", Kit.Pressable("Button", face).Out(out Button button))
            .Sized(Width, Height)
            .With(
                new ModalButtonElement
                {
                    text = text,
                    button = button,
                    graphic = face.Get<Graphic>(),
                    glaze = glaze,
                    icon = icon,
                    container = button.Object,
                }
            );
    }

    /// <summary>Tints the button, and glazes it in a brighter shade, since the named colours are duller than the kit's.</summary>
    public void Paint(Color color)
    {
        graphic.Color = color;
        glaze.Color = Brightened(color);
        // Multiplying by 0x70 / 0xff darkens the tint to about 44 percent for the outline.
        text.Outline = color * Color.Hex(0x707070);
    }

    public void ShowIcon(string? name)
    {
        icon.Picture = name is null ? null : Picture.Load($"icons/{name}");
        // Without an icon the text starts 24 from the left; with one it starts at 100 to clear the
        // picture.
        text.Object.Stretched(name is null ? TextInset : IconRoom, 8, TextInset, 8);
    }

    public void SetButtonWidth(float width)
    {
        if (width <= 0)
            return;
        Transform.Width = width;
        // The inner button has a fixed size of its own, so it must be resized along with the
        // group.
        container.Transform.Size = Transform.Size;
    }

    static Color Brightened(Color color)
    {
        var least = float.Min(color.R, float.Min(color.G, color.B));
        var most = float.Max(color.R, float.Max(color.G, color.B));
        // Near-greys are returned as they are: stretching so small a range would exaggerate a
        // faint tint, and equal channels would divide by zero.
        if (most - least < 0.1f)
            return color;

        // Greens and yellows are light already, and the white text needs some depth behind it.
        var (low, high) = (least * 0.95f, float.Min(1, most + (color.G > (least + most) / 2 ? 0.08f : 0.26f)));
        // For (0.2, 0.6, 0.3) the range 0.2 to 0.6 becomes 0.19 to 0.68, giving about (0.19, 0.68,
        // 0.31). The channels keep their order and relative spacing, so the hue stays.
        return new(Spread(color.R), Spread(color.G), Spread(color.B));

        float Spread(float channel) => float.Lerp(low, high, (channel - least) / (most - least));
    }
}
