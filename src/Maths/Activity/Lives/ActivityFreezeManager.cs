using System.Globalization;
using static Velmora.Math.Activity.ActivityFreezeDefines;
using static Velmora.Math.Activity.ActivityFreezeDefines.StoreKeys;

namespace Velmora.Math.Activity;

/// <summary>The device's one timed lock, which keeps a child who ran out of lives to an activity's review run.</summary>
static class ActivityFreezeManager
{
    public static bool IsReviewOnly(string activityIdentifier) => FrozenActivityRemainingTime(activityIdentifier) > 0;

    public static bool IsActivityTimeFrozen(string activityIdentifier) =>
        KeyValueStore.GetString(TIME_FROZEN_ACTIVITY, "") is { Length: > 0 } locked
        && locked == ConcatenateIdentifier(activityIdentifier);

    /// <summary>Seconds. A lock that has run out, or whose date cannot be read, is lifted by asking.</summary>
    public static float FrozenActivityRemainingTime(string activityIdentifier)
    {
        if (!IsActivityTimeFrozen(activityIdentifier))
            return 0;
        var stored = KeyValueStore.GetString(TIME_FROZEN_ACTIVITY_UNLOCK_DATE, "");
        if (DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var unlock) && unlock >= Clock.UtcNow)
            return (float)(unlock - Clock.UtcNow).TotalSeconds;
        SaveTimeFrozenActivity(false, activityIdentifier);
        return 0;
    }

    public static void SaveTimeFrozenActivity(bool freezeIt, string activityIdentifier)
    {
        KeyValueStore.Set(TIME_FROZEN_ACTIVITY, freezeIt ? ConcatenateIdentifier(activityIdentifier) : "");
        KeyValueStore.Set(
            TIME_FROZEN_ACTIVITY_UNLOCK_DATE,
            Clock.UtcNow.AddSeconds(FREEZE_ACTIVITY_SECONDS).ToString(CultureInfo.CurrentCulture)
        );
    }

    /// <summary>Starting a review run locks the activity again from now; completing one lifts the lock.</summary>
    public static void SetActivityInReview(string activityIdentifier, bool isCompleted) =>
        SaveTimeFrozenActivity(!isCompleted, activityIdentifier);

    static string ConcatenateIdentifier(string activityIdentifier)
    {
        var account = BaseSingleton.Get().Account;
        return $"{activityIdentifier}{account.UserStore.User?.Id}{account.ProfileStore.ActiveProfile?.Id}";
    }
}
