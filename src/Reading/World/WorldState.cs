using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.World;

/// <summary>
/// A reading course's map, and in its place whichever item of a lesson is running. The map is built afresh after each
/// item, so it always shows the child's progress as it stands.
/// </summary>
sealed partial class WorldState : Component, IHierarchyBehaviour<WorldState.Args>
{
    CourseDefinition course = null!;
    WorldController? worldController;
    SceneObject? contentObject;
    Profile profile = null!;
    bool isLoadingContent;
    RewardProgressView? rewardProgressView;

    public sealed record Args(BaseCourseDefinition Course);

    public CourseDefinition Course => course;
    public WorldController? Map => worldController;
    public SceneObject? Content => contentObject;

    /// <summary>The puzzle shown after a unit is finished, until one of its buttons is pressed.</summary>
    public RewardProgressView? ProgressView => rewardProgressView.IfAlive();

    static BaseSingleton Services => BaseSingleton.Get();

    public void Initialize(Args args)
    {
        course = (CourseDefinition)args.Course;
        LoadWorld(true);
    }

    /// <param name="shouldUseLatestUnlock">Open at the newest unlocked lesson, rather than at the one played last.</param>
    public void LoadWorld(bool shouldUseLatestUnlock)
    {
        Services.Playlist.SetPlaylist(null);
        Resources.UnloadUnused();
        profile = Services.Account.ProfileStore.ActiveProfile!;
        worldController = Object.CreateChild<WorldController, WorldController.Args>(
            new(course, profile.GetLastPlayed(course), shouldUseLatestUnlock)
        );
        worldController.OnPageContentClicked += (lesson, content) => HandleIsOnlineCheck(lesson, content).Forget();
    }

    public void UnloadWorld()
    {
        worldController.IfAlive()?.Object.Destroy();
        worldController = null;
        Resources.UnloadUnused();
    }

    public async Task HandleContentClicked(LessonDefinition? lessonDefinition, IPlayableContent playableContent)
    {
        LoadingManager.Instance.Create(lessonDefinition);
        UnloadWorld();
        var hasFailed = false;
        if (lessonDefinition is null || await DownloadLessonContent.HasDownloadedLesson(lessonDefinition))
            Log.Info("Lesson is already downloaded.");
        else
            await DownloadOperationProvidersTask.Execute(
                DownloadLessonContent.GetLessonDefinitions(lessonDefinition),
                onFail: () => hasFailed = true
            );
        if (!this.IsStaying())
        {
            LoadingManager.Instance.Destroy(lessonDefinition);
            return;
        }

        if (hasFailed)
            LoadWorld(true);
        else
        {
            contentObject = null;
            var isLast =
                lessonDefinition?.OrderedPlayableContent.LastOrDefault()?.Identifier == playableContent.Identifier;
            var state = course.GetContentDefinition(playableContent.Identifier) switch
            {
                ActivityDefinition activity => (await CreateActivityState(activity, isLast))?.Object,
                VideoDefinition video => (await CreateVideoState(video, isLast))?.Object,
                BookDefinition book => (await CreateBookState(book, isLast))?.Object,
                ReviewDefinition review => (await CreateReviewState(review, isLast, UnitOf(review)))?.Object,
                _ => NothingToPlay(playableContent),
            };
            contentObject ??= state;
        }
        LoadingManager.Instance.Destroy(lessonDefinition);
    }

    public Task<ActivityState?> CreateActivityState(ActivityDefinition activityDefinition, bool shouldUseLatestUnlock)
    {
        var state = Object.CreateChild<ActivityState, ActivityDefinition>(activityDefinition);
        state.OnBack += () => HandleContentClosed(activityDefinition, false, false).Forget();
        state.OnComplete += () => HandleContentClosed(activityDefinition, true, shouldUseLatestUnlock).Forget();
        state.OnCompletedPlaylistContent += () => HandlePlaylistContentComplete(activityDefinition, true).Forget();
        RememberPlayed(activityDefinition);
        return Task.FromResult<ActivityState?>(state);
    }

