using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// The room in which a child replays the content of the reading courses, tab by tab and shelf by shelf. What is played
/// here is played for fun: nothing of it is recorded. After each item the room is built again on the same tab, scrolled
/// to where it was.
/// </summary>
sealed partial class FreePlayState : IHierarchyBehaviour<FreePlayState.Args>
{
    CourseDefinition[] courses = [];
    Tab tab;
    Profile profile = null!;
    FreePlayView? freePlayView;
    FreePlayTabButton? currentActiveTab;

    // Where the active tab's shelves stood when content was opened; nothing is remembered before the first.
    float? currentTabY;
    SceneObject? contentObject;
    bool isLoadingContent;

    // The books of the active tab, loaded while the room is shown, so that a tap opens one in the frame of the tap
    // rather than behind the loading picture. They are let go of once the book's own state holds what it opened.
    List<LoadHandle> readAhead = [];

    public sealed record Args(CourseDefinition[] CourseDefinitions, Tab Tab = Tab.Games);

    public FreePlayView? View => freePlayView;
    public Tab CurrentTab => tab;
    public IReadOnlyList<CourseDefinition> Courses => courses;
    public FreePlayTabButton? ActiveTab => currentActiveTab;

    /// <summary>The content's state while it plays.</summary>
    public SceneObject? Content => freePlayView is null ? contentObject : null;

    static Singleton Services => Singleton.Get();

    /// <summary>
    /// Works out ahead, on a pool thread, what cloning the room's rows, shelves and cards copies, which the first
    /// clone of each would otherwise work out in the frame that builds the room.
    /// </summary>
    public static void Prepare() =>
        Background
            .Run(() => CloneMap.Prepare([typeof(FreePlayRow), typeof(FreePlayShelf), typeof(FreePlayContentElement)]))
            .Forget();

    public void Initialize(Args args)
    {
        (courses, tab) = (args.CourseDefinitions, args.Tab);
        profile = Services.Account.ProfileStore.ActiveProfile!;
        LoadFreePlay();
    }

    public void LoadFreePlay()
    {
        LoadingManager.Instance.Create();
        // A game played here ends with its own celebration, never as a step of a lesson.
        Services.Playlist.SetPlaylist(null);
        Resources.UnloadUnused();
        var view = freePlayView = Object.CreateChild<FreePlayView>(FreePlayDefines.Resources.FREE_PLAY_VIEW);
        view.BackButton.Clicked += () => Services.Router.GoToHome();
        currentActiveTab = null;
        foreach (var tabButton in view.TabButtons)
        {
            tabButton.TabButton.Clicked += () => HandleTabClicked(tabButton);
            PopulateTab(tabButton);
            if (tabButton.TabType != tab)
                continue;
            HandleTabClicked(tabButton);
            if (currentTabY is { } y && currentActiveTab?.TabContentsContainer?.ScrollRect is { } scroll)
            {
                // The shelves are laid out first, so that the view does not take the spot for one past their end.
                Layouts.Refresh(scroll.Object);
                var content = scroll.content;
                content.Position = content.Position with { Y = y };
            }
        }
        contentObject = view.ContentObject;
        LoadingManager.Instance.Destroy();
    }

    public void UnloadFreePlay()
    {
        freePlayView.IfAlive()?.Object.Destroy();
        freePlayView = null;
        currentActiveTab = null;
        Resources.UnloadUnused();
    }

    public void PopulateTab(FreePlayTabButton tabButton)
    {
        switch (tabButton.TabType)
        {
            case Tab.Games:
                tabButton.PopulateTab(courses, new ActivityDefinition(), this, profile);
                break;
            case Tab.Music:
                tabButton.PopulateTab(courses, new VideoDefinition(), this, profile);
                break;
            case Tab.Book:
                tabButton.PopulateTab(courses, new BookDefinition(), this, profile);
                break;
            case Tab.Rewards:
                tabButton.PopulateTab(courses, new RewardDefinition(), this, profile);
                break;
        }
    }

    void HandleTabClicked(FreePlayTabButton tabButton)
    {
        if (tabButton == currentActiveTab)
            return;
        tabButton.ActivateTab();
        currentActiveTab.IfAlive()?.DeactivateTab();
        currentActiveTab = tabButton;
        tab = tabButton.TabType;
        HandleAnalyticEvent((int)tab);
        ReadAhead(tabButton);
    }

    void ReadAhead(FreePlayTabButton tabButton)
    {
        var before = readAhead;
        readAhead = [];
        if (tabButton.TabContentsContainer is { } shelves)
            ReadAhead(shelves, readAhead).Forget();
        LetGo(before);
    }

