namespace Velmora.CorePlatform.Book;

static class BookTemplates
{
    const float ArrowSize = 132;
    const float Side = 40;
    const float EndpaperInset = 22;
    const float BoardRim = 12;

    // The pages stand this far in from the sides, so that the boards' rims stay clear of the arrows beside them.
    const float BookInset = Side + ArrowSize + Theme.Gap + BoardRim + 12;

    /// <summary>The book lies open on the table in the park, an arrow beside each of its pages.</summary>
    [Template(BookDefines.Resources.BOOK_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // The back cover lies under the pages on the right, and shows its endpaper once the last page has turned.
        var backCover = Board("Back cover", outwardLeft: false, out var backBoard, out var backPattern)
            .With(new BookPage { background = backBoard, image = backPattern }, out var backPage);
        var spread = backCover.Transform;
        (spread.AnchorMin, spread.AnchorMax, spread.ExtraSize, spread.AnchoredPosition) = (
            new(0.5f, 0),
            Vector2.One,
            Vector2.Zero,
            Vector2.Zero
        );
        var book = new SceneObject("Book")
            .Holding(backCover)
            .With(new CurlBook { PageFlipTime = 0.7f }, out var curl)
            .With(new PageTurner { Book = curl }, out var turner)
            .Stretched(BookInset, Theme.Margin * 2 + Theme.RoundButtonSize - 24, BookInset, 48);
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
                backCover = backPage,
            }
        );
    }

    /// <summary>The front of the first paper: the title over a picture, on the book's colour.</summary>
    [Template(BookDefines.Resources.COVER, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Cover()
    {
        var frame = Kit.Panel(
                Theme.Paper,
                Kit.PictureFrame(0, 0, out var picture).Stretched(18).Set<Image>(image => image.Fit = ImageFit.Contain)
            )
            .Named("Frame")
            .Stretched(44, 210, 44, 50);
        Kit.Paragraph("", 520, 150, 72)
            .Set<Label>(label =>
                (label.Color, label.Weight, label.Outline, label.OutlineWidth, label.Balances) = (
                    Color.White,
                    FontWeight.ExtraBold,
                    Theme.Ink,
                    6,
                    true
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
        var frame = Kit.PictureFrame(0, 0, out var picture)
            .Set<Image>(image => image.Fit = ImageFit.Contain)
            .Stretched(30, 30, 30, 210);
        Kit.Paragraph("", 520, 170, 68)
            .Set<Label>(label =>
                (label.Color, label.Weight, label.ReadsTags, label.Balances, label.AutoSize) = (
                    Theme.Ink,
                    FontWeight.Bold,
                    true,
                    true,
                    true
                )
            )
            .Out(out Label line);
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

    /// <summary>
    /// The back of a page, seen on the left once it has turned: an endpaper like the inside of the cover, its board and
    /// its pattern in the book's colour, so that the cover's board lies under both pages of the open book.
    /// </summary>
    [Template(BookDefines.Resources.EMPTY_PAGE, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject EmptyPage() =>
        Board("Empty page", outwardLeft: true, out var board, out var pattern)
            .With(new BookPage { background = board, image = pattern });

    /// <summary>
    /// The inside of the front cover, seen on the left once the cover has turned: the board in the book's colour, a
    /// little larger than the pages, round a patterned endpaper printed in the same colour.
    /// </summary>
    [Template(BookDefines.Resources.ENDPAPER, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Endpaper() =>
        Board("Endpaper", outwardLeft: true, out var board, out var pattern)
            .With(new BookPage { background = board, image = pattern });

    /// <summary>
    /// A board in the book's colour that stands out past the pages on every side but the spine, with the endpaper
    /// inside it; the pattern starts white and takes the book's colour with the board.
    /// </summary>
    static SceneObject Board(string name, bool outwardLeft, out Panel board, out Image pattern)
    {
        var (left, right) = outwardLeft ? (-BoardRim, 0f) : (0f, -BoardRim);
        return Kit.Group(
            name,
            Kit.Panel(new PanelStyle(Color.White) { Radius = 28, Shadow = 10 })
                .Out(out board)
                .Stretched(left, -BoardRim, right, -BoardRim),
            Kit.Panel(Theme.Paper with { Radius = 16 }).Stretched(EndpaperInset),
            Kit.Picture("books/endpaper")
                .Set<Image>(image => (image.Fit, image.Color) = (ImageFit.Stretch, Color.White.WithAlpha(0.4f)))
                .Out(out pattern)
                .Stretched(EndpaperInset + 6)
        );
    }

    /// <summary>Spans the page's width, less its margins, in a band at its top or its bottom.</summary>
    static SceneObject Band(SceneObject text, float height, bool fromTop)
    {
        const float Inset = 30;
        var transform = text.Transform;
        transform.AnchorMin = fromTop ? Vector2.UnitY : Vector2.Zero;
        transform.AnchorMax = fromTop ? Vector2.One : Vector2.UnitX;
        transform.Pivot = new(0.5f, fromTop ? 1 : 0);
        transform.ExtraSize = new(-2 * Inset, height);
        transform.AnchoredPosition = new(0, fromTop ? -Inset : Inset);
        return text;
    }

    static SceneObject Arrow(string name, bool mirrored) =>
        Kit.RoundButton(name, mirrored ? "previous" : "next", Tone.Go, ArrowSize);
}
