using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

static class ResetProfileProgressTask
{
    public static Task<bool> Execute(Profile profile) => InputBlockingTask.Run(Request(profile));

    public static async Task<bool> Request(Profile profile)
    {
        var account = BaseSingleton.Get().Account;
        var url = Endpoint.ResetProgress(account.UserStore.UserId, profile.Id);
        if (await WebUtilities.PatchJson(url, profile).SendOrReportAsync() is not { } response)
            return false;

        // A sign-in merges only between equal reset times, and takes any completion left here for an unsent one.
        var reset = response.ToProfile();
        profile.ResetAt = reset.ResetAt;
        profile.Activities = reset.Activities;
        account.ProfileStore.Save();
        return true;
    }
}
