/*
 * Finds the active profile and turns decoration definitions into the Reward records that profiles
 * hold, with the kind written as the name of its enum value. ToRewards applies ToReward to each
 * definition in turn.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.Math.Rewards;

static class DecorationRewardUtilities
{
    /// <summary>Null when no user is stored or no profile is active.</summary>
    public static Profile? ActiveProfile =>
        BaseSingleton.Get().Account is { HasUser: true } account ? account.ProfileStore.ActiveProfile : null;

    public static Reward ToReward(this DecorationRewardDefinition definition) =>
        new()
        {
            Identifier = definition.Identifier,
            Set = definition.SetIdentifier,
            Kind = definition.RewardType.ToString(),
        };

    public static Reward[] ToRewards(DecorationRewardDefinition[] definitions) => [.. definitions.Select(ToReward)];

    /// <summary>
    /// No profile, a null list and an empty list all give false.
    /// </summary>
    public static bool IsAnyRewardUnlocked() => ActiveProfile?.Rewards is { Count: > 0 };
}
