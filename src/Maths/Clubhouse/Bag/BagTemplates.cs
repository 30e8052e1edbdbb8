/*
 * Builds the bag's three kinds of scene object: the screen, a panel for each course and a card for
 * each decoration. Each template is keyed by a path in ClubhouseDefines.Resources, by which
 * ClubhouseBagState creates the screen and its panels, and ClubhouseBagViewUI its cards. A
 * template captures its working parts with Out and hands them to a component, which fills in the
 * title, pictures and course colour later.
 */
namespace Velmora.Math.Clubhouse;

static class BagTemplates
{
    /// <summary>
    /// Four panels at full size take 4 × 204 + 3 × 14 + 2 × 8 = 874, just inside the scroller's
    /// 888.
    /// </summary>
    const float PanelHeight = 204;
    const float PanelGap = 14;
    const float HeaderWidth = 264;
    /// <summary>
    /// A card keeps 38 clear of the next at a pitch of 184. Focused, it grows to 146 × 1.25 = 182.5
    /// and still fits its pitch.
    /// </summary>
    const float CardSize = 146;

    [Template(ClubhouseDefines.Resources.CLUBHOUSE_BAG_VIEW)]
    static SceneObject View()
    {
        var width = Theme.ByShape(1920, 1440);
        // The height of 0 is only a start: the fitter stretches the column as panels are added to
        // it.
        var panels = Kit.Group("Panels")
            .Sized(width, 0)
            .With(new ColumnLayout { spacing = PanelGap, padding = new(0, 8) }, new SizeFitter { fitsHeight = true });
        var line = Voice.Line("Here are all your decorations. Finish lessons to open the locked ones!");
        // The receiver of the last With is evaluated before its arguments, so every Out has been
        // assigned by the time the view is constructed.
        return Kit.Screen(
                Layer.Screen,
                ClubhouseKit.Room(out var backWall, out var rightWall, out var leftWall),
                Kit.Scroller(width, 888, panels).At(Anchor.Bottom, 0, 444).FadesIn().Out(out ScrollView scroller),
                Kit.Sign(LocalisationDefines.Get(Keys.ClubhouseView.BagTitle)),
                Kit.BackButton().Out(out Button back),
                Kit.Group("Voice").With(new AudioSource { Clip = line }, out var voice)
            )
            .With(
                ClubhouseKit.Music(),
                new ClubhouseBagView
                {
                    BackButton = back,
                    UIPanelsContainer = panels,
                    ScrollRect = scroller,
                    LeftWall = leftWall,
                    RightWall = rightWall,
                    BackWall = backWall,
                    Voice = voice,
                }
            );
    }

    [Template(ClubhouseDefines.Resources.BAG_VIEW_UI_PANEL)]
    static SceneObject CoursePanel()
    {
        var row = ClubhouseKit.CardRow(
            Theme.ByShape(6, 4),
            out var scroller,
            out var cards,
            out var left,
            out var right
        );
        // Half the window's width less half a fade puts each fade flush with the window's edge.
        // With six cards the window is 1128 wide, so the fades are centred at 558 and cover 552 to
        // 564.
        var fadeX = (scroller.Transform.Width - ClubhouseKit.RowMargin) / 2;
        var shelf = new PanelStyle(Color.White)
        {
            Radius = 40,
            Outline = Color.Hex(0x999999),
            OutlineWidth = Theme.Stroke,
            Shadow = 6,
        };
        var header = Kit.Panel(
            Theme.Paper with
            {
                Radius = 28,
            },
            Kit.PictureFrame(100, 100, out var guide).At(0, 38),
            Kit.Paragraph("", HeaderWidth - 16, 76, Theme.SmallText).At(0, -48).Out(out Label title)
        );
        // The extra 48 is the space around the two parts: 14 before the header, 16 between it and
        // the row, and 18 after the row.
        return Kit.Panel(shelf)
            .Tinted(Tone.Navigation.Light)
            .Out(out Graphic background)
            .Sized(HeaderWidth + row.Transform.Width + 48, PanelHeight)
            .Holding(
                header.Sized(HeaderWidth, PanelHeight - 28).At(Anchor.Left, HeaderWidth / 2 + 14),
                row.At(HeaderWidth / 2 + 6, 0)
                    .Holding(
                        Fade().At(-fadeX, 0).Out(out Graphic leftFade),
                        Fade().At(fadeX, 0).Turned(180).Out(out Graphic rightFade),
                        Kit.Title(LocalisationDefines.Get(Keys.ClubhouseView.ComingSoon)).Outlined().Out(out Label soon)
                    )
            )
            .With(
                new ClubhouseBagViewUI
                {
                    headerText = title,
                    comingSoonText = soon,
                    guideImage = guide,
                    background = background,
                    leftFadeEffect = leftFade,
                    rightFadeEffect = rightFade,
                    cardsContainer = cards,
                    scrollRectController = scroller,
                    leftArrowButton = left,
                    rightArrowButton = right,
                }
            );
    }

    static SceneObject Fade() =>
        Kit.Picture("clubhouse/edge-fade")
            .Set<Image>(image => image.Fit = ImageFit.Stretch)
            .Tinted(Tone.Navigation.Light)
            .Sized(ClubhouseKit.RowMargin, ClubhouseKit.CardPitch);

    /// <summary>
    /// The two faces lie on top of each other, and BagViewUICard.Initialize leaves only one of them
    /// active.
    /// </summary>
    [Template(ClubhouseDefines.Resources.BAG_VIEW_UI_CARD)]
    static SceneObject Card() =>
        Kit.Group(
                "Card",
                Kit.Panel(Theme.Paper with { Radius = 26 }, Kit.PictureFrame(130, 128, out var picture))
                    .Sized(CardSize)
                    .Out(out SceneObject background),
                Kit.Panel(Theme.Slot, Kit.Picture("ui/lock").Sized(76)).Sized(CardSize).Out(out SceneObject locked)
            )
            .Sized(ClubhouseKit.CardPitch)
            .With(
                new BagViewUICard
                {
                    objectImage = picture,
                    background = background,
                    lockedItem = locked,
                }
            );
}
