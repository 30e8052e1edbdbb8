/*
 * Decides what follows when an activity or video ends: the next activity, the lesson's menu or the
 * way out to the lessons. The child states' events arrive through Ending, which lets one ending
 * run at a time. The handlers record a completion first, check that the lesson still exists after
 * the wait, and only then remove the item from the screen.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Analytics;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.Math.ActivityMenu;

using Activity = CorePlatform.Account.Data.Activity;

sealed partial class ActivityMenuState
{
    /// <summary>
    /// Shared by the wrappers that Ending makes, so tapping back during the recording of a
    /// completion is ignored too.
    /// </summary>
    bool isEnding;

    public async Task HandleContentClosed(ContentDefinition item, bool wasCompleted)
    {
        if (wasCompleted)
            await HandleContentCompleted(item, useMarkUnlocked: true);
        if (!this.IsAlive())
            return;
        DestroyContent();
        // Completing the last activity leaves the lesson. Backing out of it, or ending another
        // item, returns to the menu.
        if (wasCompleted && item == lesson.Activities.LastOrDefault())
            ReturnBack();
        else
            LoadActivityMenu();
    }

    /// <summary>The end of a video leads straight into the activity after it.</summary>
    public async Task HandlePlaylistContentComplete(ContentDefinition item, bool wasCompleted)
    {
        await HandleContentCompleted(item, useMarkUnlocked: true);
        if (!this.IsAlive())
            return;
        DestroyContent();
        // Only an activity is launched directly. With another kind of item next, or none, the
        // ordinary closing takes over.
        if (Services.Playlist.GetNextContent(item) is VLMActivityDefinition next)
            HandleContentClicked(next).Forget();
        else
            await HandleContentClosed(item, wasCompleted);
    }

    /// <summary>Records and pays for a completion. An activity earns each time it is played, a video only once.</summary>
    public async Task HandleContentCompleted(ContentDefinition item, bool useMarkUnlocked)
    {
        if (item.ContentType == ContentType.Video && Profile.IsContentComplete(item))
            return;
        // Has to finish first, because the checks below ask whether the lesson is complete with
        // this item counted.
        await AddProgressTask.Execute(new Activity(item.Identifier));
        if (useMarkUnlocked && Profile.IsLessonComplete(LessonOf(item)))
            MarkUnlockedRecently(item);
        LogContentCompleteAnalytics(item);
    }

    public void MarkUnlockedRecently(ContentDefinition item)
    {
        // After the last lesson there is no next one, and the earlier mark stays as it was.
        if (course.GetNextLessonDefinition(LessonOf(item)) is { } next)
            Profile.RecentlyUnlockedLesson = next.Identifier;
    }

    public void LogContentCompleteAnalytics(ContentDefinition item)
    {
        if (Profile.IsLessonComplete(LessonOf(item)))
            Services.Analytics.LogEvent(
                AnalyticsClient.Events.LessonCompleted,
                Pairing.Of("Course", course.Identifier),
                Pairing.Of("Lesson", LessonOf(item).Identifier)
            );
    }

    /// <summary>
    /// Goes by the item's own parent lesson, not by the lesson that is open.
    /// </summary>
    VLMLessonDefinition LessonOf(ContentDefinition item) => course.GetLessonDefinition(item.ParentLessonIdentifier);

    // An item stays on screen while its completion is being recorded, and must not end a second time meanwhile.
    Action Ending(Func<Task> end)
    {
        // Only wraps the work: end runs when the returned action is raised, not when it is wired.
        return () => Once().Forget();

        async Task Once()
        {
            if (isEnding)
                return;
            isEnding = true;
            try
            {
                await end();
            }
            finally
            {
                // Released even if the ending throws, or later endings would be ignored.
                isEnding = false;
            }
        }
    }
}
