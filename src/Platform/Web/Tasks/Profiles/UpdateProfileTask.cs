using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Sends an edited profile. Saving it on the device is left to the caller.</summary>
static class UpdateProfileTask
{
    public static Task<bool> Execute(Profile profile)
    {
        Log.Info("Update profile request");
        return InputBlockingTask.Run(Request(profile));
    }

    public static async Task<bool> Request(Profile profile)
    {
        var url = Endpoint.Profile(BaseSingleton.Get().Account.UserStore.UserId, profile.Id);
        if (!await WebUtilities.PatchJson(url, profile).IsAcceptedAsync())
            return false;
        Log.Info($"Updated: {profile.Id}");
        return true;
    }
}
