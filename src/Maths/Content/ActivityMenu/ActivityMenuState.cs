/*
 * Runs one lesson by swapping its menu for the tapped item and back again. A tap goes from the
 * menu's event through HandleIsOnlineCheck and HandleContentClicked to Launch, which raises the
 * loading overlay, clears the screen and creates a child state for the activity or video. That
 * child's events later remove it and either reload the menu, start the next activity or leave the
 * lesson. activityMenuController and contentObject hold what is on screen, and StayInMenu restores
 * a usable menu when a launch yields nothing. Initialize has to run first, since the rest relies
 * on the course and lesson.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.Math.ActivityMenu;

/// <summary>
/// One lesson: its menu, and in the menu's place whichever item is running. The menu is built afresh after each item,
/// so it always shows the profile as it stands.
/// </summary>
sealed partial class ActivityMenuState : Component, IHierarchyBehaviour<ActivityMenuState.Args>
{
    static readonly HostLocal<Action?> changeLoadingScreen = new();

    VLMCourseDefinition course = null!;
    VLMLessonDefinition lesson = null!;
    /// <summary>
    /// Null while an item has the screen, which is how StayInMenu knows that it must build a new
    /// menu.
    /// </summary>
    ActivityMenuController? activityMenuController;
    /// <summary>
    /// The object of the running item. Null after a launch means that nothing was started.
    /// </summary>
    SceneObject? contentObject;
    /// <summary>
    /// Set from a tap until its online check is over, so that a second tap is dropped meanwhile.
    /// </summary>
    bool isLoadingContent;

    public sealed record Args(VLMCourseDefinition Course, VLMLessonDefinition Lesson);

    /// <summary>Raised whenever the loading overlay opens for an item.</summary>
    public static event Action ChangeLoadingScreen
    {
        add => changeLoadingScreen.Value += value;
        remove => changeLoadingScreen.Value -= value;
    }

    static VLMSingleton Services => VLMSingleton.Get();
    static Profile Profile => Services.Account.ProfileStore.ActiveProfile!;

    public void Initialize(Args args)
    {
        (course, lesson) = args;
        Places.Current = Places.Of(course.CoursePreferenceIdentifier);
        LoadActivityMenu();
    }

    public void LoadActivityMenu()
    {
        // GetNextContent follows this playlist when an item ends. ReturnBack clears it.
        Services.Playlist.SetPlaylist(lesson);
        UnloadActivityMenu();
        Log.Info($"Opening the menu of {lesson.Identifier} for profile {Profile.Id}");
        activityMenuController = Object.CreateChild<ActivityMenuController, ActivityMenuController.Args>(
            new(course, lesson)
        );
        activityMenuController.OnContentClicked += item => HandleIsOnlineCheck(item).Forget();
        activityMenuController.OnBackClick += ReturnBack;
        // The menu is loaded again after each item, and ??= keeps the handler already set instead
        // of replacing it. OnDisabled clears it, since it holds on to this lesson.
        LivesModalController.contentClicked ??= item => LaunchReviewActivity(item).Forget();
    }

    public void UnloadActivityMenu()
    {
        activityMenuController.IfAlive()?.Object.Destroy();
        // Cleared even when the object was already gone, so that no later call reaches a dead
        // menu.
        activityMenuController = null;
        Resources.UnloadUnused();
    }

    public void ReturnBack()
    {
        // There is no menu here when the lesson ends with its last activity, as Launch removed it.
        // Both calls are then skipped.
        activityMenuController?.DisableAudio();
        activityMenuController?.HideView().Forget();
        UnloadActivityMenu();
        Services.Playlist.SetPlaylist(null);
        Services.Router.GoToLessonState(course);
    }

    public async Task HandleContentClicked(ContentDefinition item)
    {
        // Calls can come after an await or from the lost connection modal, when the lesson may
        // already have been left.
        if (!this.IsStaying())
            return;
        if (item is VLMActivityDefinition activity && ActivityFreezeManager.IsReviewOnly(item.Identifier))
        {
            Log.Info($"HandleContentClicked for {item.Identifier} - This activity will be review");
            var remaining = ActivityFreezeManager.FrozenActivityRemainingTime(item.Identifier);
            // The modal opens over the menu, which stays. LaunchReviewActivity goes straight to
            // Launch, because passing through this check would only bring up the modal again.
            LivesController.SpawnBoostLivesModal(isContinueWaiting: true, activity, remaining);
            StayInMenu();
            return;
        }
        await Launch(item);
    }

    public async Task LaunchReviewActivity(ContentDefinition item)
    {
        if (item is VLMActivityDefinition)
            await Launch(item);
        else
            Log.Error("Trying to launch a review activity with a non-activity definition.");
    }

    /// <summary>Null when the activity's discovery video stalled.</summary>
    public async Task<VLMActivityState?> CreateActivityState(VLMActivityDefinition definition)
    {
        // The discovery video comes before the activity, but not when the activity is open for
        // review only.
        if (
            definition.DiscoverVideoDefinition is { } video
            && !ActivityFreezeManager.IsReviewOnly(definition.Identifier)
        )
        {
            var wasPlayed = await VideoPlayerUtils.PlayVideo(Object, video);
            // Playing a video gives up the launch's hold on the overlay, which the activity still needs.
            LoadingManager.Instance.Create(definition);
            // A stalled download gives up the launch, and nothing is recorded. A video that failed
            // in another way counts as watched, and the activity still opens.
            if (!wasPlayed && video.IsStuckDownloading)
                return null;
            // Passing false keeps the discovery video from marking the next lesson as unlocked.
            await HandleContentCompleted(video, useMarkUnlocked: false);
            if (!this.IsAlive())
                return null;
        }

        var state = Object.CreateChild<VLMActivityState, VLMActivityDefinition>(definition);
        state.OnBack += Ending(() => HandleContentClosed(definition, wasCompleted: false));
        state.OnComplete += Ending(() => HandleContentClosed(definition, wasCompleted: true));
        state.OnCompletedPlaylistContent += Ending(() => HandlePlaylistContentComplete(definition, wasCompleted: true));
        // Set only once the state exists, so an activity whose video stalled does not become the
        // last one played.
        Profile.SetLastPlayedActivity(definition.Identifier);
        return state;
    }

    /// <summary>Null when there is nothing to play. Unless it merely stalled, such a video counts as watched, so that the lesson can go on.</summary>
    public async Task<VideoPlayerState?> CreateVideoState(VideoDefinition definition)
    {
        var config = await definition.LoadAsync();
        // Gives up what LoadAsync took when no player will be made. Otherwise it stays held for
        // the player created below.
        if (!this.IsAlive() || config?.VideoClip is null)
            definition.Release();
        // A null config with a stuck download records nothing, so the video remains to be watched.
        // A null config without one goes on to the next check and counts as watched.
        if (!this.IsAlive() || (config is null && definition.IsStuckDownloading))
            return null;
        if (config?.VideoClip is null)
        {
            await HandleContentCompleted(definition, useMarkUnlocked: true);
            return null;
        }

        var state = Object.CreateChild<VideoPlayerState, VideoDefinition>(definition);
        state.OnBack += Ending(() => HandleContentClosed(definition, wasCompleted: false));
        state.OnComplete += Ending(() => HandleContentClosed(definition, wasCompleted: true));
        state.OnCompletedPlaylistContent += Ending(() => HandlePlaylistContentComplete(definition, wasCompleted: true));
        Profile.SetLastPlayedActivity(definition.Identifier);
        return state;
    }

    protected override void OnDisabled() => LivesModalController.contentClicked = null;

    async Task HandleIsOnlineCheck(ContentDefinition item)
    {
        if (isLoadingContent)
            return;
        isLoadingContent = true;
        // The downloads are looked up only when the device is offline, so an item already stored
        // still opens without a connection.
        if (await Services.Network.IsOnlineNow() || await DownloadActivityContent.HasDownloadedActivity(item))
            HandleContentClicked(item).Forget();
        else if (this.IsStaying())
        {
            // Once the connection is back, the same item is opened without another tap. Until then
            // StayInMenu turns on the back button that the tap had switched off.
            Services.Network.DisplayLostConnectionModal(this, onSuccess: () => HandleContentClicked(item).Forget());
            StayInMenu();
        }
        isLoadingContent = false;
    }

    async Task Launch(ContentDefinition item)
    {
        // The overlay goes up before the menu and the old item are removed, so the empty screen
        // between them is covered.
        LoadingManager.Instance.Create(item);
        changeLoadingScreen.Value?.Invoke();
        UnloadActivityMenu();
        // Also sets contentObject to null. An old object left there would look like a successful
        // launch in the finally block.
        DestroyContent();
        try
        {
            // An item that is neither an activity nor a video launches nothing, and the menu comes
            // back.
            contentObject = item switch
            {
                VLMActivityDefinition activity => (await CreateActivityState(activity))?.Object,
                VideoDefinition video => (await CreateVideoState(video))?.Object,
                _ => null,
            };
        }
        finally
        {
            // Runs after a failure too, so an exception cannot leave the overlay standing over the
            // lesson.
            LoadingManager.Instance.Destroy(item);
            if (contentObject is null && this.IsAlive())
                StayInMenu();
        }
    }

    // Whenever nothing has been launched, the child is left with a menu that works.
    void StayInMenu()
    {
        // Launch has removed the menu, so a failed launch builds a new one. After a modal the old
        // menu is still there and only needs its back button.
        if (activityMenuController is null)
            LoadActivityMenu();
        else
            activityMenuController.EnableBack();
    }

    void DestroyContent()
    {
        // The object may have been destroyed already, but the field is cleared either way.
        contentObject.IfAlive()?.Destroy();
        contentObject = null;
    }
}
