/*
 * Runs the home carousel: it creates the view, readies each card for its page, and turns button
 * presses into navigation, videos or links. Initialize must come first, since it sets the view,
 * router and profile that the other methods use. Presses pass through UnlessBlocked or
 * HandleOnPlay, which share inputBlocked, so that a second press is dropped while a card's play
 * animation leads elsewhere. Apart from this, OnFrame follows the page in view and lets its card
 * greet the child. Play keeps the chosen course on the profile, and OnDestroyed stores it for
 * Initialize to read back.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.Math.Content;

namespace Velmora.Math.Grades;

/// <summary>The home screen: a carousel of the grades, between the app's own two videos.</summary>
partial class GradesState : Component, IHierarchyBehaviour
{
    const float StarsScale = 0.015f;

    HomeView homeView = null!;
    VLMRouter router = null!;
    Profile profile = null!;
    /// <summary>
    /// The card that OnFrame last found on the current page, kept so that a card is greeted once on
    /// arrival and not on every frame.
    /// </summary>
    GradeMenuCard? greeting;
    bool inputBlocked;
    bool isPlayingVideo;

    static VLMSingleton Services => VLMSingleton.Get();

    public virtual void Initialize()
    {
        router = Services.Router;
        profile = Services.Account.ProfileStore.ActiveProfile!;
        homeView = Object.CreateChild<HomeView>(HomeDefines.Resources.HOME_VIEW, worldPositionStays: true);
        homeView.ScrollBehaviour.Initialize();
        homeView.ProfileButtonImage.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);
        profile.LastCourseSelected = KeyValueStore.GetInt(GradeMenuDefines.LastCourseKey(profile), 0);

        // A card's place in the list is its carousel page. The loop also fills preferenceIndex, so
        // that map is complete before HighlightCurrentCourse runs.
        foreach (var (page, card) in homeView.HomeMenuCards.Cast<GradeMenuCard>().Index())
            SetUpCard(card, page);
        homeView.ProfileButton.Clicked += HandleProfileButton;
        homeView.ParentsButton.Clicked += HandleParentsButton;
        homeView.LeftButton.Clicked += () => MoveCarousel(-1);
        homeView.RightButton.Clicked += () => MoveCarousel(1);
        homeView.FreePlayButton?.Clicked += HandleFreePlayButton;
        HighlightCurrentCourse();
        UpdateButtons();
    }

    public async Task HandleOnPlay(Action gotoWorld, Animator? animator)
    {
        if (inputBlocked)
            return;
        inputBlocked = true;
        animator?.SetTrigger(HomeMenuCard.PlayTrigger);
        // The block is already set during this wait, so the animation can play out. The screen may
        // go meanwhile, hence the check before gotoWorld.
        await Wait.RealSeconds(HomeMenuCard.PlaySeconds);
        if (this.IsStaying())
            gotoWorld();
    }

    public void HandleParentsButton() => UnlessBlocked(() => router.GoToParents(DashboardSubStates.None));

    public void MoveCarousel(int pageChange) =>
        UnlessBlocked(() =>
            homeView.ScrollBehaviour.GoToPage(homeView.ScrollBehaviour.CurrentPage + pageChange, forceInstant: false)
        );

    public void HandleFreePlayButton() => UnlessBlocked(() => router.GoToFreeplay(router.GoToGrades));

    public static void SetSlotGraphics(HomeMenuCard homeCard) =>
        homeCard.ActiveSlots.ShowFor(Device.Facts.SystemFamily);

    public void HandleProfileButton() => UnlessBlocked(router.GoToWelcomeBack);

    public void UpdateButtons() => homeView.UpdateArrows();

    public void CreateStars(SceneObject? target)
    {
        if (target is not null)
            homeView.starsTemplate?.Instantiate(target).Transform.LocalScale = new(StarsScale);
    }

    protected override void OnFrame()
    {
        UpdateButtons();
        // A page outside the list gives null, which hushes the last guide and greets nobody.
        var card = homeView.HomeMenuCards.ElementAtOrDefault(homeView.ScrollBehaviour.CurrentPage) as GradeMenuCard;
        if (card == greeting)
            return;
        greeting?.guide.Hush();
        // Recorded even during a video, so a card reached while one plays stays silent when it
        // ends.
        greeting = card;
        if (!isPlayingVideo)
            card?.Greet();
    }

    protected override void OnDestroyed() =>
        KeyValueStore.Set(GradeMenuDefines.LastCourseKey(profile), profile.LastCourseSelected);

    void SetUpCard(GradeMenuCard card, int page)
    {
        SetSlotGraphics(card);
        var hasCourse = card.courseDefinitions.Exists(Services.Content.CourseDefinitions.Contains);
        if (hasCourse && card.courseDefinitions[0] is VLMCourseDefinition course)
            preferenceIndex[course.CoursePreferenceIdentifier] = page;

        var isAvailable = hasCourse || card.OpenURLButton is not null || card.IsVideo;
        card.SetIsAvailable(isAvailable);
        // An unavailable card gets no click handlers and is not initialised.
        if (!isAvailable)
            return;
        card.InitializeAsync().Forget();
        card.StoryButton?.Clicked += () => Play(card, page).Forget();
        card.OpenURLButton?.Clicked += () => OpenLink(card, page);
    }

    void OpenLink(GradeMenuCard card, int page)
    {
        UnlessBlocked(() => homeView.ScrollBehaviour.GoToPage(page, forceInstant: false));
        HandleOnPlay(
                () =>
                {
                    // Opening a link does not replace this screen as a router call does, so the
                    // block that HandleOnPlay set is lifted here; otherwise the carousel would
                    // stay unresponsive afterwards.
                    inputBlocked = false;
                    card.HandleOpenURL();
                },
                card.Animator
            )
            .Forget();
    }

    async Task Play(GradeMenuCard card, int page)
    {
        var course = card.courseDefinitions.FirstOrDefault();
        if (course is not null)
        {
            profile.LastCourseSelected = course.IntPreference;
            Services.Account.Save();
        }
        if (isPlayingVideo || inputBlocked)
            return;

        // The card may be one of the two that peep in from the sides.
        homeView.ScrollBehaviour.GoToPage(page, forceInstant: false);
        if (card.IsVideo)
            await PlayVideo(card);
        else
            await HandleOnPlay(() => router.GoToLessonState((VLMCourseDefinition)course!), card.Animator);
    }

    async Task PlayVideo(GradeMenuCard card)
    {
        isPlayingVideo = true;
        greeting?.guide.Hush();
        homeView.music?.Pause();
        await GradeVideoDefinition.Play(card.GradeVideoType, Object);
        isPlayingVideo = false;
        // The view may have been destroyed during the video, so the music is checked again before
        // it resumes.
        homeView.music.IfAlive()?.Play();
    }

    void UnlessBlocked(Action act)
    {
        if (!inputBlocked)
            act();
    }
}
