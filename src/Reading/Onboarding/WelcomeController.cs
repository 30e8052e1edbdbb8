/*
 * Drives five pages with three video players, playing and stopping each page's narration and video
 * as the page changes. Choose stores the course's clip before it asks for the next page, and
 * SetupPage gives that clip to the player. UnsetupPage must run before SetupPage, because it moves
 * currentVideo on to the player that the new page needs.
 */
namespace Velmora.CorePlatform.Onboarding;

/// <summary>The reading apps' welcome: a video, the choice of a course, that course's video and a closing one.</summary>
sealed class WelcomeController : BaseWelcomeController<WelcomeView>
{
    const int FrontPage = 0;
    const int IntroPage = 1;
    const int ChoicePage = 2;
    const int CoursePage = 3;
    const int ClosingPage = 4;

    /// <summary>
    /// An index into VideoPlayers, not a page number: pages 1, 3 and 4 use players 0, 1 and 2.
    /// </summary>
    int currentVideo;
    VideoClip? targetVideoClip;

    VideoPlayer Player => welcomeView.VideoPlayers[currentVideo];

    protected override void InitializeWelcomeView(WelcomeView view)
    {
        base.InitializeWelcomeView(view);
        view.ONXButton.Clicked += () => Choose(view.ONXVideo);
        view.ABCButton.Clicked += () => Choose(view.ABCVideo);
        Narration(FrontPage)?.Play();
    }

    protected override void SetupPage(int targetPage)
    {
        Narration(targetPage)?.Play();
        if (targetPage is FrontPage or ChoicePage)
        {
            welcomeView.RightButton.Object.Active = false;
            return;
        }
        // This page's player is built without a clip, so the choice has to be made before arrival.
        if (targetPage == CoursePage)
            Player.Clip = targetVideoClip;
        Player.Play();
    }

    protected override void UnsetupPage(int currentPage, int pageChange)
    {
        Narration(currentPage)?.Stop();
        // Stops before the index moves, since Player would otherwise mean another page's video.
        if (currentPage is IntroPage or CoursePage or ClosingPage)
            Player.Stop();
        // Going from choice to course turns 0 into 1, and going back turns 1 into 0. Choice back
        // to intro changes nothing, as both use player 0.
        if (currentPage is CoursePage or ClosingPage || (currentPage == ChoicePage && pageChange > 0))
            currentVideo += pageChange;
        if (currentPage == ClosingPage)
            welcomeView.TryTheAppButton.Object.Active = false;
    }

    AudioSource? Narration(int page) => welcomeView.PageNarrations.ElementAtOrDefault(page);

    void Choose(VideoClip clip)
    {
        targetVideoClip = clip;
        NextPage();
    }
}

sealed class WelcomeView : BaseWelcomeView
{
    public required VideoPlayer[] videoPlayers;
    public required VideoImage[] videoImages;
    public required Button ONXButton { get; init; }
    public required Button ABCButton { get; init; }
    public required VideoClip ONXVideo { get; init; }
    public required VideoClip ABCVideo { get; init; }

    /// <summary>What is read out on arrival at each page, by page; a silent page has none.</summary>
    public AudioSource?[] PageNarrations { get; init; } = [];

    public override VideoPlayer[] VideoPlayers => videoPlayers;
    public override VideoImage[] VideoImages => videoImages;
}
