using Velmora.CorePlatform.Activity;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.FreePlay.FreePlayDefines.Resources;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>The room: a board of shelves in front of the savannah, with a tab for each kind of content.</summary>
static class FreePlayTemplates
{
    public const float CardWidth = FreePlayShelf.CHILD_WIDTH - CardGap;
    public const float CardHeight = 232;
    const float CardGap = 20;
    public const float ShelfHeight = CardHeight + TitleHeight + PlankHeight + CardLift;
    public const float CardLinePitch = CardHeight + CardGap;
    const float TitleHeight = 48;
    const float PlankHeight = 30;
    const float CardLift = 8;

    /// <summary>Between the shelves of a row that have names, which set their units apart.</summary>
    public const float ShelfGap = 60;

    /// <summary>
    /// Between shelves that have no name, as the games' do: the margins that each keeps at its ends overlap, so that
    /// their cards stand as evenly as those of one shelf.
    /// </summary>
    public const float UnnamedShelfGap = CardGap - (FreePlayShelf.CHILD_SPACING + CardGap);
    const float PlankOverhang = 16;
    const float TabHeight = 116;
    const float CaptionLeft = 104;
    const float BoardBottom = 20;
    const float BoardTop = 200;

    /// <summary>Between one row of shelves and the next.</summary>
    public const float RowGap = 24;

    /// <summary>Between the foot of the lowest row that the board shows whole and the board's own.</summary>
    public const float FootGap = 20;

    // The tabs' foot, below the board's top edge; the shelves start a little under it, and two whole rows of them
    // end clear of the board's foot.
    const float TabsFoot = Theme.BoardFrame + 14 + TabHeight;
    const float ShelvesTop = TabsFoot + 6;

    // The arrow that scrolls the shelves stands in the paper's bottom right corner, inside the frame, beside the rows.
    const float MoreSize = Theme.TapSize;
    const float MoreInset = Theme.BoardFrame + 20 + MoreSize / 2;
    const float BadgeSize = 52;
    const float BadgeInset = 14;
    const float SongBadgeSize = 46;

    // The note that says what opens a locked card stands over the foot of the shelves.
    const float NoteInset = 160;
    const float NoteHeight = 110;
    const float NoteLift = 60;

    // A named card gives its picture the paper's whole width above the name, which has room for three lines.
    public const float NamedPictureWidth = CardWidth - 34;
    public const float NamedPictureHeight = 96;
    const float NamedPictureTop = 16;
    const float NameHeight = 92;
    const float NameBottom = 24;

    /// <summary>
    /// The most cards that a shelf stands side by side within the board, clear of the arrow in its corner; more go on
    /// other lines, as many to each.
    /// </summary>
    public static int CardsAcross => Theme.ByShape(7, 5);

    /// <summary>A card that has no name shows its picture this large, in the middle.</summary>
    public const float PictureSize = 150;

    /// <summary>The music notes that mark a song, and stand for one that has no picture of its own.</summary>
    public const string SongIcon = "world/icons/song";

    static readonly Color TabColor = Tone.Navigation.Dark;

    static (Keys.FreePlayView Key, string Icon, FreePlayState.Tab Tab)[] Tabs =>
        [
            (Keys.FreePlayView.Games, "icons/gamepad", FreePlayState.Tab.Games),
            (Keys.FreePlayView.Music, SongIcon, FreePlayState.Tab.Music),
            (Keys.FreePlayView.Books, "World/icon_book", FreePlayState.Tab.Book),
            (Keys.FreePlayView.Rewards, "rewards/gift-purple", FreePlayState.Tab.Rewards),
        ];

