using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.CorePlatform.Account;

using Activity = Data.Activity;

/// <summary>
/// Brings what a child did offline to the service. The unsent records move into the new profile before any is sent,
/// so they are on disk throughout, and a merge that is cut short is finished by the next sign-in.
/// </summary>
sealed class ProgressMerge(ProfileStore store, Profile profile)
{
    readonly Queue<Func<Task>> uploads = [];

    bool IsStillSignedIn => store.Profiles.Any(slot => ReferenceEquals(slot, profile));

    /// <returns>How many records the service lacks.</returns>
    public int CarryOver(Profile oldProfile)
    {
        oldProfile.Activities.ForEach(Carry);
        oldProfile.IncorrectWords.ForEach(Carry);
        oldProfile.Rewards?.ForEach(Carry);
        oldProfile.RoomItems?.ForEach(Carry);
        oldProfile.HighScores?.ForEach(Carry);

        // Last, so that the service has been paid the coconuts that these cost.
        oldProfile.Purchases?.ForEach(Carry);
        return uploads.Count;
    }

    public async Task Send()
    {
        while (IsStillSignedIn && uploads.TryDequeue(out var upload))
            await upload();
    }

    // A service that has lost a record gives its id out again, and a file cannot hold two records of one id.
    static int LocalId(string identifier) => StableHash.Of(identifier);

    void Carry(Activity activity)
    {
        var unsent = activity.UnsentPlays ?? 0;
        var held = profile.Activities.Find(activity.Equals);
        if (held is null)
        {
            activity.Id = LocalId(activity.Identifier);
            profile.AddProgress(held = activity);
            unsent = int.Max(1, unsent);
        }
        else if (held.UpdatedAt != activity.UpdatedAt)
        {
            // The service has recorded a play since its last answer: one arrived, and only the answer was lost.
            unsent--;
        }

        held.UnsentPlays = unsent;
        held.Coconuts = activity.Coconuts;
        for (var play = 0; play < unsent; play++)
        {
            store.AddCoconuts(profile, held.CoconutsPerPlay());
            uploads.Enqueue(() => AddProgressTask.SendPlay(held, profile));
        }
    }

    void Carry(IncorrectWord word)
    {
        var known = profile.GetExistingWord(word);
        if (known?.Count >= word.Count)
            return;
        word.Id = 0;
        if (known is null)
            profile.AppendIncorrectWord(word);
        else
            known.Count = word.Count;
        uploads.Enqueue(() => LogIncorrectWordTask.SendTotal(known ?? word, profile));
    }

    void Carry(Reward reward)
    {
        if (profile.Rewards?.Contains(reward) == true)
            return;
        reward.Id = LocalId(reward.Identifier);
        profile.AddProfileReward(reward);
        uploads.Enqueue(() => UpdateProfileRewardTask.Execute(reward, profile));
    }

    void Carry(HighScore best)
    {
        if (profile.HighScores?.Exists(held => held.Game == best.Game && held.Score >= best.Score) == true)
            return;
        best.Id = 0;
        profile.CacheHighScore(best);
        uploads.Enqueue(() => CreateHighScoreTask.Request(profile, best.Game!, best.Score));
    }

    void Carry(Purchase purchase)
    {
        if (purchase.IsUnsent != true)
            return;
        profile.Purchases ??= [];
        if (!profile.Purchases.Contains(purchase))
        {
            profile.Purchases.Add(purchase);
            store.AddCoconuts(profile, -purchase.Cost * purchase.Quantity);
        }
        uploads.Enqueue(() => MakePurchaseTask.Restore(purchase, profile));
    }

    void Carry(RoomItem item)
    {
        if (profile.RoomItems?.Contains(item) == true)
            return;
        item.Id = LocalId(item.Identifier);
        profile.AddRoomItem(item);
        uploads.Enqueue(() => UpdateProfileRewardRoomItemsTask.Execute(item, profile));
    }
}
