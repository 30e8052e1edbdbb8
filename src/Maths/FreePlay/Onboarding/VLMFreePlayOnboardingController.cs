/*
 * Drives the onboarding screen. Initialize wires the view's buttons, creates the audio controller,
 * starts the first page and listens for swipes. Arrows and swipes go through MoveCarousel, which
 * checks the range and jumps the scroller, while scrolling is picked up by comparing the
 * scroller's page with currentPage; both end in TurnTo, which swaps the playing page and updates
 * the arrows. The play button leaves through PlayFreeGame.
 */
using Velmora.Math.FreePlay.ClearTheScreen;
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay;

/// <summary>Turns the pages, and plays the video and the narration of the one that is shown.</summary>
sealed class VLMFreePlayOnboardingController : Component
{
    public sealed record Args(VLMFreePlayOnboardingView OnboardView, FreePlayActivityType ActivityType);

    /// <summary>
    /// Added to the step back: 0 moves one page back.
    /// </summary>
    public int previousPageOffset;

    VLMFreePlayOnboardingView onboardingView = null!;
    OnboardingAudioController audioController = null!;
    int currentPage;

    int LastPage => onboardingView.ScrollBehaviour.ElementCount - 1;

    /// <summary>Starts a game. From then on its menu leads this child straight into it.</summary>
    public static void PlayFreeGame(FreePlayActivityType game)
    {
        KeyValueStore.Set(VLMFreePlayDefines.StoredKeys.IsNewUserKey(game), 0);
        var router = VLMSingleton.Get().Router;
        if (game == FreePlayActivityType.CLEARTHESCREEN)
            router.GoToState<VLMClearTheScreenGameplayState, VLMClearTheScreenGameplayState.Args>(new(IsReplay: false));
        else
            router.GoToState<Freerunner.FreerunnerState>();
    }

    public void Initialize(Args args)
    {
        // The view has to be set first, and the audio controller made, because SetupPage uses
        // both.
        InitializeOnboardingView(args.OnboardView);
        audioController = Object.CreateChild<OnboardingAudioController, OnboardingAudioController.Args>(
            new(args.ActivityType)
        );
        onboardingView.guide.voice = audioController.AudioSource;
        SetupPage(currentPage);
        // The event is static, so OnDestroyed must take the handler off again; otherwise a
        // destroyed controller would still be called.
        SwipeDetector.OnSwipe += HandleOnSwipe;
    }

    public void InitializeOnboardingView(VLMFreePlayOnboardingView view)
    {
        onboardingView = view;
        view.LeftButton.Clicked += PreviousPage;
        view.LeftButton.Object.Active = false;
        view.RightButton.Clicked += NextPage;
        view.ScrollBehaviour.Initialize();
        view.PlayButton.Clicked += () => PlayFreeGame(view.activityType);
        view.ScrollBehaviour.Object.Find<ScrollView>()?.Scrolled += OnScrollRectValueChange;
    }

    public void NextPage() => MoveCarousel(1);

    public void PreviousPage() => MoveCarousel(previousPageOffset - 1);

    public void HandleOnSwipe(SwipeData swipeData)
    {
        if (swipeData.Direction == SwipeDirection.Right)
            NextPage();
        else if (swipeData.Direction == SwipeDirection.Left)
            PreviousPage();
    }

    public void OnScrollRectValueChange(Vector2 position) => UpdateMovementFromScrollBehaviour();

    public void UpdateMovementFromScrollBehaviour()
    {
        // Scroll events on the same page are ignored, so its video and narration do not start
        // over.
        if (onboardingView.ScrollBehaviour.CurrentPage != currentPage)
            TurnTo(onboardingView.ScrollBehaviour.CurrentPage);
    }

    public void MoveCarousel(int pageChange)
    {
        // With three pages, going on from page 2 gives 3, beyond LastPage, and is ignored.
        var target = currentPage + pageChange;
        if (target < 0 || target > LastPage)
            return;
        onboardingView.ScrollBehaviour.GoToPage(target, forceInstant: true);
        onboardingView.PlayButton.Object.Active = target == LastPage;
        TurnTo(target);
    }

    public void SetupPage(int targetPage)
    {
        foreach (var player in PlayersOn(targetPage))
            player.Play();
        audioController.PlayClip(targetPage);
    }

    /// <summary>
    /// Stops only the videos; narration belongs to audioController.
    /// </summary>
    public void UnsetupPage(int currentPage)
    {
        foreach (var player in PlayersOn(currentPage))
            player.Stop();
    }

    protected override void OnDestroyed() => SwipeDetector.OnSwipe -= HandleOnSwipe;

    void TurnTo(int page)
    {
        // Must run before currentPage changes, or the old page's video would keep playing.
        UnsetupPage(currentPage);
        currentPage = page;
        onboardingView.LeftButton.Object.Active = page > 0;
        onboardingView.RightButton.Object.Active = page < LastPage;
        SetupPage(page);
    }

    /// <summary>
    /// Pairs by the index given in HowToPlayTemplates.VideoOn; a page with no match gives nothing
    /// to play or stop.
    /// </summary>
    IEnumerable<VideoPlayer> PlayersOn(int page) =>
        onboardingView.VideoPlayers.Where(video => video.Index == page).Select(video => video.VideoPlayer);
}