    [Template(FREE_PLAY_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // Wide enough that the longest row's plank ends clear of the arrow in the corner.
        var width = Theme.ByShape(1800f, 1380f);
        var height = Screen.Height - BoardTop - BoardBottom;
        var sign = Kit.Sign("", 620).OutInside(out Label title);
        // Two whole rows of shelves fit between the tabs and the board's foot; more scroll.
        var pages = Kit.Group("Pages").Stretched(Theme.BoardFrame, ShelvesTop, Theme.BoardFrame, Theme.BoardFrame);
        List<FreePlayTabButton> tabs = [];
        foreach (var (key, icon, type) in Tabs)
        {
            var page = Page(width - 2 * Theme.BoardFrame - 40, height - ShelvesTop - Theme.BoardFrame);
            pages.Holding(page.Inactive());
            tabs.Add(TabButton(key, icon, type, title, page.Get<FreePlayContentView>()));
        }
        var tabRow = Kit.Spread(Theme.ByShape(24f, 16f), tabs.Select(tab => tab.Object))
            .At(Anchor.Top, 0, -Theme.BoardFrame - TabHeight / 2 - 14);
        var more = Kit.RoundButton("More shelves", "down", size: MoreSize)
            .OutInside(out Image arrow)
            .Out(out Button moreButton)
            .FadesIn()
            .At(Anchor.BottomRight, -MoreInset, MoreInset)
            .Inactive();
        var note = Kit.Pill(
                width - 2 * NoteInset,
                NoteHeight,
                Kit.Text("", Theme.HeadingText).Stretched(40, 10, 40, 10).Out(out Label noteText)
            )
            .Named("Locked note")
            .Set<Panel>(panel =>
                panel.Style = Theme.Paper with
                {
                    Radius = PanelStyle.Round,
                    Outline = Tone.Wood.Dark,
                    OutlineWidth = Theme.Stroke,
                    Shadow = 8,
                }
            )
            .At(Anchor.Bottom, 0, NoteLift)
            .With(new LockedNotice { text = noteText }, out var notice)
            .Inactive();
        var board = Kit.Board(width, height, tabRow, pages, more, note).At(Anchor.Bottom, 0, BoardBottom + height / 2);
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/savannah")),
                board,
                sign,
                Kit.BackButton().Out(out Button back)
            )
            .With(MenuKit.Music(AudioClip.Load("music/menu")))
            .With(
                new FreePlayView
                {
                    backButton = back,
                    tabButtons = [.. tabs],
                    contentObject = pages,
                    notice = notice,
                }
            )
            .With(
                new MoreShelves
                {
                    tabs = [.. tabs],
                    button = moreButton,
                    arrow = arrow,
                    down = Picture.Load("icons/down"),
                    up = Picture.Load("icons/up"),
                }
            );
    }

    static FreePlayTabButton TabButton(
        Keys.FreePlayView key,
        string icon,
        FreePlayState.Tab type,
        Label title,
        FreePlayContentView page
    )
    {
        var caption = LocalisationDefines.Get(key);
        var tabWidth = Theme.ByShape(300f, 280f);
        var face = Kit.Panel(new PanelStyle(Color.White) { Radius = 30, Shadow = 6 })
            .Tinted(TabColor)
            .Out(out Graphic background)
            .Sized(tabWidth, TabHeight)
            .Holding(
                // On a disc, so that a white glyph shows on the active tab's white.
                Kit.Panel(Tone.Gold.Raised(PanelStyle.Round), Kit.Picture(icon).Sized(60))
                    .Sized(84)
                    .At(Anchor.Left, 58, 0),
                // The caption fills the tab beside the disc, so that the tablet's narrower tabs keep it whole.
                Kit.Text(caption, 44)
                    .Tinted(Color.White)
                    .Sized(tabWidth - CaptionLeft - 12, 70)
                    .At(Anchor.Left, (tabWidth + CaptionLeft - 12) / 2, 0)
                    .Out(out Label text)
            );
        var tab = Kit.Pressable(caption, face, "page")
            .Out(out Button button)
            .With(
                new FreePlayTabButton
                {
                    viewTitle = title,
                    background = background,
                    tabText = text,
                    tabContentsContainer = page,
                    tabButton = button,
                    tabType = type,
                },
                out var made
            );
        page.tabButton = made;
        return tab.Get<FreePlayTabButton>();
    }

    // A tab's shelves, which scroll up and down; the hidden row is copied for each row of shelves.
    static SceneObject Page(float width, float height)
    {
        var row = Row().Inactive();
        var column = Kit.Column(RowGap, row).Set<ColumnLayout>(rows => rows.padding = new(0, 0, 0, FootGap));
        return Kit.Scroller(width, height, column)
            .Named("Shelves")
            .With(new FreePlayContentView { rowLayout = row.Get<FreePlayRow>() });
    }

    // One plank runs under all the shelves of a row, a little past its first and last card.
    static SceneObject Row()
    {
        var shelf = Shelf().Inactive();
        // The plank goes with the cards that stand on it, so that none is left alone under the tabs.
        var plank = FadingUnderTabs(
                Along(Kit.Panel(Tone.Wood.Raised(12)), Anchor.Bottom, PlankHeight),
                reach: CardLift + CardHeight
            )
            .Named("Plank")
            .With(new LayoutElement { ignored = true });
        plank.Transform.ExtraSize += new Vector2(2 * PlankOverhang, 0);
        return Kit.Row(ShelfGap, plank, shelf)
            .Named("ShelfRow")
            .With(new FreePlayRow { shelfLayout = shelf.Get<FreePlayShelf>() });
    }

