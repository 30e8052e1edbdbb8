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

    public async Task Run(Profile oldProfile)
    {
        oldProfile.Activities.ForEach(Carry);
        oldProfile.IncorrectWords.ForEach(Carry);
        oldProfile.Rewards?.ForEach(Carry);
        oldProfile.RoomItems?.ForEach(Carry);

        while (IsStillSignedIn && uploads.TryDequeue(out var upload))
            await upload();
    }

    void Carry(Activity activity)
    {
        if (profile.Activities.Contains(activity))
            return;
        profile.AddProgress(activity);
        store.AddCoconuts(profile, AddProgressTask.CoconutsPerActivity);
        uploads.Enqueue(() => AddProgressTask.Execute(activity, profile, incrementCoconuts: false));
    }

    void Carry(IncorrectWord word)
    {
        var known = profile.IncorrectWords.Find(word.IsSameWord);
        if (known?.Count >= word.Count)
            return;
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
        profile.AddProfileReward(reward);
        uploads.Enqueue(() => UpdateProfileRewardTask.Execute(reward, profile));
    }

    void Carry(RoomItem item)
    {
        if (profile.RoomItems?.Contains(item) == true)
            return;
        profile.AddRoomItem(item);
        uploads.Enqueue(() => UpdateProfileRewardRoomItemsTask.Execute(item, profile));
    }
}
