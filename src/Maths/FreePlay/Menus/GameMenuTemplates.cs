/*
 * Builds the level menus of the two games and the cards in them. Runner and Shooter each create
 * their view and hand it to Menu, which fills the view's fields while it lays out the screen, with
 * Strip and Supplies doing the same for the level strip and the shop board. The cards are
 * templates of their own: Menu only looks them up by path, and the view instantiates them later.
 * Level makes a card around LevelFace, and RunnerStage adds scenery to it.
 */
using Velmora.Math.Lessons;
using static Velmora.Math.FreePlay.FreePlayActivityType;
using Paths = Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay;

static class GameMenuTemplates
{
    const string RunnerLevel = Paths.FREERUNNER_MENU_BASE + "LevelCard";
    const string ShooterLevel = Paths.CLEARTHESCREEN_MENU_BASE + "LevelCard";
    const float CardSize = 326;
    /// <summary>
    /// Leaves a gap of 40 between cards, and is also the distance of one page in Strip.
    /// </summary>
    const float CardStep = 366;
    const float BadgeSize = 132;
    const float BottomRow = 150;
    /// <summary>
    /// The distance from the screen's edges to the centre of a round corner button.
    /// </summary>
    const float Corner = Theme.Margin + Theme.RoundButtonSize / 2;

    /// <summary>
    /// The count must match the numbered card templates below: five asks for LevelCard1 to
    /// LevelCard5, and the view locks the last, which shows the mystery picture.
    /// </summary>
    [Template(Paths.FREERUNNER_MENU_VIEW)]
    static SceneObject Runner() =>
        Menu(new FreerunnerMenuView { activityType = FREERUNNER }, RunnerLevel, levels: 5, badges: 3);

    [Template(Paths.CLEARTHESCREEN_MENU_VIEW)]
    static SceneObject Shooter() =>
        Menu(new VLMClearTheScreenMenuView { activityType = CLEARTHESCREEN }, ShooterLevel, levels: 4, badges: 4);

    /// <summary>
    /// Reuses Level for the card and then hangs the stage's layers in its picture. Their height of
    /// 302 slightly exceeds the window, which is 326 less a rim of about 13.6 on each side, or
    /// about 299, so they fill its height.
    /// </summary>
    [Template(RunnerLevel + "1", "island")]
    [Template(RunnerLevel + "2", "jungle")]
    [Template(RunnerLevel + "3", "sky")]
    [Template(RunnerLevel + "4", "undersea")]
    static SceneObject RunnerStage(string stage) =>
        Level(FREERUNNER, StagePosters.Backdrop(stage))
            .Set<FreeplayScrollItem>(item =>
                item.backgroundTexture.Object.Holding(StagePosters.Scenery(stage, CardSize - 24))
            );

    [Template(RunnerLevel + "5", FREERUNNER, "free-play/mystery")]
    [Template(ShooterLevel + "1", CLEARTHESCREEN, "shooter/backdrops/day")]
    [Template(ShooterLevel + "2", CLEARTHESCREEN, "shooter/backdrops/sunset")]
    [Template(ShooterLevel + "3", CLEARTHESCREEN, "shooter/backdrops/space")]
    [Template(ShooterLevel + "4", CLEARTHESCREEN, "free-play/mystery")]
    static SceneObject Level(FreePlayActivityType game, string picture)
    {
        var face = LevelFace(CardSize, out var background, out var number, out var padlock, out var border);
        background.Picture = Picture.Load(picture);
        // The child's own ship sits on the level that is chosen.
        border.Holding(EquippedSkinImage.Template(game, 240).At(0, 24).PopsIn().Bobs());
        // The frame, with the ship in it, serves as the toggle's mark; LevelFace hands it over
        // inactive.
        var toggle = new Toggle { mark = border };
        // A locked card is not interactable, but it keeps its full colour and is told by its
        // padlock.
        return Kit.Operable("Level", toggle, face, "pop")
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .FadesIn()
            .With(
                new FreeplayScrollItem
                {
                    levelNumber = number,
                    lockedIcon = padlock,
                    backgroundTexture = background,
                    borderObject = border,
                    toggle = toggle,
                }
            );
    }

    /// <summary>
    /// Draws the face shared by these cards and the cells of LevelListTemplates. Measures follow
    /// from size, except that the number's badge is at least 64: a card of 326 gets about 109,
    /// while a cell of 128 gets 64 instead of 43.
    /// </summary>
    public static SceneObject LevelFace(
        float size,
        out Image background,
        out Label number,
        out SceneObject padlock,
        out SceneObject border
    )
    {
        var rim = size / 24;
        var window = Kit.Group("Window", Kit.PictureFrame(0, 0, out background).Stretched())
            .Stretched(rim)
            .With(new Mask { CornerRadius = size / 12 });
        background.Fit = ImageFit.Cover;
        return Kit.Group(
                "Card",
                Kit.Panel(Tone.Plain.Flat(size / 8)).Stretched(),
                window,
                Kit.Group("Border", Kit.Picture("free-play/chosen").Stretched(-rim))
                    .Stretched()
                    .Inactive()
                    .Out(out border),
                Kit.Picture("ui/lock").Sized(size * 0.45f).At(0, size / 16).Out(out padlock),
                Kit.Badge("", float.Max(64, size / 3)).At(Anchor.Bottom, 0, rim).OutInside(out number)
            )
            .Sized(size);
    }

