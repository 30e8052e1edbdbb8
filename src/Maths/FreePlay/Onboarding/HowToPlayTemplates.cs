/*
 * Builds the how-to-play screen and the narration holder for both games from the pages in
 * HowToPlayConfig. View turns each entry into a video page, puts the pages side by side in Pager,
 * and hands the players, buttons and scroller to VLMFreePlayOnboardingView. The controller added
 * beside it starts working only once it is initialized with that view. Videos and narration clips
 * are kept apart and meet only through the page index, so both lists must keep the config's order.
 */
using Velmora.Math.Lessons;
using Velmora.Math.Utils;
using static Velmora.Math.FreePlay.FreePlayActivityType;
using Paths = Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay;

static class HowToPlayTemplates
{
    const float VideoHeight = 594;
    /// <summary>
    /// A 16:9 picture: 594 high gives 1056 wide.
    /// </summary>
    const float PageWidth = VideoHeight * 16 / 9;
    /// <summary>
    /// The extra 100 holds the caption, which is 80 high and centred 50 above the bottom.
    /// </summary>
    const float PageHeight = VideoHeight + 100;
    const float PageGap = 40;
    const float BoardY = -36;
    const float ArrowX = PageWidth / 2 + 108;
    const float SwipeDistance = 160;

    /// <summary>
    /// Clip n belongs to page n; OnboardingAudioController creates this holder by path and plays
    /// from it by that index.
    /// </summary>
    [Template(Paths.FREERUNNER_ONBOARDING_AUDIOS_HOLDER, FREERUNNER)]
    [Template(Paths.CLEARTHESCREEN_ONBOARDING_AUDIOS_HOLDER, CLEARTHESCREEN)]
    static SceneObject Narration(FreePlayActivityType game) =>
        Kit.Group("Audios")
            .With(
                new OnboardingAudiosHolder
                {
                    clips = [.. HowToPlayConfig.Of(game).Pages.Select(page => page.Narration)],
                }
            );

    [Template(Paths.FREERUNNER_ONBOARDING_VIEW, FREERUNNER)]
    [Template(Paths.CLEARTHESCREEN_ONBOARDING_VIEW, CLEARTHESCREEN)]
    static SceneObject View(FreePlayActivityType game)
    {
        // Made once, since Pager places these same objects and VideoOn later reads their players.
        SceneObject[] pages = [.. HowToPlayConfig.Of(game).Pages.Select(Page)];
        // Play starts inactive, and the controller's MoveCarousel shows it on the last page.
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(game.MenuBackdrop),
                Kit.Sign(LocalisationDefines.Get(Keys.FreePlayView.HowToPlay)),
                Kit.Board(
                        PageWidth + 2 * Theme.BoardFrame,
                        PageHeight + 2 * Theme.BoardFrame,
                        Pager(pages, out var scroller)
                    )
                    .At(0, BoardY)
                    .PopsIn(),
                Kit.Guide(game.GuidePlace, Theme.ByShape(340, 260))
                    .At(Anchor.BottomLeft, Theme.ByShape(260, 110), Theme.ByShape(180, 140))
                    .Out(out Guide guide),
                MenuKit.Arrow(-1).At(-ArrowX, BoardY).Out(out Button left),
                MenuKit.Arrow(1).At(ArrowX, BoardY).Pulses().Out(out Button right),
                Kit.RoundButton("Play", "play", Tone.Go, 230)
                    .BoundTo(Key.Enter)
                    .At(Anchor.Bottom, Theme.ByShape(700, 580), 150)
                    .PopsIn()
                    .Inactive()
                    .Out(out Button play),
                Kit.BackButton().Out(out Button back)
            )
            .With(new SwipeDetector { detectSwipeAfterRelease = true, minDistanceForSwipe = SwipeDistance })
            .With(new VLMFreePlayOnboardingController())
            .With(
                new VLMFreePlayOnboardingView
                {
                    activityType = game,
                    videoPlayers = [.. pages.Select(VideoOn)],
                    scrollBehaviour = scroller,
                    playButton = play,
                    rightButton = right,
                    leftButton = left,
                    backButton = back,
                    guide = guide,
                }
            );
    }

    // Nothing in it receives the pointer: this pager only jumps, so a drag would leave it between two pages.
    static SceneObject Pager(SceneObject[] pages, out SimpleScrollBehaviour scroller)
    {
        // Pivot and anchor are both on the left, so the first page fills the viewport at the
        // start. The same gap goes to the scroll behaviour below as childSpacing: one page on is
        // 1056 + 40 = 1096.
        var row = Kit.Spread(PageGap, pages).Pivoted(Anchor.Left).At(Anchor.Left);
        var viewport = Kit.Group("Pages", row)
            .Sized(PageWidth, PageHeight)
            .With(new Mask { CornerRadius = Theme.Paper.Radius });
        return viewport
            .With(new ScrollView { content = row.Transform, scrollsVertically = false }, out var scrollView)
            .With(
                new SimpleScrollBehaviour
                {
                    scrollView = scrollView,
                    contentsContainer = row.Transform,
                    viewport = viewport.Transform,
                    childSpacing = PageGap,
                },
                out scroller
            );
    }

    /// <summary>
    /// Lowering the video by half its height sets its top edge on the page's top. It loops at 0.4
    /// volume while the narration is spoken once over it.
    /// </summary>
    static SceneObject Page(HowToPlayConfig.Page page) =>
        Kit.Group(
                "Page",
                Kit.Group("Video")
                    .Sized(PageWidth, VideoHeight)
                    .At(Anchor.Top, 0, -VideoHeight / 2)
                    .With(new VideoImage(), out var image),
                Kit.Heading(page.Caption).Sized(PageWidth - 160, 80).At(Anchor.Bottom, 0, 50)
            )
            .Sized(PageWidth, PageHeight)
            .With(
                new VideoPlayer
                {
                    Clip = page.Video,
                    Target = image,
                    Loop = true,
                    Volume = 0.4f,
                }
            );

    /// <summary>
    /// Select supplies the index, which the controller compares with the current page. Target is
    /// not null here, as Page has set it.
    /// </summary>
    static VLMVideoPlayer VideoOn(SceneObject page, int index) =>
        new(index, page.Get<VideoPlayer>(), page.Get<VideoPlayer>().Target!);
}
