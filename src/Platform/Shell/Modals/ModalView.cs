/*
 * Builds the dialog's object tree and hands ModalController the parts it fills in and animates.
 * Template assembles the tree in code and collects the parts through out variables while it does
 * so, then stores them in the ModalView it attaches. At run time OnCreated hides the sample
 * button, and CreateButtonElement copies that sample for each button wanted.
 */
namespace Velmora.CorePlatform.Core;

sealed class ModalView : Component
{
    const float SidePadding = 64;

    public required Label title;
    public required Label body;
    public required SceneObject modalButtonContainer;
    public required ModalButtonElement modalButtonTemplate;
    public required Transform container;
    public required CanvasGroup canvasGroup;
    public required Image image;

    /// <summary>The standard dialog: a board of this width that is as tall as what it shows.</summary>
    [Template(CoreDefines.Resources.BASE + CoreDefines.Resources.MODAL_VIEW_WIDE, 1340f)]
    [Template(CoreDefines.Resources.BASE + CoreDefines.Resources.MODAL_VIEW_4_3, 1260f)]
    public static SceneObject Template(float width)
    {
        // The width left between the side paddings: 1340 gives 1340 - 2 * 64 = 1212, and 1260
        // gives 1132.
        var inner = width - 2 * SidePadding;
        var board = Kit.Board(width, 0);
        // The column added below would otherwise give the board's own first child a row among the
        // title, picture, text and buttons.
        board.Children[0].Add(new LayoutElement { ignored = true });
        board
            .With(
                new ColumnLayout
                {
                    spacing = 36,
                    padding = new(SidePadding, 72),
                    sizesHeights = true,
                },
                new SizeFitter { fitsHeight = true }
            )
            .Holding(
                Kit.Title()
                    .Sized(inner, 0)
                    .Set<Label>(label => (label.Wraps, label.ReadsTags) = (true, false))
                    .Out(out Label title),
                Kit.PictureFrame(inner, 0, out var image).With(new LayoutElement { preferredHeight = 260 }),
                Kit.Paragraph("", inner, 0, 42).Out(out Label body),
                Kit.Group("Buttons", ModalButtonElement.Template().Out(out ModalButtonElement button))
                    .Sized(inner, 0)
                    .With(new RowLayout { spacing = Theme.Gap })
                    .Out(out SceneObject buttons)
            );
        // The canvas group sits on the whole screen, so a fade takes the scrim along, while the
        // container is the board alone, so growing it leaves the scrim at full size.
        return Kit.Screen(Layer.Alert, Kit.Scrim(), board)
            .With(new CanvasGroup(), out var group)
            .With(
                new ModalView
                {
                    title = title,
                    body = body,
                    image = image,
                    modalButtonContainer = buttons,
                    modalButtonTemplate = button,
                    container = board.Transform,
                    canvasGroup = group,
                }
            );
    }

    /// <summary>
    /// The copy is made from a deactivated sample, so it has to be activated here before it can
    /// show.
    /// </summary>
    public ModalButtonElement CreateButtonElement()
    {
        var element = Instantiator.Instantiate(modalButtonTemplate, modalButtonContainer);
        element.Object.Active = true;
        return element;
    }

    /// <summary>
    /// The sample stays in the button row as the source for copies, and hiding it keeps it from
    /// appearing as an extra button.
    /// </summary>
    protected override void OnCreated() => modalButtonTemplate.Object.Active = false;
}
