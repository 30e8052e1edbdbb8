/*
 * Builds the home view: a sideways row of seven cards (four grades, two videos and a link) with
 * the buttons around it. View makes the cards, Carousel puts them in a scrolling row, and the same
 * array then gives HomeView its card components, so both keep one order. GradeCard, VideoCard and
 * LinkCard each compose a scene, pass it to Card for the shared frame, button and animator, and
 * afterwards set on the GradeMenuCard what makes their kind different. Every scene must contain a
 * Guide, because Card looks for one inside it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.World;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;
using static Velmora.Math.Grades.GradeMenuDefines;

namespace Velmora.Math.Grades;

static class GradesTemplates
{
    const float CardWidth = 860;
    const float CardHeight = 700;
    const float CardGap = 70;
    const float SceneHeight = 510;
    /// <summary>
    /// Half a button is added to the margin because positions are those of centres: the outer edge
    /// of a corner button then lies one margin from the screen's edge.
    /// </summary>
    const float CornerInset = Theme.Margin + Theme.RoundButtonSize / 2;

    [Template(HomeDefines.Resources.HOME_VIEW)]
    static SceneObject View()
    {
        // The order here is the order on screen and also the order of homeMenuCards below. Each
        // element must come from Card, since View asks every one for its GradeMenuCard.
        SceneObject[] cards =
        [
            VideoCard(
                GradeVideoType.APP_INTRO,
                Keys.GradesView.Intro,
                Voice.Line("Watch a video, and meet your new friends!")
            ),
            GradeCard(MathGradePreference.GradeK, Voice.Line("Kindergarten! Sail around my islands.")),
            GradeCard(MathGradePreference.Grade1, Voice.Line("Grade 1! Come and explore the sea.")),
            GradeCard(MathGradePreference.Grade2, Voice.Line("Grade 2! Visit the dinosaur valley.")),
            GradeCard(MathGradePreference.Grade3, Voice.Line("Grade 3! Fly over the mountains with me.")),
            VideoCard(GradeVideoType.APP_OUTRO, Keys.GradesView.Outro, Voice.Line("Watch the big party!")),
            LinkCard(Engine.Resources.Require<AppUrlConfig>(ApplicationURLDefines.CONFIG).PracticePacksUrl),
        ];
        // The out variables are filled as the screen's parts are built, from top to bottom, so the
        // pager and the HomeView that use them have to come after those parts. The arrows go to
        // both the pager and the view.
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/home")),
                Carousel(cards, out var scroller),
                MenuKit.Arrow(-1).At(Anchor.Bottom, -340, 92).Out(out Button left),
                MenuKit.Arrow(1).At(Anchor.Bottom, 340, 92).Out(out Button right),
                Kit.Pressable("Profile", Kit.PictureFrame(148, 148, out var avatar))
                    .At(Anchor.TopLeft, CornerInset + 8, -CornerInset)
                    .Out(out Button profile),
                Kit.RoundButton("Parents", "parents")
                    .At(Anchor.TopRight, -CornerInset, -CornerInset)
                    .Out(out Button parents),
                MenuKit.FreePlayButton().At(Anchor.Bottom, 0, 92).Out(out Button freePlay),
                Kit.Spread(
                        20,
                        Kit.Picture("ui/logo-mark").Sized(124),
                        Kit.Text("Velmora Math", 72).Outlined(Tone.Blue.Outline)
                    )
                    .At(Anchor.Top, 0, -CornerInset + 8)
            )
            .With(MenuKit.Music(AudioClip.Load("music/menu")), out var music)
            .With(new WheelPager { previous = left, next = right })
            .With(
                new HomeView
                {
                    starsTemplate = Templates.Get(WorldDefines.Resources.WORLD_STARS),
                    homeMenuCards = [.. cards.Select(card => card.Get<GradeMenuCard>())],
                    profileButtonImage = avatar,
                    profileButton = profile,
                    parentsButton = parents,
                    freePlayButton = freePlay,
                    scrollBehaviour = scroller,
                    leftButton = left,
                    rightButton = right,
                    music = music,
                }
            );
    }

    // The viewport is one card wide and clips nothing, so that the neighbours show at the sides.
    static SceneObject Carousel(SceneObject[] cards, out WorldScrollBehaviour scroller)
    {
        // Pivot and anchor are both at the left, so the row starts flush with the viewport and the
        // first card fills it. Cards are 860 wide with gaps of 70, so each one starts 930 after
        // the one before.
        var row = Kit.Spread(CardGap, cards).Pivoted(Anchor.Left).At(Anchor.Left);
        var viewport = Kit.Group("Viewport", row).Sized(CardWidth, CardHeight).At(0, 10);
        // The target is stretched over the screen while the viewport stays one card wide, so the
        // area that belongs to the scroll view is larger than the card in the middle. The scroller
        // is given the same CardGap as the row; if the two differed, its idea of where a card lies
        // would drift further with each card.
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

    static SceneObject GradeCard(MathGradePreference grade, AudioClip spokenName)
    {
        // Place and course both follow from the grade, so a new grade needs an entry in Places and
        // in AuthoredCourses before it can have a card.
        var place = Places.Of(grade);
        var course = AuthoredCourses.Of(grade);
        // Counts on the numeric values of the enum: a member worth 2 gets the sign 1. Renumbering
        // the enum would change what the vehicles show.
        var sign = grade == MathGradePreference.GradeK ? "K" : $"{(int)grade - 1}";
        return Card(
                AuthoredCourses.Title(course),
                spokenName,
                Kit.Backdrop(place),
                Vehicles.Standing(place, sign).At(200, place == Place.Valley ? -10 : 70).Scaled(0.9f),
                Kit.Guide(place, 430).At(-170, -45)
            )
            .Set<GradeMenuCard>(card => card.courseDefinitions = [course]);
    }

    static SceneObject VideoCard(GradeVideoType video, Keys.GradesView title, AudioClip spokenName)
    {
        var isParty = video == GradeVideoType.APP_OUTRO;
        // Friends are plain pictures, unlike the one live Guide among them. Those right of the
        // centre get a horizontal scale of -1, so the friends at 105 and 295 are mirrored and the
        // one at -290 is not.
        SceneObject Friend(Place place, float x) =>
            Kit.Picture($"{place.GuideArt}/{(isParty ? "cheering" : "standing")}")
                .Sized(290)
                .At(x, -105)
                .Scaled(x > 0 ? -1 : 1, 1);

        // The children are listed from back to front: backdrop first, then the video icon, then
        // the group of friends with the guide in its midst.
        return Card(
                LocalisationDefines.Get(title),
                spokenName,
                Kit.Backdrop(Picture.Load(isParty ? "backdrops/party" : "backdrops/beach")),
                Kit.Picture("World/icon_video").Sized(190).At(0, 140),
                Friend(Place.Sea, -290),
                Kit.Guide(Place.Beach, 290).At(-95, -105),
                Friend(Place.Valley, 105),
                Friend(Place.Mountains, 295)
            )
            .Set<GradeMenuCard>(card => (card.isVideo, card.gradeVideoType) = (true, video));
    }

    /// <summary>
    /// Card always puts its button in storyButton, so the link card moves it to openURLButton and
    /// leaves storyButton null. The tuple reads its whole right side before it assigns; as separate
    /// statements, clearing storyButton first would lose the button.
    /// </summary>
    static SceneObject LinkCard(string url) =>
        Card(
                LocalisationDefines.Get(Keys.GradesView.PracticePacks),
                Voice.Line("More practice, to do at home. Ask a grown-up to help!"),
                Kit.Backdrop(Place.Beach),
                Kit.Panel(Theme.Card, Kit.Picture("emblems/columns")).Sized(220, 280).At(240, 20).Turned(-10),
                Kit.Panel(Theme.Card, Kit.Picture("emblems/number-bond")).Sized(220, 280).At(60, 50).Turned(8),
                Kit.Picture("things/pencil").Sized(170).At(110, -140),
                Kit.Guide(Place.Beach, 400).At(-220, -55)
            )
            .Set<GradeMenuCard>(card =>
                (card.openURLButton, card.storyButton, card.openURL) = (card.storyButton, null, url)
            );

    /// <summary>
    /// The part all cards share. The title serves both as the visible text and as the name of the
    /// pressable, while spokenName is kept for the guide to say.
    /// </summary>
    static SceneObject Card(string title, AudioClip spokenName, params SceneObject[] scene)
    {
        // The scene is as wide as the board less its frame on both sides. Its centre is lowered by
        // the frame and half its height, 255, so that its top edge meets the inside of the frame.
        // The mask cuts off whatever a scene places beyond these bounds.
        var window = Kit.Group("Scene", scene)
            .Sized(CardWidth - 2 * Theme.BoardFrame, SceneHeight)
            .At(Anchor.Top, 0, -Theme.BoardFrame - SceneHeight / 2)
            .With(new Mask { CornerRadius = Theme.Paper.Radius });
        // At 184 across and centred 140 from the right, the button covers 628 to 812 of the 860.
        // The title, 560 wide and centred at 330, ends at 610, so a wider title box would run
        // under it.
        var play = Kit.Panel(Tone.Go.Raised(PanelStyle.Round), Kit.Picture("icons/play").Sized(112))
            .Sized(184)
            .At(Anchor.BottomRight, -140, 140);
        // Starts inactive; the animator's COMING_SOON state shows it and hides the play button in
        // the same step.
        var comingSoon = Kit.Pill(520, 120, Kit.Title(LocalisationDefines.Get(Keys.GradesView.ComingSoon))).Inactive();
        var board = Kit.Board(
            CardWidth,
            CardHeight,
            window.OutInside(out Guide guide),
            Kit.Text(title, 76).Sized(560, 120).At(Anchor.BottomLeft, 330, 96),
            play,
            comingSoon
        );
        // Held by the pressable and not by the board, so the sparkles stay in place while the
        // board hops. They are inactive until the play clip turns them on.
        var sparkles = MenuKit.Sparkles().Inactive();
        return Kit.Pressable(title, board)
            .Holding(sparkles)
            .Out(out Button button)
            .With(Animations(board, play, comingSoon, sparkles, guide), out var animator)
            .With(
                new GradeMenuCard
                {
                    storyButton = button,
                    animator = animator,
                    starsHolder = sparkles,
                    guide = guide,
                    spokenName = spokenName,
                }
            );
    }

    /// <summary>
    /// The animator of one card. It waits until SetIsAvailable sets ENTER or COMING_SOON, then
    /// rests in the idle state or in the coming-soon state. The clips act directly on the objects
    /// passed in, so these must be the very ones placed on the card.
    /// </summary>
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
            graph.State(HomeMenuCard.IdleState).On(ENTER, ENTER);
            // The button swells to 1.18 twice and ends at 1, its resting size, so the return to
            // idle shows no jump.
            graph.State(new MotionClip(ENTER, 1.2f).On(play).Scale(1, 1.18f, 1, 1.18f, 1)).Then(HomeMenuCard.IdleState);
            // The board rises 28 and is down again at 0.45, while the button peaks at 1.25 and
            // settles at 0.6. Both end on their starting values. HomeMenuCard supplies the length,
            // so the keys must fit within PlaySeconds.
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
            // Reachable from every state, so the play clip also cuts in on a pulse that is still
            // running.
            graph.AnyState.On(HomeMenuCard.PlayTrigger, HomeMenuCard.PlayTrigger);
        });
}
