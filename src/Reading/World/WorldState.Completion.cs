/*
 * Takes the world from the end of a lesson's item back to the map, to a reward view or on to a
 * playlist's next item. HandleContentClosed and HandlePlaylistContentComplete both record through
 * HandleContentCompleted, which adds the progress before it logs analytics. They share
 * contentObject, the running item, and profile, whose completion state decides whether to record
 * and which events go out. After that recording both check that this component is still alive,
 * since it may have gone during the wait.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Analytics;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Rewards;
using static Velmora.CorePlatform.Analytics.AnalyticsClient.Events;

namespace Velmora.CorePlatform.World;

using Activity = Account.Data.Activity;

sealed partial class WorldState
{
    public async Task HandleContentClosed(ContentDefinition content, bool wasCompleted, bool shouldUseLatestUnlock)
    {
        // An item left unfinished or already complete earns no reward view, so the map returns at
        // once. A playlist's last item ends here too, already recorded by
        // HandlePlaylistContentComplete.
        if (!wasCompleted || profile.IsContentComplete(content))
        {
            DestroyContent();
            LoadWorld(shouldUseLatestUnlock);
            return;
        }
        await HandleContentCompleted(content);
        if (!this.IsAlive())
            return;
        // Read after the completion is recorded, so that the progress can count this item; null
        // means there is no view to show.
        var progress = RewardProgress.GetRewardProgress(course, profile, content);
        DestroyContent();
        if (progress is null)
        {
            LoadWorld(shouldUseLatestUnlock);
            return;
        }
        var view = Object.CreateChild<RewardProgressView, RewardProgress>(
            RewardsDefines.Resources.PROGRESS_VIEW,
            progress
        );
        rewardProgressView = view;
        view.ContinueButton.Clicked += () => LoadWorld(shouldUseLatestUnlock);
        view.RewardsButton.Clicked += () =>
            Singleton
                .Get()
                .Router.GoToFreePlay(
                    [course, .. Singleton.Get().Content.CourseDefinitions.OfType<BonusDefinition>().Take(1)],
                    FreePlayState.Tab.Rewards
                );
    }

    /// <summary>Records a first completion and reports it. A replay records nothing.</summary>
    public async Task HandleContentCompleted(ContentDefinition content)
    {
        // Tested before progress is added, since afterwards a first completion would look like a
        // replay.
        if (profile.IsContentComplete(content))
            return;
        await AddProgressTask.Execute(
            new Activity(content.Identifier),
            isLoadingManagerEnabled: true,
            incrementCoconuts: content.ContentType == ContentType.Activity
        );
        LogContentCompleteAnalytics(content);
    }

    /// <summary>Goes straight on to the playlist's next item, or back to the map at its end.</summary>
    public async Task HandlePlaylistContentComplete(ContentDefinition content, bool wasCompleted)
    {
        await HandleContentCompleted(content);
        if (!this.IsAlive())
            return;
        // Already null when a video had no clip, because HandleContentClicked clears it before the
        // item is made.
        if (contentObject is not null)
        {
            DestroyContent();
            Resources.UnloadUnused();
        }
        // Looked up before HandleContentClosed, whose LoadWorld clears the playlist. A playlist
        // that is not a lesson gives null, and HandleContentClicked then skips the download.
        var playlist = Services.Playlist.GetPlaylist() as LessonDefinition;
        if (Services.Playlist.GetNextContent(content) is { } next)
            await HandleContentClicked(playlist, next);
        else
            await HandleContentClosed(content, wasCompleted, false);
    }

    public void LogContentCompleteAnalytics(ContentDefinition content)
    {
        var unit = course.GetUnitDefinition(content.ParentUnitIdentifier);
        var lesson = course.GetLessonDefinition(content.ParentLessonIdentifier);
        KeyValuePair<string, object?>[] parameters =
        [
            Pairing.Of("Course", course.Identifier),
            Pairing.Of("Step", unit.Identifier),
            Pairing.Of("Lesson", lesson.Identifier),
        ];
        var analytics = Services.Analytics;
        // The profile is read after progress was added, so the item that finishes a course can log
        // all three events in turn.
        if (profile.IsLessonComplete(lesson))
        {
            analytics.LogEvent(LessonCompleted, parameters);
            if (course is VLSDefinition)
                LogSpellingCourseLesson(unit, lesson);
        }
        if (profile.IsUnitComplete(unit))
            analytics.LogEvent(StepCompleted, parameters);
        if (profile.IsCourseComplete(course))
            analytics.LogEvent(CourseCompleted, parameters);
    }

    void LogSpellingCourseLesson(UnitDefinition unit, LessonDefinition lesson)
    {
        // Levels count from zero: of 10 units the last has Level 9. In a course with a single
        // lesson only the first-lesson event is logged.
        if (unit.Level == 0 && lesson.Level == 0)
        {
            if (!Device.PromptForStoreReview())
                Log.Info("WorldState: no store review prompt is available.");
            Services.Analytics.LogEvent(FirstVLSLesson);
        }
        else if (unit.Level + 1 == course.Units.Length && lesson.Level + 1 == unit.Lessons.Length)
            Services.Analytics.LogEvent(LastVLSLesson);
    }

    void DestroyContent()
    {
        contentObject.IfAlive()?.Destroy();
        contentObject = null;
    }
}