    /// <summary>
    /// The out arguments set the view's fields as the screen's children are built, so the view is
    /// attached with them filled in at the end. Its activityType must be set beforehand, since
    /// title, backdrop and music come from it.
    /// </summary>
    static SceneObject Menu(FreePlayActivityMenuView view, string levelPath, int levels, int badges)
    {
        var game = view.activityType;
        view.useAutoScrollToSelectedItem = true;
        // The order matters: the view numbers cards by position, so LevelCard1 has to come first.
        view.levelScrollItemTemplates =
        [
            .. Enumerable.Range(1, levels).Select(level => Templates.Get(levelPath + level)),
        ];
        view.instruction = Voice.Line(
            "Pick a place to fly. Then tap the big green button! Or tap the cart to go shopping."
        );
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(game.MenuBackdrop),
                Kit.Sign(game.Title),
                Kit.Pill(
                        680,
                        84,
                        Kit.Star(size: 100).At(Anchor.Left, 30),
                        Kit.Text("", 42).Stretched(90, 0, 40, 0).Out(out view.highscoreText)
                    )
                    .At(0, 288),
                Strip(view).At(0, 20),
                Kit.Guide(game.GuidePlace, Theme.ByShape(340, 260))
                    .At(Anchor.BottomLeft, Theme.ByShape(260, 130), BottomRow + Theme.ByShape(30, 0))
                    .Out(out view.guide),
                Supplies(view, badges).At(Anchor.Bottom, -30, BottomRow),
                Kit.RoundButton("Play", "play", Tone.Go, 230)
                    .BoundTo(Key.Enter)
                    .At(Anchor.Bottom, Theme.ByShape(620, 550), BottomRow + 10)
                    .Pulses(0.04f)
                    .Out(out view.playButton),
                Kit.BackButton().Out(out view.backButton),
                Kit.RoundButton("Listen", "speaker")
                    .At(Anchor.TopRight, -Corner - Theme.RoundButtonSize - Theme.Gap, -Corner)
                    .Out(out view.audioButton),
                Kit.RoundButton("Help", "help").At(Anchor.TopRight, -Corner, -Corner).Out(out view.helpButton)
            )
            .With(MenuKit.Music(AudioClip.Load(game.Pick("music/runner", "music/shooter"))), view);
    }

    static SceneObject Strip(FreePlayActivityMenuView view)
    {
        // Half of the three-card viewport is 549, so each arrow's centre lies 80 outside it, at
        // 629.
        const float ArrowX = CardStep * 1.5f + 80;
        // Both arrows stay hidden until the view has built the strip and set them for the first
        // page.
        var previous = MenuKit.Arrow(-1).At(-ArrowX, 0).Inactive().Out(out view.levelPrevButtonGO);
        var next = MenuKit.Arrow(1).At(ArrowX, 0).Inactive().Out(out view.levelNextButtonGO);
        var content = Kit.Group("Levels").With(new ToggleGroup(), out view.levelToggleGroup);
        var viewport = Kit.Group("Viewport", content)
            .Sized(3 * CardStep, CardSize + 120)
            .With(new Mask())
            .With(new ScrollView { content = content.Transform }, out view.levelScrollRect)
            .With(
                new PageScroller
                {
                    pageStep = CardStep,
                    previousButton = previous.Get<Button>(),
                    nextButton = next.Get<Button>(),
                },
                out view.levelScrollSnap
            );
        return Kit.Group("Strip", viewport, previous, next);
    }

    static SceneObject Supplies(FreePlayActivityMenuView view, int count)
    {
        SceneObject[] badges = [.. Enumerable.Range(0, count).Select(_ => Badge())];
        view.shopItems = [.. badges.Select(badge => badge.Get<FreeplayShopDisplayItemView>())];
        var row = Kit.Spread(
            18,
            [.. badges, Kit.RoundButton("Shop", "cart", Tone.Blue, 144).At(0, 4).Out(out view.shopButton)]
        );
        // The board takes its width from the finished row, plus 42 on each side, so three or four
        // badges both fit.
        return Kit.Board(row.Transform.Width + 84, 220, row);
    }

    static SceneObject Badge() =>
        Kit.Panel(
                Tone.Blue.Wash,
                Kit.PictureFrame(108, 108, out var icon).At(-4, 4),
                Kit.Badge("0", 62).At(Anchor.BottomRight, -18, 16).OutInside(out Label quantity)
            )
            .Sized(BadgeSize)
            .With(new FreeplayShopDisplayItemView { iconImage = icon, quantityText = quantity });
}