    // The books in sight, one after another, from what the room draws as on this computer, so that opening the room
    // downloads nothing from elsewhere. It starts a frame later, once the shelves stand where they are seen, and so as
    // not to hold up the room's first picture.
    async Task ReadAhead(FreePlayContentView shelves, List<LoadHandle> into)
    {
        await Wait.Frame;
        if (into != readAhead || !shelves.IsAlive())
            return;
        var sight = shelves.ScrollRect?.Viewport.WorldRect;
        BookDefinition[] books =
        [
            .. shelves
                .Rows.SelectMany(row => row.Shelves)
                .SelectMany(shelf => shelf.Items)
                .Where(card => sight is not { } shown || card.Transform.WorldRect.Overlaps(shown))
                .Select(card => card.Definition)
                .OfType<BookDefinition>()
                .Where(book => AssetCatalogue.Contains(book.Identifier)),
        ];
        foreach (var book in books)
        {
            if (!FreePlayContentElement.IsServedFromThisComputer && !await book.IsDownloaded())
                continue;
            if (into != readAhead || !this.IsAlive())
                return;
            var load = book.GetDownloadOperation();
            into.Add(load);
            await load.Completion;
        }
    }

    static void LetGo(List<LoadHandle> handles) => handles.ForEach(handle => handle.Release());

    protected override void OnDestroyed() => LetGo(readAhead);

    public void HandleAnalyticEvent(int tabType)
    {
        var visit = (Tab)tabType switch
        {
            Tab.Games => "VisitedGameRoom",
            Tab.Music => "VisitedMusicRoom",
            Tab.Book => "VisitedLibrary",
            Tab.Rewards => "VisitedRewards",
            _ => null,
        };
        if (visit is not null)
            Services.Analytics.LogEvent(visit);
    }

    /// <summary>
    /// A card's tap. The room is locked from this moment until the content's state exists, so that a second tap,
    /// whose connection check may be answered after the first one's, opens nothing.
    /// </summary>
    public void HandleCardClicked(ContentDefinition content)
    {
        if (isLoadingContent)
            return;
        isLoadingContent = true;
        CheckAndOpen(content).Forget();
    }

    async Task CheckAndOpen(ContentDefinition content)
    {
        var canPlay = await Services.Network.IsOnlineNow() || await content.IsDownloaded();
        if (!this.IsStaying())
            return;
        if (canPlay)
            await OpenContent(content);
        else
            Services.Network.DisplayLostConnectionModal(
                this,
                onConfirm: () => isLoadingContent = false,
                onSuccess: () => OpenContent(content).Forget()
            );
    }

    /// <summary>Opens content at once, without the connection check of a card's tap.</summary>
    public async Task HandleContentClicked<T>(T contentDefinition)
        where T : ContentDefinition
    {
        if (isLoadingContent)
            return;
        isLoadingContent = true;
        await OpenContent(contentDefinition);
    }

    async Task OpenContent(ContentDefinition content)
    {
        LoadingManager.Instance.Create();
        try
        {
            if (currentActiveTab?.TabContentsContainer?.ScrollRect is { } scroll)
                currentTabY = scroll.content.Position.Y;
            UnloadFreePlay();

            var hasFailed = false;
            if (await content.IsDownloaded())
                Log.Info("Content is already downloaded.");
            else
                await DownloadOperationProvidersTask.Execute([content], onFail: () => hasFailed = true);
            if (!this.IsStaying())
                return;

            if (hasFailed)
            {
                LoadFreePlay();
                return;
            }
            contentObject = null;
            // By the definition's class: a reward answers Activity to the question of its content type.
            var state = content switch
            {
                RewardDefinition reward => (await CreateRewardState(reward))?.Object,
                ActivityDefinition activity => (await CreateActivityState(activity))?.Object,
                BookDefinition book => (await CreateBookState(book))?.Object,
                VideoDefinition video => (await CreateVideoState(video))?.Object,
                _ => null,
            };
            contentObject ??= state;
            LetGo(readAhead);
            readAhead = [];
            if (this.IsAlive() && contentObject is null && freePlayView is null)
                LoadFreePlay();
        }
        finally
        {
            LoadingManager.Instance.Destroy();
            isLoadingContent = false;
        }
    }

    public Task<ActivityState?> CreateActivityState(ActivityDefinition activityDefinition)
    {
        var state = Object.CreateChild<ActivityState, ActivityDefinition>(activityDefinition);
        state.RecordsMisses = false;
        state.OnBack += HandleBack;
        state.OnComplete += HandleBack;
        return Task.FromResult<ActivityState?>(state);
    }

    public Task<VideoPlayerState?> CreateVideoState(VideoDefinition videoDefinition)
    {
        var state = Object.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
        state.Object.Add(new SongTune { player = state });
        state.OnBack += HandleBack;
        state.OnComplete += HandleBack;
        return Task.FromResult<VideoPlayerState?>(state);
    }

    public Task<BookState?> CreateBookState(BookDefinition bookDefinition)
    {
        var state = Object.CreateChild<BookState, BookDefinition>(bookDefinition);
        state.OnBack += HandleBack;
        state.OnComplete += HandleBack;
        return Task.FromResult<BookState?>(state);
    }

    public Task<RewardsState?> CreateRewardState(RewardDefinition rewardDefinition)
    {
        var state = Object.CreateChild<RewardsState, RewardDefinition>(rewardDefinition);
        state.OnBack += HandleBack;
        return Task.FromResult<RewardsState?>(state);
    }

    public void HandleBack()
    {
        contentObject.IfAlive()?.Destroy();
        contentObject = null;
        LoadFreePlay();
    }
}
