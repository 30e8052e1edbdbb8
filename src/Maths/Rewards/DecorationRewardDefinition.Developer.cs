/*
 * Lets a developer log what the active profile owns and has placed, and grant or place this
 * definition's decoration through the profile tasks. Both writes do nothing unless a user is
 * stored.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Math.Rewards;

// Conveniences for developers. No screen calls them.
sealed partial class DecorationRewardDefinition
{
    const string DefaultSlot = "NODE_D";

    public static void LogUnlockedRewards()
    {
        // A missing profile or a null list becomes an empty one, so nothing is logged.
        foreach (var reward in DecorationRewardUtilities.ActiveProfile?.Rewards ?? [])
            Log.Error(reward.Identifier);
    }

    public static void LogRoomItems()
    {
        foreach (var item in DecorationRewardUtilities.ActiveProfile?.RoomItems ?? [])
            Log.Error($"{item.Identifier} {item.Slot}");
    }

    public async Task MarkThisRewardAsUnlocked()
    {
        if (!BaseSingleton.Get().Account.HasUser)
            return;
        await UpdateProfileRewardTask.Execute(this.ToReward());
        // Set only after the awaited update, so an exception from it leaves the flag as it was.
        IsUnlocked = true;
    }

    public void SlotToDefaultSlot()
    {
        if (BaseSingleton.Get().Account.HasUser)
            UpdateProfileRewardRoomItemsTask
                .Execute(new RoomItem { Identifier = Identifier, Slot = DefaultSlot })
                .Forget();
    }
}