    /// <summary>None when there is nothing to watch: such a video counts as watched, and what follows it goes on.</summary>
    public async Task<VideoPlayerState?> CreateVideoState(VideoDefinition videoDefinition, bool shouldUseLatestUnlock)
    {
        var config = await videoDefinition.LoadAsync();
        videoDefinition.Release();
        if (!this.IsAlive())
            return null;
        if (config?.VideoClip is null)
        {
            // Ending a playlist here would send the next tap back to this very video, and the item after it could
            // never be reached.
            if (Services.Playlist.GetPlaylist() is not null)
                HandlePlaylistContentComplete(videoDefinition, true).Forget();
            else
                HandleContentClosed(videoDefinition, true, false).Forget();
            return null;
        }

        var state = Object.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
        state.OnBack += () => HandleContentClosed(videoDefinition, false, false).Forget();
        state.OnComplete += () => HandleContentClosed(videoDefinition, true, shouldUseLatestUnlock).Forget();
        state.OnCompletedPlaylistContent += () => HandlePlaylistContentComplete(videoDefinition, true).Forget();
        RememberPlayed(videoDefinition);
        return state;
    }

    public Task<BookState?> CreateBookState(BookDefinition bookDefinition, bool shouldUseLatestUnlock)
    {
        var state = Object.CreateChild<BookState, BookDefinition>(bookDefinition);
        state.OnBack += () => HandleContentClosed(bookDefinition, false, false).Forget();
        state.OnComplete += () => HandleContentClosed(bookDefinition, true, shouldUseLatestUnlock).Forget();
        RememberPlayed(bookDefinition);
        return Task.FromResult<BookState?>(state);
    }

    /// <summary>The review is made from its definition alone; the unit is the one that holds its lesson.</summary>
    public Task<ReviewState?> CreateReviewState(
        ReviewDefinition reviewDefinition,
        bool shouldUseLatestUnlock,
        UnitDefinition unitDefinition
    )
    {
        var state = Object.CreateChild<ReviewState, ReviewDefinition>(reviewDefinition);
        state.OnBack += () => HandleContentClosed(reviewDefinition, false, false).Forget();
        state.OnComplete += () => HandleContentClosed(reviewDefinition, true, shouldUseLatestUnlock).Forget();
        RememberPlayed(reviewDefinition);
        return Task.FromResult<ReviewState?>(state);
    }

    /// <summary>The map opens next time on what was opened last, though it was left unfinished and the app closed.</summary>
    void RememberPlayed(ContentDefinition content)
    {
        profile.SetLastPlayedActivity(content.Identifier);
        Services.Account.ProfileStore.Save();
    }

    async Task HandleIsOnlineCheck(LessonDefinition lesson, IPlayableContent content)
    {
        if (isLoadingContent)
            return;
        isLoadingContent = true;
        var canPlay = await Services.Network.IsOnlineNow() || await DownloadLessonContent.HasDownloadedLesson(lesson);
        // The child may have left the map while the connection was being checked, or opened the course's video.
        if (!this.IsStaying())
            return;
        if (Services.BaseRouter.IsPlayingOver)
        {
            isLoadingContent = false;
            return;
        }
        if (canPlay)
            HandleContentClicked(lesson, content).Forget();
        else
            Services.Network.DisplayLostConnectionModal(
                this,
                onSuccess: () => HandleContentClicked(lesson, content).Forget()
            );
        isLoadingContent = false;
    }

    /// <summary>The map has gone by now: it comes back, rather than leave the child an empty screen.</summary>
    SceneObject? NothingToPlay(IPlayableContent content)
    {
        Log.Error($"WorldState: {content.ContentType} {content.Identifier} cannot be played here.");
        LoadWorld(false);
        return null;
    }

    UnitDefinition UnitOf(ContentDefinition content) => course.GetUnitDefinition(content.ParentUnitIdentifier);
}
