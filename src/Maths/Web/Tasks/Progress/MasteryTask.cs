using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Web;
using Velmora.Math.Web;

namespace Velmora.Math.Core.Tasks;

/// <summary>Posts the score of a finished activity. Nobody waits for it, and a score that does not arrive is dropped.</summary>
static class MasteryTask
{
    public static Task<bool> Execute(Score data) => Request(data);

    public static async Task<bool> Request(Score data)
    {
        var account = VLMSingleton.Get().Account;
        if (account.UserStore.User is not { } user || account.ProfileStore.ActiveProfile is not { } profile)
            return false;
        return await WebUtilities
            .PostJson(VLMEndpoint.Score(user.Id, profile.Id), data)
            .IsAcceptedAsync(showStandardError: false);
    }
}
