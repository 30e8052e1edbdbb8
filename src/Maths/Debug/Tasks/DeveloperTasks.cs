/*
 * Carries out the developers' shortcuts: downloading the content of the courses, unlocking
 * everything with its rewards, or marking chosen activities as done. The unlocking tasks write to
 * the active profile and leave out that step when there is none.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Activity;
using Velmora.Math.Content;
using Velmora.Math.Rewards;

namespace Velmora.Math.Core.Tasks;

using Activity = CorePlatform.Account.Data.Activity;

static class VLMDownloadAllContentTask
{
    public static Task Execute()
    {
        var courses = BaseSingleton.Get().BaseContent.GetAllDefinitionsByType<VLMCourseDefinition>();
        return DownloadOperationProvidersTask.Execute(
            [.. courses.SelectMany(course => course.GetContentDefinitions())],
            null
        );
    }
}

static class VLMUnlockEverythingTask
{
    public static async Task Execute()
    {
        await UnlockEverythingTask.Execute();
        // The general unlock above runs either way; only the rewards need a profile.
        if (DecorationRewardUtilities.ActiveProfile is null)
            return;
        foreach (var reward in VLMSingleton.Get().DecorationReward.GetAllRewards())
            await UpdateProfileRewardTask.Execute(reward);
    }
}

static class VLMUnlockSpecificActivitiesTask
{
    /// <summary>
    /// With five items and ignoreLastActivity set, the first four count. Each gives its own
    /// identifier and that of its discover video, and OfType drops the nulls of items without one.
    /// </summary>
    public static Task Execute(VLMLessonDefinition lessonDefinition, bool ignoreLastActivity) =>
        Execute(
            lessonDefinition
                .OrderedPlayableContent.SkipLast(ignoreLastActivity ? 1 : 0)
                .SelectMany(item =>
                    new[] { item?.Identifier, (item as VLMActivityDefinition)?.DiscoverVideoDefinition?.Identifier }
                )
                .OfType<string>()
        );

    public static async Task Execute(IEnumerable<string> contentToUnlock)
    {
        if (DecorationRewardUtilities.ActiveProfile is not { } profile)
            return;
        foreach (var identifier in contentToUnlock)
        {
            var completion = new Activity(identifier);
            // Skips what the profile already holds, which rests on how Activity compares for
            // equality.
            if (!profile.Activities.Contains(completion))
                await AddProgressTask.Execute(completion);
        }
    }
}
