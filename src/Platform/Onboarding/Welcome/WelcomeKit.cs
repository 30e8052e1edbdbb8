using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.WelcomeView;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>What the welcome pages of both apps are made of.</summary>
static class WelcomeKit
{
    const float BoardWidth = 1040;
    const float ArrowInset = 100;
    const float ShortcutWidth = 320;

    /// <summary>
    /// The pages side by side, with the arrows and the notice of a guest start over them. The pages have no back
    /// button of their own: the arrow back stands where a back button would, top left, and Escape presses it.
    /// </summary>
    public static SceneObject Screen(
        SceneObject[] pages,
        out WorldScrollBehaviour scroller,
        out Button left,
        out Button right,
        out SceneObject busy
    ) =>
        Kit.Screen(
                Layer.Screen,
                Carousel(pages, out scroller),
                BackArrow().Out(out left),
                MenuKit.Arrow(1).At(Anchor.Right, -ArrowInset, 40).Out(out right),
                Kit.Scrim()
                    .Named("Getting ready")
                    .FadesIn()
                    .Holding(Kit.Pill(620, 130, Kit.Heading(Get(Words.GettingReady))))
                    .Out(out busy)
            )
            .With(MenuKit.Music(AudioClip.Load("music/menu")));

    static SceneObject BackArrow() =>
        Kit.BackButton().Named("Previous").Set<ControlLook>(look => look.pressSound = "page").BoundTo(Key.Left);

    public static SceneObject Page(params IEnumerable<SceneObject> children) =>
        Kit.Group("Page", children).Sized(Engine.Screen.Width, Engine.Screen.Height).With(new Mask());

    /// <summary>
    /// A page filled by a video, with a button to go on to something else at the bottom right, below the arrow onwards
    /// and clear of the video's board in both shapes, as tall as any button a child taps.
    /// </summary>
    public static SceneObject VideoPage(VideoClip? clip, Words shortcut, out VideoPlayer player, out Button button) =>
        Page(
            Kit.Group("Video").Stretched().With(new VideoImage()).With(new VideoPlayer { Clip = clip }, out player),
            Kit.WideButton(Get(shortcut), Tone.Navigation, ShortcutWidth)
                .At(Anchor.BottomRight, -Theme.Margin - ShortcutWidth / 2, Theme.Margin + Theme.TapSize / 2)
                .Out(out button)
        );

    /// <summary>A place in which a narrator reads out what a board says.</summary>
    public static SceneObject BoardPage(
        SceneObject backdrop,
        SceneObject narrator,
        params IEnumerable<SceneObject> board
    ) =>
        Page(
            backdrop,
            Kit.Board(BoardWidth, 800, board).At(0, 50),
            narrator.At(Anchor.BottomLeft, Theme.ByShape(250, 130), Theme.ByShape(235, 160))
        );

    /// <summary>
    /// The first page: its place, under the tagline and the ways in, which are the big button that starts a guest, a
    /// look around, and the sign-in.
    /// </summary>
    public static SceneObject FrontPage(
        SceneObject[] scenery,
        out Button guest,
        out Button lookAround,
        out Button existing
    ) =>
        Page([
            .. scenery,
            Kit.Pill(900, 72, Kit.Text(Get(Words.Tagline), 34)).At(0, 30),
            .. WaysIn(out guest, out lookAround, out existing),
        ]);

    static SceneObject[] WaysIn(out Button guest, out Button lookAround, out Button existing) =>
        [
            Kit.Group(
                    "Invitation",
                    Kit.WideButton(Get(Words.Guest), Tone.Go, Theme.ByShape(660, 560), 180, "play")
                        .BoundTo(Key.Enter)
                        .Out(out guest)
                )
                .At(0, -190)
                .Bobs(7, 1.6f),
            Kit.Spread(
                    Theme.Gap,
                    Kit.WideButton(Get(Words.LookAround), Tone.Navigation, 400, Theme.TapSize, "eye")
                        .Out(out lookAround),
                    Kit.WideButton(Get(Words.SignInButton), Tone.Plain, 400, Theme.TapSize, "person").Out(out existing)
                )
                .At(Anchor.Bottom, 0, Theme.TapSize / 2 + 36),
        ];

    /// <summary>Gives a guide a line to say, which the page's owner starts.</summary>
    public static SceneObject Saying(this SceneObject guide, AudioClip line) =>
        guide.Set<AudioSource>(voice => voice.Clip = line);

    static SceneObject Carousel(SceneObject[] pages, out WorldScrollBehaviour scroller)
    {
        var row = Kit.Spread(0, pages).Pivoted(Anchor.Left).At(Anchor.Left);
        var viewport = Kit.Target("Carousel").Stretched().Holding(row);
        return viewport
            .With(
                new ScrollView
                {
                    content = row.Transform,
                    scrollsVertically = false,
                    movement = ScrollMovement.Clamped,
                },
                out var view
            )
            .With(
                new WorldScrollBehaviour
                {
                    scrollRect = view,
                    contentsContainer = row.Transform,
                    viewport = viewport.Transform,
                    childSpacing = 0,
                    lerpSpeed = 9,
                },
                out scroller
            )
            .With(
                new OutOfViewHidden
                {
                    content = row.Transform,
                    viewport = viewport.Transform,
                    reach = 1,
                }
            );
    }
}
