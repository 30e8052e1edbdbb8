/*
 * Keeps the courses' decorations in lookup tables and decides which one a finished lesson earns.
 * InitializeAsync must run first, as it fills the tables that the other steps read.
 * SetupRewardsForActiveProfile then marks what the profile owns and deals sets to each course's
 * lessons. TryGetReward looks up the lesson's set, draws an unowned decoration from it and records
 * that in the profile.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Account;
using Velmora.Math.Content;

namespace Velmora.Math.Rewards;

/// <summary>Deals each lesson a set of decorations for the active profile, and grants one when the lesson is finished.</summary>
sealed class DecorationRewardManager
{
    const int LeastActivitiesForReward = 2;

    readonly Dictionary<MathGradePreference, string[]> gradeRewardSetsMap = [];
    readonly Dictionary<string, List<string>> rewardSetRewardsMap = [];
    readonly OrderedDictionary<string, DecorationRewardDefinition> rewardsMap = [];
    /// <summary>
    /// A lesson that was dealt no set has no entry, and TryGetReward answers false for it.
    /// </summary>
    readonly Dictionary<string, string> lessonRewardSetMap = [];
    VLMSingleton singleton = null!;

    public Task InitializeAsync()
    {
        singleton = VLMSingleton.Get();
        foreach (var course in singleton.Content.GetVLMCourseDefinition())
        {
            gradeRewardSetsMap[course.CoursePreferenceIdentifier] =
            [
                .. course.DecorationRewards.Select(reward => reward.SetIdentifier).Distinct(),
            ];
            foreach (var reward in course.DecorationRewards)
            {
                rewardSetRewardsMap.TryAdd(reward.SetIdentifier, []);
                rewardSetRewardsMap[reward.SetIdentifier].Add(reward.Identifier);
                // If an identifier comes up again, the first definition stays.
                rewardsMap.TryAdd(reward.Identifier, reward);
            }
        }
        return Task.CompletedTask;
    }

    /// <summary>Reseeds the shared generator with the profile's id, so that a child is always dealt the same.</summary>
    public void SetupRewardsForActiveProfile()
    {
        if (DecorationRewardUtilities.ActiveProfile is not { } profile)
            return;

        foreach (var reward in rewardsMap.Values)
            reward.IsUnlocked = Owns(profile, reward.Identifier);
        // The seed has to come before the deal, and courses and sets must be visited in a fixed
        // order, because each draw depends on those before it. An added or dropped draw can change
        // the sets of later lessons.
        Rng.Seed(profile.Id);
        lessonRewardSetMap.Clear();
        foreach (var course in singleton.Content.GetVLMCourseDefinition())
            Deal(course);
    }

    /// <param name="activityIdentifierToIgnore">The activity just finished, which is not recorded yet.</param>
    public bool TryGetReward(
        VLMLessonDefinition lesson,
        [NotNullWhen(true)] out DecorationRewardDefinition? reward,
        string? activityIdentifierToIgnore
    )
    {
        reward = null;
        if (
            DecorationRewardUtilities.ActiveProfile is not { } profile
            || !profile.IsLessonComplete(lesson, activityIdentifierToIgnore)
            || !lessonRewardSetMap.TryGetValue(lesson.Identifier, out var set)
        )
            return false;

        if (!TryGetRewardFromSet(profile, set, out reward))
        {
            Log.Warning("There are no available rewards for Reward Set " + set);
            return false;
        }
        Log.Warning("Found reward " + reward.Identifier);
        // The update is not awaited, so the caller may get its answer before the profile is
        // written. The flag is set here and does not wait for it.
        UpdateProfileRewardTask.Execute(reward.ToReward(), profile).Forget();
        reward.IsUnlocked = true;
        return true;
    }

    /// <summary>Draws one of the set's decorations that the profile does not own.</summary>
    public bool TryGetRewardFromSet(
        Profile profile,
        string setIdentifier,
        [NotNullWhen(true)] out DecorationRewardDefinition? reward
    )
    {
        // An unknown set gives an empty list and so a null reward, not an exception. FindAll
        // builds a new list, which leaves the stored one whole.
        var unowned = rewardSetRewardsMap
            .GetValueOrDefault(setIdentifier, [])
            .FindAll(identifier => !Owns(profile, identifier));
        reward = unowned.Count == 0 ? null : rewardsMap[unowned[Rng.Range(0, unowned.Count)]];
        return reward is not null;
    }

    public Reward[] GetAllRewards() => DecorationRewardUtilities.ToRewards([.. rewardsMap.Values]);

    /// <summary>The lessons that are dealt a set: all but a slight opening and ending.</summary>
    public static int GetCourseLessonsCount(VLMCourseDefinition course, out int firstIndex, out int lastExclusiveIndex)
    {
        // Activity counts of 1, 4, 3 and 1 give the range 1 to 3, end excluded, so two lessons. A
        // lone lesson with one activity matches both patterns and gives 1, 0 and a count of -1,
        // for which Deal does nothing.
        firstIndex = course.Lessons is [{ Activities.Length: < LeastActivitiesForReward }, ..] ? 1 : 0;
        lastExclusiveIndex =
            course.Lessons.Length - (course.Lessons is [.., { Activities.Length: < LeastActivitiesForReward }] ? 1 : 0);
        return lastExclusiveIndex - firstIndex;
    }

    static bool Owns(Profile profile, string identifier) =>
        profile.Rewards?.Exists(owned => owned.Identifier == identifier) ?? false;

    void Deal(VLMCourseDefinition course)
    {
        // A copy, because drawn sets are removed from it and the stored array must serve the next
        // deal too.
        var sets = gradeRewardSetsMap[course.CoursePreferenceIdentifier].ToList();
        if (sets.Count < GetCourseLessonsCount(course, out var first, out var end))
            Log.Warning(
                $"DecorationRewardManager There are not enough reward sets for all lessons in {course.Identifier}"
            );

        // Stops early when the sets run out: with 3 sets for 5 lessons, the first three get one
        // and the last two get none.
        for (var i = first; i < end && sets.Count > 0; i++)
        {
            var drawn = Rng.Range(0, sets.Count);
            lessonRewardSetMap[course.Lessons[i].Identifier] = sets[drawn];
            sets.RemoveAt(drawn);
        }
    }
}
