/*
 * Template paths for the rewards, const so that template attributes can use them as well as
 * lookups.
 */
namespace Velmora.CorePlatform.Rewards;

static class RewardsDefines
{
    public static class Resources
    {
        public const string BASE = "Rewards/";
        public const string PROGRESS_VIEW = "Rewards/RewardProgressView";
        public const string REWARDS_VIEW = "Rewards/RewardsView";
        public const string SNAIL = "Rewards/SnailReward";
    }
}
