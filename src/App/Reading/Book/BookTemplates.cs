/*
 * Builds the scene objects of the picture book: the reading screen, the cover, a page with text
 * and an empty back. Each template method is registered under a key from BookDefines and wires the
 * parts it makes into a component, BookView for the screen and BookPage for the papers. Cover and
 * Page differ in style and layout but both go through Paper, which relies on Band to place the
 * text. The picture frame and the text band are laid out separately, so their numbers have to be
 * kept in step by hand.
 */
namespace Velmora.CorePlatform.Book;

static class BookTemplates
{
    /// <summary>
    /// Used for the arrows and for the book's side margins alike, so a change here moves both
    /// together.
    /// </summary>
    const float ArrowSize = 132;
    const float Side = 40;

    /// <summary>The book lies open on the table in the park, an arrow beside each of its pages.</summary>
    [Template(BookDefines.Resources.BOOK_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // The side margins are the arrow's edge gap, its size and a theme gap, 40 + 132 = 172 plus
        // Theme.Gap, which keeps the pages clear of the arrows. The larger second value leaves
        // room above for the row of round buttons.
        var book = new SceneObject("Book")
            .With(new CurlBook { PageFlipTime = 0.7f }, out var curl)
            .With(new PageTurner { Book = curl }, out var turner)
            .Stretched(
                Side + ArrowSize + Theme.Gap,
                Theme.Margin * 2 + Theme.RoundButtonSize - 24,
                Side + ArrowSize + Theme.Gap,
                48
            );
        // The arrows are placed by their centres: 40 + 132 / 2 = 106 in from the edge, so each
        // covers 40 to 172. Offsets from the right edge are negative because they point inwards.
        var screen = Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(Engine.Picture.Load("backdrops/park")),
                book,
                Arrow("Previous page", mirrored: true).At(Anchor.Left, Side + ArrowSize / 2, -40).Out(out Button left),
                Arrow("Next page", mirrored: false).At(Anchor.Right, -Side - ArrowSize / 2, -40).Out(out Button right),
                Kit.BackButton().Out(out Button back),
                Kit.RoundButton("Read to me", "speaker", Tone.Gold)
                    .At(
                        Anchor.TopRight,
                        -Theme.Margin - Theme.RoundButtonSize / 2,
                        -Theme.Margin - Theme.RoundButtonSize / 2
                    )
                    .Out(out Button audio)
            )
            .With(new CanvasGroup(), out var group)
            .With(new AudioSource(), out var source);
        // Held in a local because the same instance is both attached to the screen and given to
        // BookView; two separate ones would not share state.
        var controller = new BookPageButtonController { pageSFX = AudioClip.Load("effects/page") };
        return screen.With(
            controller,
            new BookView
            {
                backButton = back,
                canvasGroup = group,
                audioButton = audio,
                leftButton = left,
                rightButton = right,
                pageTurner = turner,
                book = curl,
                audioSource = source,
                bookPageButtonController = controller,
            }
        );
    }

    /// <summary>The front of the first paper: the title over a picture, on the book's colour.</summary>
    [Template(BookDefines.Resources.COVER, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Cover()
    {
        // The top margin of 210 clears the title band, which starts 30 down and is 170 high, so it
        // ends at 200 and leaves a gap of 10.
        var frame = Kit.Panel(
                Theme.Paper,
                Kit.PictureFrame(0, 0, out var picture).Stretched(18).Set<Image>(image => image.Fit = ImageFit.Contain)
            )
            .Named("Frame")
            .Stretched(44, 210, 44, 50);
        // Starts empty and is reached later through BookPage.text. Band replaces the size given
        // here.
        Kit.Paragraph("", 520, 150, 72)
            .Set<Label>(label =>
                (label.Color, label.Weight, label.Outline, label.OutlineWidth) = (
                    Color.White,
                    FontWeight.ExtraBold,
                    Theme.Ink,
                    6
                )
            )
            .Out(out Label title);
        return Paper(
            "Cover",
            new PanelStyle(Color.White) { Radius = 28, Shadow = 10 },
            frame,
            picture,
            title,
            bandHeight: 170,
            textOnTop: true
        );
    }

    /// <summary>A page: its picture, and under it the line that it reads.</summary>
    [Template(BookDefines.Resources.PAGE, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Page()
    {
        // The bottom margin of 210 is the band's inset of 30 plus its height of 180, so the
        // picture ends just where the text begins. Change bandHeight below and this must follow.
        var frame = Kit.PictureFrame(0, 0, out var picture)
            .Set<Image>(image => image.Fit = ImageFit.Contain)
            .Stretched(30, 30, 30, 210);
        // ReadsTags is switched on for the page's line but not for the cover's title.
        Kit.Paragraph("", 520, 170, 68)
            .Set<Label>(label => (label.Color, label.Weight, label.ReadsTags) = (Theme.Ink, FontWeight.Bold, true))
            .Out(out Label line);
        // The with expression makes a changed copy, so the shared Theme.Paper keeps its own radius
        // and shadow.
        return Paper(
            "Page",
            Theme.Paper with
            {
                Radius = 20,
                Shadow = 10,
            },
            frame,
            picture,
            line,
            bandHeight: 180,
            textOnTop: false
        );
    }

    /// <summary>A paper of the given colour with its picture and, in a band at its top or its bottom, its text.</summary>
    static SceneObject Paper(
        string name,
        PanelStyle paper,
        SceneObject frame,
        Image picture,
        Label text,
        float bandHeight,
        bool textOnTop
    ) =>
        Kit.Group(
                name,
                Kit.Panel(paper).Out(out Panel background).Stretched(),
                frame,
                Band(text.Object, bandHeight, textOnTop)
            )
            .With(
                new BookPage
                {
                    background = background,
                    image = picture,
                    text = text,
                }
            );

    /// <summary>The back of a paper, in the book's colour.</summary>
    [Template(BookDefines.Resources.EMPTY_PAGE, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject EmptyPage() =>
        Kit.Group(
                "Empty page",
                Kit.Panel(new PanelStyle(Color.White) { Radius = 20, Shadow = 10 })
                    .Out(out Panel background)
                    .Stretched()
            )
            .With(new BookPage { background = background });

    /// <summary>Spans the page's width, less its margins, in a band at its top or its bottom.</summary>
    static SceneObject Band(SceneObject text, float height, bool fromTop)
    {
        const float Inset = 30;
        var transform = text.Transform;
        // Both anchors lie on one horizontal edge, from (0, 1) to (1, 1) at the top or from (0, 0)
        // to (1, 0) at the bottom, so the band follows the page's width.
        transform.AnchorMin = fromTop ? Vector2.UnitY : Vector2.Zero;
        transform.AnchorMax = fromTop ? Vector2.One : Vector2.UnitX;
        // The pivot sits on that same edge, which makes the offset below the exact gap between
        // page edge and band.
        transform.Pivot = new(0.5f, fromTop ? 1 : 0);
        // The width is relative to the anchors and the height is absolute: -60 takes 30 off each
        // side, so a page 600 wide gives a band of 540.
        transform.ExtraSize = new(-2 * Inset, height);
        // Up is positive, so the inset is negative from the top and positive from the bottom.
        transform.AnchoredPosition = new(0, fromTop ? -Inset : Inset);
        return text;
    }

    /// <summary>
    /// Mirrored only selects the icon; nothing is flipped here.
    /// </summary>
    static SceneObject Arrow(string name, bool mirrored) =>
        Kit.RoundButton(name, mirrored ? "previous" : "next", Tone.Go, ArrowSize);
}
