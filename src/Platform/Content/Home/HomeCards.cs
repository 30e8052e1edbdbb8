using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;

namespace Velmora.CorePlatform.Home;

/// <summary>The cards of the home carousels of both apps, and the carousel that holds them.</summary>
static class HomeCards
{
    public const float CardWidth = 860;
    public const float CardHeight = 700;
    public const float CardGap = 70;
    public const float SceneHeight = 510;
    public const string PulseTrigger = "Pulse";

    const float CornerInset = Theme.Margin + Theme.RoundButtonSize / 2;

    /// <summary>
    /// A home screen: the app's name over its carousel of cards, arrows under it, the child's picture and the
    /// grown-ups' button in the corners, and the menu tune. A free-play button, when there is one, sits between the arrows.
    /// </summary>
    public static SceneObject Screen(Picture backdrop, SceneObject[] cards, SceneObject? freePlay = null)
    {
        var screen = Kit.Screen(
            Layer.Screen,
            Kit.Backdrop(backdrop),
            Carousel(cards, out var scroller),
            MenuKit.Arrow(-1).At(Anchor.Bottom, -340, 92).Out(out Button left),
            MenuKit.Arrow(1).At(Anchor.Bottom, 340, 92).Out(out Button right),
            Kit.Pressable("Profile", Kit.PictureFrame(148, 148, out var avatar))
                .At(Anchor.TopLeft, CornerInset + 8, -CornerInset)
                .Out(out Button profile),
            Kit.RoundButton("Parents", "parents")
                .At(Anchor.TopRight, -CornerInset, -CornerInset)
                .Out(out Button parents),
            Kit.Spread(
                    20,
                    Kit.Picture("ui/logo-mark").Sized(124),
                    Kit.Text(VelmoraApp.Title, 72).Outlined(Tone.Blue.Outline)
                )
                .At(Anchor.Top, 0, -CornerInset + 8)
        );
        if (freePlay is not null)
            screen.Holding(freePlay.At(Anchor.Bottom, 0, 92));
        return screen
            .With(MenuKit.Music(AudioClip.Load("music/menu")), out var music)
            .With(new WheelPager { previous = left, next = right })
            .With(
                new HomeView
                {
                    homeMenuCards = [.. cards.Select(card => card.Get<HomeMenuCard>())],
                    profileButtonImage = avatar,
                    profileButton = profile,
                    parentsButton = parents,
                    freePlayButton = freePlay?.Get<Button>(),
                    scrollBehaviour = scroller,
                    leftButton = left,
                    rightButton = right,
                    music = music,
                }
            );
    }

    // The viewport is one card wide and clips nothing, so that the neighbours show at the sides.
    public static SceneObject Carousel(SceneObject[] cards, out WorldScrollBehaviour scroller)
    {
        var row = Kit.Spread(CardGap, cards).Pivoted(Anchor.Left).At(Anchor.Left);
        var viewport = Kit.Group("Viewport", row).Sized(CardWidth, CardHeight).At(0, 10);
        return Kit.Target("Carousel")
            .Stretched()
            .Holding(viewport)
            .With(new ScrollView { content = row.Transform, scrollsVertically = false }, out var view)
            .With(
                new WorldScrollBehaviour
                {
                    scrollRect = view,
                    contentsContainer = row.Transform,
                    viewport = viewport.Transform,
                    childSpacing = CardGap,
                    lerpSpeed = 9,
                },
                out scroller
            );
    }

    /// <summary>
    /// A card: its scene in a window, with the guide in it who says the card's name, the title and a play button. The
    /// whole card is its story button.
    /// </summary>
    public static SceneObject Card(string title, SpokenMenuCard card, params SceneObject[] scene)
    {
        var window = Kit.Group("Scene", scene)
            .Sized(CardWidth - 2 * Theme.BoardFrame, SceneHeight)
            .At(Anchor.Top, 0, -Theme.BoardFrame - SceneHeight / 2)
            .With(new Mask { CornerRadius = Theme.Paper.Radius });
        var play = Kit.Panel(Tone.Go.Raised(PanelStyle.Round), Kit.Picture("icons/play").Sized(112))
            .Sized(184)
            .At(Anchor.BottomRight, -140, 140);
        var comingSoon = Kit.Pill(520, 120, Kit.Title(LocalisationDefines.Get(Keys.GradesView.ComingSoon))).Inactive();
        var board = Kit.Board(
            CardWidth,
            CardHeight,
            window.OutInside(out Guide guide),
            Kit.Text(title, 76).Sized(560, 120).At(Anchor.BottomLeft, 330, 96),
            play,
            comingSoon
        );
        var sparkles = MenuKit.Sparkles().Inactive();
        card.starsHolder = sparkles;
        card.guide = guide;
        return Kit.Pressable(title, board)
            .Holding(sparkles)
            .Out(out Button button)
            .With(Animations(board, play, comingSoon, sparkles, guide), out var animator)
            .With(card)
            .Set<SpokenMenuCard>(made => (made.storyButton, made.animator) = (button, animator));
    }

    static Animator Animations(
        SceneObject board,
        SceneObject play,
        SceneObject comingSoon,
        SceneObject sparkles,
        Guide guide
    ) =>
        new(graph =>
        {
            graph.State("Waiting").When(ENTER, true, HomeMenuCard.IdleState).When(COMING_SOON, true, COMING_SOON);
            graph.State(new MotionClip(COMING_SOON, 0).On(play).Active(false).On(comingSoon).Active(true));
            graph.State(HomeMenuCard.IdleState).On(ENTER, ENTER).On(PulseTrigger, PulseTrigger);
            graph.State(new MotionClip(ENTER, 1.2f).On(play).Scale(1, 1.18f, 1, 1.18f, 1)).Then(HomeMenuCard.IdleState);
            graph
                .State(new MotionClip(PulseTrigger, 1.2f).On(board).Scale(1, 1.04f, 1, 1.04f, 1))
                .Then(HomeMenuCard.IdleState);
            graph
                .State(
                    new MotionClip(HomeMenuCard.PlayTrigger, HomeMenuCard.PlaySeconds)
                        .On(board)
                        .Y(0, (0.2f, 28), (0.45f, 0), 0)
                        .On(play)
                        .Scale(1, (0.25f, 1.25f), (0.6f, 1), 1)
                        .On(sparkles)
                        .Active(true)
                )
                .OnEnter(() =>
                {
                    guide.Cheer();
                    guide.Say(Voice.Line("Let's go!"));
                });
            graph.AnyState.On(HomeMenuCard.PlayTrigger, HomeMenuCard.PlayTrigger);
            // A button of the free-play room hops the card as its play button does, with a word from its guide.
            foreach (var room in RoomTriggers)
            {
                graph
                    .State(new MotionClip(room, HomeMenuCard.PlaySeconds).On(board).Y(0, (0.2f, 28), (0.45f, 0), 0))
                    .OnEnter(() =>
                    {
                        guide.Cheer();
                        guide.Say(Voice.Line("Let's play!"));
                    });
                graph.AnyState.On(room, room);
            }
        });

    /// <summary>The triggers of the free-play room's buttons, named after the room's tabs.</summary>
    static readonly string[] RoomTriggers = ["Games", "Music", "Book", "Rewards"];
}

/// <summary>A card whose guide says its name as it comes to the middle, for a child who cannot read it.</summary>
class SpokenMenuCard : HomeMenuCard
{
    public Guide guide = null!;
    public AudioClip? spokenName;

    public void Greet()
    {
        guide.Wave();
        guide.Say(spokenName);
    }
}
