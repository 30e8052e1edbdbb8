/*
 * Lists the children of the given session, returning null when no response comes back.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

static class GetProfilesTask
{
    public static Task<Profile[]?> Execute(User session, bool hasInputBlocker)
    {
        Log.Info("Get profiles request");
        return InputBlockingTask.RunIf(hasInputBlocker, Request(session));
    }

    public static async Task<Profile[]?> Request(User session)
    {
        // Both the address and AsUser take the passed session, so the stored user is not consulted
        // here.
        var response = await Http.Get(Endpoint.Profiles(session.Id)).AsUser(session).SendOrReportAsync();
        return response?.ToProfiles();
    }
}