    static SceneObject Shelf()
    {
        var card = Card().Inactive();
        // A shelf of more cards than the board has room for across stands them in lines, one above another.
        var cards = Kit.Grid(CardsAcross, new(CardWidth, CardHeight), CardGap, card)
            .Out(out GridLayout grid)
            .At(0, (PlankHeight - TitleHeight + CardLift) / 2);
        var title = FadingUnderTabs(Along(Kit.Text("", 40), Anchor.Top, TitleHeight).Out(out Label label));
        var shelf = Kit.Group("Shelf", title, cards).Sized(FreePlayShelf.CHILD_SPACING, ShelfHeight);
        return shelf.With(
            new FreePlayShelf
            {
                shelfItemLayout = card.Get<FreePlayContentElement>(),
                cardGrid = grid,
                titleText = label,
                rect = shelf.Transform,
            }
        );
    }

    // Across the shelf's width at its top or bottom, keeping its height as the shelf grows.
    static SceneObject Along(SceneObject made, Vector2 edge, float height)
    {
        var transform = made.Transform;
        (transform.AnchorMin, transform.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        transform.Pivot = edge with { X = 0.5f };
        transform.ExtraSize = new(0, height);
        transform.AnchoredPosition = Vector2.Zero;
        return made;
    }

    static SceneObject Card()
    {
        var face = Kit.Group(
                "Face",
                Kit.Panel(new PanelStyle(Color.White) { Radius = 28, Shadow = 6 })
                    .Tinted(Tone.Gold.Light)
                    .Stretched()
                    .Out(out Graphic background),
                // The card's colour is its frame; the name is written in ink on the paper, under the picture.
                Kit.Panel(Theme.Paper with { Radius = 20 }).Stretched(12),
                Kit.PictureFrame(NamedPictureWidth, NamedPictureHeight, out var picture)
                    .At(Anchor.Top, 0, -NamedPictureTop - NamedPictureHeight / 2),
                Kit.Text("", Theme.SmallText)
                    .Tinted(Theme.Ink)
                    .Set<Label>(text => (text.Wraps, text.LineHeight) = (true, 1.05f))
                    .Sized(CardWidth - 28, NameHeight)
                    .At(Anchor.Bottom, 0, NameBottom + NameHeight / 2)
                    .Out(out Label label),
                Kit.Panel(new PanelStyle(Color.White) { Radius = 28 })
                    .Stretched()
                    .Tinted(Color.White.WithAlpha(0))
                    .Out(out Graphic fade),
                Corner("ui/lock", Tone.Plain, Anchor.BottomRight, 44).Inactive().Out(out SceneObject padlock),
                // Wholly inside the card, clear of the badge that the card before it wears on its right.
                Corner(SongIcon, Tone.Plain, Anchor.TopLeft, 32, SongBadgeSize, SongBadgeSize / 2 + 4)
                    .Inactive()
                    .Out(out SceneObject song),
                Corner("icons/download", Tone.Blue, Anchor.TopRight, 34).Inactive().Out(out SceneObject download),
                Corner("icons/check", Tone.Go, Anchor.TopRight, 34).Inactive().Out(out SceneObject tick)
            )
            .Sized(CardWidth, CardHeight);
        // A locked card shows it by its fade and its padlock, which stays clear over the fade.
        return FadingUnderTabs(Kit.Pressable("Card", face))
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .Out(out Button button)
            .With(
                new FreePlayContentElement
                {
                    identifierText = label,
                    iconImage = picture,
                    button = button,
                    lockedIcon = padlock,
                    songIcon = song,
                    downloadIcon = download,
                    tickIcon = tick,
                    background = background,
                    fade = fade,
                }
            );
    }

    static SceneObject FadingUnderTabs(SceneObject made, float reach = 0) =>
        made.With(new CanvasGroup(), out var group).With(new FadesUnderTabs { group = group, reach = reach });

    // A badge on a corner of the card, by default half over its frame, so that the picture stays whole.
    static SceneObject Corner(
        string icon,
        Tone tone,
        Vector2 corner,
        float iconSize,
        float size = BadgeSize,
        float inset = BadgeInset
    )
    {
        var inward = new Vector2(corner.X < 0.5f ? 1 : -1, corner.Y < 0.5f ? 1 : -1) * inset;
        return Kit.Panel(tone.Raised(PanelStyle.Round), Kit.Picture(icon).Sized(iconSize))
            .Sized(size)
            .At(corner, inward.X, inward.Y);
    }
}
