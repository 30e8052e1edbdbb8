/*
 * Saves a reward on the profile before posting it, so a failed request leaves it there. Execute
 * adds input blocking around Request, which leaves the order of saving, sending and replacing to
 * KeepAndSend.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Records a reward. The result is the service's copy; without one the reward is kept all the same.</summary>
static class UpdateProfileRewardTask
{
    public static Task<Reward?> Execute(Reward reward, Profile? profile = null)
    {
        Log.Info("Saving Profile Reward Request");
        return InputBlockingCentralTask.Run(Request(reward, profile));
    }

    public static async Task<Reward?> Request(Reward reward, Profile? profile = null)
    {
        if (RecordUpload.Target(profile) is not { } target)
            return null;
        // A missing list is created on the profile itself, so a later save includes it.
        // KeepAndSend looks for the reward by reference, not by identifier.
        return await RecordUpload.KeepAndSend(
            reward,
            target.Rewards ??= [],
            record => HandleSaveReward(target, record),
            () => UpdateProfileReward(reward, target)
        );
    }

    static void HandleSaveReward(Profile target, Reward record)
    {
        target.AddProfileReward(record);
        RecordUpload.Store.Save();
    }

    static async Task<Reward?> UpdateProfileReward(Reward reward, Profile profile)
    {
        var response = await RecordUpload.Post(RecordUpload.Url(Endpoint.Rewards, profile), reward);
        Log.Warning($"UpdateProfileReward IsSucessfull {response.IsSuccessful} {response.StatusCode}");
        // An unsuccessful or unreadable answer becomes null, and KeepAndSend then leaves the
        // stored reward in place.
        return RecordUpload.Read(response, HttpResponseExtensions.ToReward);
    }
}
