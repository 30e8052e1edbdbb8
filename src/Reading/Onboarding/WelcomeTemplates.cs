/*
 * Builds the welcome's five pages and gathers their buttons, players and narrations into one
 * WelcomeView for WelcomeController. The two are tied by position: the controller finds narrations
 * by page number and videos by player number, so the arrays here must keep its order. Each page
 * comes from its own helper or from WelcomeKit, and hands its buttons out for View to assign.
 * FrontScenery can also be built without a voice, for a caller that wants only the look.
 */
using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.WelcomeView;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>
/// The reading app's welcome: a first page, a video, the choice between its two courses, the chosen course's video and
/// a closing one.
/// </summary>
static class WelcomeTemplates
{
    const string Videos = OnboardingDefines.Resources.BASE + "WelcomeVideos/";
    const float ChoiceWidth = 440;
    const float ChoiceHeight = 400;

    [Template(OnboardingDefines.Resources.WELCOME_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // The order is that of the controller's page constants, from FrontPage at 0 to ClosingPage
        // at 4. A page added or moved here needs those constants changed as well.
        SceneObject[] pages =
        [
            FrontPage(out var guest, out var lookAround, out var existing),
            WelcomeKit.VideoPage(Video("Intro"), Words.SignInButton, out var intro, out var login),
            ChoicePage(out var reading, out var letters),
            WelcomeKit.VideoPage(null, Words.ContinueButton, out var chosen, out var proceed),
            WelcomeKit.VideoPage(Video("Closing"), Words.TryTheApp, out var closing, out var tryTheApp),
        ];
        // Starts hidden, and the controller hides it again on leaving the closing page.
        tryTheApp.Object.Active = false;
        // Only video pages have a player, so this list is shorter than the pages. The images below
        // are taken from the same list, which keeps image and player at the same index.
        VideoPlayer[] players = [intro, chosen, closing];
        return WelcomeKit
            .Screen(pages, out var scroller, out var left, out var right, out var busy)
            .With(
                new WelcomeView
                {
                    GuestButton = guest,
                    NotAnExistingCustomerButton = lookAround,
                    ExistingCustomerButton = existing,
                    LoginButton = login,
                    TryTheAppButton = tryTheApp,
                    ContinueButton = proceed,
                    ContinueText = proceed.Object.FindInChildren<Label>(includeInactive: true)!,
                    ScrollBehaviour = scroller,
                    LeftButton = left,
                    RightButton = right,
                    InitializingContainer = busy,
                    videoPlayers = players,
                    videoImages = [.. players.Select(player => player.Object.Get<VideoImage>())],
                    ONXButton = reading,
                    ABCButton = letters,
                    ONXVideo = Video("Reading"),
                    ABCVideo = Video("Letters"),
                    PageNarrations = [.. pages.Select(Narration)],
                }
            );
    }

    /// <summary>
    /// Takes the first guide on the page whose voice has a clip, so silent animals are passed over:
    /// on the front page the bee stands before the tortoise but says nothing. Inactive guides count
    /// too, and a page with no speaking guide gives null.
    /// </summary>
    static AudioSource? Narration(SceneObject page) =>
        page.AllInChildren<Guide>(includeInactive: true)
            .Select(guide => guide.voice)
            .FirstOrDefault(voice => voice.Clip is not null);

    /// <summary>
    /// Name is the last part of the path: "Intro" is looked up as "Intro" under the WelcomeVideos
    /// folder.
    /// </summary>
    static VideoClip Video(string name) => Resources.Require<VideoClip>(Videos + name);

    static SceneObject FrontPage(out Button guest, out Button lookAround, out Button existing) =>
        WelcomeKit.FrontPage(
            FrontScenery(
                Get(Words.AppName),
                Voice.Line("Welcome to Velmora Reading! Tap the big green button to play.")
            ),
            out guest,
            out lookAround,
            out existing
        );

    /// <summary>
    /// The first page's place, title and animals, which the start-up's view shows too, in the same places, so that
    /// nothing moves when the first page takes over from it.
    /// </summary>
    public static SceneObject[] FrontScenery(string title, AudioClip? hello = null)
    {
        // Near and far are the distances of the inner and outer pairs from the middle. With the
        // first set the bee stands at -790, the tortoise at -500, the giraffe at 500 and the rhino
        // at 790; the second set draws them smaller and closer in.
        var (size, near, far) = Theme.ByShape((420f, 500f, 790f), (300f, 425f, 610f));
        // Made apart from the list because it alone may speak; without a greeting it stands there
        // silent.
        var narrator = Kit.Character(Character.Tortoise, out _, size);
        return
        [
            Kit.Backdrop(Picture.Load(CourseScenes.Reading.Backdrop)),
            Kit.Picture("ui/logo-mark").Sized(270).At(0, 370).PopsIn(),
            Kit.Text(title, 148).Outlined(Tone.Navigation.Outline).At(0, 160).PopsIn(0.1f),
            Kit.Character(Character.Bee, out _, size * 0.8f).At(-far, -150),
            (hello is null ? narrator : narrator.Saying(hello)).At(-near, -235),
            Kit.Character(Character.Rhino, out _, size * 0.9f).Scaled(-1, 1).At(far, -170),
            Kit.Character(Character.Giraffe, out _, size).Scaled(-1, 1).At(near, -235),
        ];
    }

    /// <summary>
    /// The buttons come out in the order reading, letters, and View pairs them with the ONX and ABC
    /// videos in turn. Swapping the cards is harmless only if each keeps its own out variable.
    /// </summary>
    static SceneObject ChoicePage(out Button reading, out Button letters) =>
        WelcomeKit.BoardPage(
            Kit.Backdrop(Picture.Load(CourseScenes.Reading.Backdrop)),
            Kit.Character(Character.Tortoise, out _, Theme.ByShape(440, 300))
                .Saying(
                    Voice.Line(
                        "Which place shall we visit? The reading road on the savannah, or the flower garden of letters? Tap one!"
                    )
                ),
            Kit.Title(Get(Words.ChooseCourse)).At(0, 300),
            Kit.Text(Get(Words.ChooseCourseHint), 30).Tinted(Theme.QuietInk).At(0, 230),
            Kit.Spread(48, Choice(CourseScenes.Reading).Out(out reading), Choice(CourseScenes.Letters).Out(out letters))
                .At(0, -90)
        );

    /// <summary>
    /// The card is 110 taller than ChoiceHeight to make room for the title. The scene is 416 by 376
    /// and its centre lies 200 below the top edge, which leaves a margin of 12 above it and at
    /// either side.
    /// </summary>
    static SceneObject Choice(CourseScenes.Course course) =>
        Kit.Pressable(
            course.Title,
            Kit.Card(
                ChoiceWidth,
                ChoiceHeight + 110,
                course.Scene(ChoiceWidth - 24, ChoiceHeight - 24).At(Anchor.Top, 0, -12 - (ChoiceHeight - 24) / 2),
                Kit.Text(course.Title, 52).Sized(ChoiceWidth - 32, 72).At(Anchor.Bottom, 0, 64)
            ),
            "pop"
        );
}
