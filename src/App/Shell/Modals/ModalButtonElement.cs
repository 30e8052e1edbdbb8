/*
 * Builds the button template for modals and lets its width be changed afterwards. Template nests a
 * pressable panel in an outer group, collects the inner parts through out variables and stores
 * them in the element on the outer group. SetButtonWidth relies on that nesting, as it has to keep
 * both objects the same size.
 */
namespace Velmora.CorePlatform.Core;

sealed class ModalButtonElement : Component
{
    const float Width = 360;

    // Shades of grey, so that any tint gives a face, an outline and a lip of one family.
    static readonly Tone Tintable = new(Color.White, Color.Hex(0xd0d0d0), Color.Hex(0x8c8c8c));

    public required Label text;
    public required Button button;
    public required Graphic graphic;
    public required SceneObject container;

    public static SceneObject Template() =>
        Kit.Group(
                "Button",
                Kit.Pressable(
                        "Button",
                        Kit.Panel(
                                Tintable.Raised(42) with
                                {
                                    Shine = true,
                                },
                                Kit.Paragraph("", 0, 0, 42).Outlined().Stretched(24, 8, 24, 8).Out(out Label text)
                            )
                            .Sized(Width, Theme.TapSize)
                            .Out(out Graphic graphic)
                    )
                    .Out(out Button button)
            )
            .Sized(Width, Theme.TapSize)
            .With(
                new ModalButtonElement
                {
                    text = text,
                    button = button,
                    graphic = graphic,
                    container = button.Object,
                }
            );

    /// <summary>
    /// A width of zero or less keeps the present size.
    /// </summary>
    public void SetButtonWidth(float width)
    {
        if (width <= 0)
            return;
        Transform.Width = width;
        // The outer group does the layout and the inner object is the one pressed, so the new size
        // is copied inwards, height included.
        container.Transform.Size = Transform.Size;
    }
}
