/*
 * Builds the guest profile and puts new records into a profile's lists. Duplicates are settled by
 * kind: a known activity or reward stays and the newcomer is dropped with a warning, while a room
 * item or incorrect word takes the place of the old one. ProgressMerge uses several of these
 * methods to carry offline records into a new profile.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.CorePlatform.Account;

using Activity = Data.Activity;

static partial class ProfileExtension
{
    public static Profile GuestProfile() =>
        new()
        {
            Name = "Guest",
            Avatar = "avatar_tortoise",
            CoursePreference = 1,
            GameRoomVisible = false,
        };

    /// <summary>Makes the most recently updated activity the last played one, and returns its identifier.</summary>
    public static string? UpdateLastPlayerActivity(this Profile profile) =>
        profile.Activities.MaxBy(activity => activity.UpdatedAt) is { } latest
            ? profile.LastPlayedActivity = latest.Identifier
            : null;

    public static void AddProgress(this Profile profile, Activity progress)
    {
        if (profile.Activities.Contains(progress))
        {
            Log.Warning($"Progress for the content {progress.Identifier} already exists.");
            return;
        }
        // Reached only for a new record, so a repeat leaves the marker that GetLastUnit reads as
        // it was.
        profile.LastCompletedActivity = progress.Identifier;
        profile.Activities.Add(progress);
    }

    public static void AddProfileReward(this Profile profile, Reward reward)
    {
        // The list may be null until the first reward arrives.
        profile.Rewards ??= [];
        if (profile.Rewards.Contains(reward))
            Log.Warning($"Reward with identifier {reward.Identifier} already exists.");
        else
            profile.Rewards.Add(reward);
    }

    public static void AddRoomItem(this Profile profile, RoomItem roomItem)
    {
        profile.RoomItems ??= [];
        // Equality finds the old item, which is then overwritten at the same index, so the list
        // keeps its order and length.
        var index = profile.RoomItems.IndexOf(roomItem);
        if (index < 0)
        {
            profile.RoomItems.Add(roomItem);
            return;
        }
        Log.Warning($"Room item with identifier {roomItem.Identifier} already exists, overriding.");
        profile.RoomItems[index] = roomItem;
    }

    /// <summary>Replaces the word's record, where <see cref="Profile.AddIncorrectWord"/> counts it up.</summary>
    public static void AddIncorrectWord(Profile profile, IncorrectWord word)
    {
        // Both identifier and word must match, so the same word met in another activity keeps its
        // own record.
        if (
            profile.IncorrectWords.Find(old => old.Identifier == word.Identifier && old.Word == word.Word) is
            { } replaced
        )
            profile.IncorrectWords.Remove(replaced);
        profile.AppendIncorrectWord(word);
    }
}
