using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards;

/// <summary>How far a child has come towards a course's next reward, counted in units since the reward before it.</summary>
sealed class RewardProgress(
    RewardDefinition rewardDefinition,
    int currentNormalizedProgress,
    int normalizedUnlockRequirement,
    int previousUnlockedCount
)
{
    public bool IsUnlocked => CurrentNormalizedProgress == NormalizedUnlockRequirement;

    public float PercentageComplete =>
        NormalizedUnlockRequirement > 0 ? (float)CurrentNormalizedProgress / NormalizedUnlockRequirement : 0;

    public int CurrentNormalizedProgress { get; } = currentNormalizedProgress;
    public int NormalizedUnlockRequirement { get; } = normalizedUnlockRequirement;
    public RewardDefinition RewardDefinition { get; } = rewardDefinition;

    /// <summary>The course's rewards that the completed units have opened, one that has just opened included.</summary>
    public int PreviousUnlockedCount { get; } = previousUnlockedCount;

    /// <summary>
    /// None unless the content's unit is complete and the course still has a reward to count towards. A reward that
    /// the completed units reach exactly is the one just unlocked.
    /// </summary>
    public static RewardProgress? GetRewardProgress(
        CourseDefinition course,
        Profile profile,
        ContentDefinition lastCompletedContent
    )
    {
        var unit = course.GetUnitDefinition(lastCompletedContent.ParentUnitIdentifier);
        var rewards = course.GetRewardDefinitions();
        if (!profile.IsUnitComplete(unit) || rewards.Length == 0)
            return null;

        var completed = course.Units.Count(profile.IsUnitComplete);
        var previous = rewards.Count(reward => reward.UnlockRequirement <= completed);
        if (rewards.FirstOrDefault(reward => reward.UnlockRequirement == completed) is { } reached)
            return new(reached, completed, completed, previous);

        var ahead = rewards.Where(reward => reward.UnlockRequirement > completed).ToArray();
        if (ahead.Length == 0)
            return null;
        var next = ahead.MinBy(reward => reward.UnlockRequirement)!;
        var behind = rewards.Where(reward => reward.UnlockRequirement <= completed).ToArray();
        var start = behind.Length == 0 ? 0 : behind.Max(reward => reward.UnlockRequirement);
        return new(next, completed - start, next.UnlockRequirement - start, previous);
    }
}
