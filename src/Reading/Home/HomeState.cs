using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Home;

/// <summary>The reading app's home screen: a carousel of course cards, each of which opens its course.</summary>
sealed class HomeState : Component, IHierarchyBehaviour
{
    HomeView homeView = null!;
    Router router = null!;
    bool inputBlocked;
    SpokenMenuCard? greeting;

    static Singleton Services => Singleton.Get();

    // The card whose course or room a child opened last in this run: coming back from it turns the carousel to it
    // again, rather than to the course that the child prefers.
    static readonly HostLocal<(int Child, int Page)?> opened = new();

    public void Initialize()
    {
        router = Services.Router;
        homeView = Object.CreateChild<HomeView>(HomeDefines.Resources.HOME_VIEW, worldPositionStays: true);
        homeView.ScrollBehaviour.Initialize();
        if (opened.Value is { } last && last.Child == Services.Account.ProfileStore.ActiveProfile?.Id)
            JumpTo(last.Page);
        else
            HighlightCurrentCourse();

        // Once a card has started to open, nothing else may be opened in its place.
        homeView.ProfileButton.Clicked += () => UnlessBlocked(router.GoToWelcomeBack);
        homeView.ParentsButton.Clicked += () => UnlessBlocked(() => router.GoToParents(DashboardSubStates.None));
        if (Services.Account.ProfileStore.ActiveProfile is { } profile)
            homeView.ProfileButtonImage.Picture = AvatarListConfig.Load().GetAvatar(profile.Avatar);

        foreach (var (page, card) in homeView.HomeMenuCards.Index())
        {
            SetSlotGraphics(card);
            card.InitializeAsync().Forget();
            var courses = card.courseDefinitions.ToArray();
            card.StoryButton?.Clicked += () =>
            {
                Choose(card, page);
                if (!inputBlocked)
                    router.ReadAheadWorld(courses[0]);
                HandleOnPlay(() => router.GoToCourseDefinition(courses[0]), card.Animator).Forget();
            };
            (Button? Button, FreePlayState.Tab Tab)[] rooms =
            [
                (card.LibraryButton, FreePlayState.Tab.Book),
                (card.MediaButton, FreePlayState.Tab.Music),
                (card.GamesButton, FreePlayState.Tab.Games),
                (card.PrizesButton, FreePlayState.Tab.Rewards),
            ];
            foreach (var (button, tab) in rooms)
            {
                button?.Clicked += () =>
                {
                    Choose(card, page);
                    HandleOnFreePlayButton(courses, tab, card.Animator).Forget();
                };
            }
        }
        homeView.LeftButton.Clicked += () => MoveCarousel(-1);
        homeView.RightButton.Clicked += () => MoveCarousel(1);
        UpdateButtons();
    }

    /// <summary>Turns the carousel to the child's course: the one it prefers, or else the one it is part of the way through.</summary>
    public void HighlightCurrentCourse()
    {
        if (Services.Account.ProfileStore.ActiveProfile is not { } profile)
            return;
        // A child who has finished every course, or chose none, prefers no course that the catalogue could find.
        var preferred = (CoursePreference)profile.CoursePreference is CoursePreference.None or CoursePreference.Complete
            ? null
            : profile.GetCourseDefinitionFromPreference();
        var page = homeView.HomeMenuCards.FindIndex(card =>
            preferred is not null && card.courseDefinitions.Contains(preferred)
        );
        if (page >= 0)
        {
            JumpTo(page);
            homeView.HomeMenuCards[page].Animator?.SetTrigger(HomeCards.PulseTrigger);
        }
        else if (profile.Activities.Count > 0)
        {
            var courses = Services.Content.CourseDefinitions;
            // A course counts as started only when what was played last lies in one of its units.
            var started = courses.FindIndex(course =>
                course is CourseDefinition reading
                && profile.GetLastPlayed(reading)?.Unit is not null
                && !profile.HasProfileCompletedCourse(reading)
            );
            if (started >= 0)
                JumpTo(started);
        }
        else
            JumpTo(0);
    }

    public static void SetSlotGraphics(HomeMenuCard homeCard) =>
        homeCard.ActiveSlots.ShowFor(Device.Facts.SystemFamily);

    public async Task HandleOnPlay(Action gotoWorld, Animator? animator)
    {
        if (inputBlocked)
            return;
        inputBlocked = true;
        animator?.SetTrigger(HomeMenuCard.PlayTrigger);
        await Wait.RealSeconds(HomeMenuCard.PlaySeconds);
        if (this.IsStaying())
            gotoWorld();
    }

    public async Task HandleOnFreePlayButton(
        BaseCourseDefinition[] courseDefinitions,
        FreePlayState.Tab tab,
        Animator? animator
    )
    {
        if (inputBlocked)
            return;
        inputBlocked = true;
        FreePlayState.Prepare();
        animator?.SetTrigger($"{tab}");
        await Wait.RealSeconds(HomeMenuCard.PlaySeconds);
        if (this.IsStaying())
            router.GoToFreePlay(courseDefinitions, tab);
    }

    public void MoveCarousel(int pageChange) =>
        UnlessBlocked(() =>
            homeView.ScrollBehaviour.GoToPage(homeView.ScrollBehaviour.CurrentPage + pageChange, forceInstant: false)
        );

    public void UpdateButtons() => homeView.UpdateArrows();

    protected override void OnFrame()
    {
        UpdateButtons();
        // Once a card is opening, only its own guide speaks.
        if (inputBlocked)
            return;
        var card = homeView.HomeMenuCards.ElementAtOrDefault(homeView.ScrollBehaviour.CurrentPage) as SpokenMenuCard;
        if (card == greeting)
            return;
        greeting?.guide.Hush();
        greeting = card;
        card?.Greet();
    }

    // A card that peeps in from the side comes to the middle, and the guide who was greeting falls silent for its own.
    void Choose(HomeMenuCard card, int page)
    {
        if (inputBlocked)
            return;
        if (card != greeting)
            greeting?.guide.Hush();
        greeting = card as SpokenMenuCard;
        homeView.ScrollBehaviour.GoToPage(page, forceInstant: false);
        if (Services.Account.ProfileStore.ActiveProfile is { } child)
            opened.Value = (child.Id, page);
    }

    void JumpTo(int page) => homeView.ScrollBehaviour.GoToPage(page, forceInstant: true);

    void UnlessBlocked(Action act)
    {
        if (!inputBlocked)
            act();
    }
}
