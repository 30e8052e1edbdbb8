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
        // During a sign-in the session is not yet the stored user, so it brings its own token.
        var response = await Http.Get(Endpoint.Profiles(session.Id))
            .SetHeader(
                WebDefines.Header.AUTHORIZATION_HEADER,
                WebDefines.Header.AUTHORIZATION_TOKEN + session.AuthenticationToken
            )
            .SendOrReportAsync();
        return response?.ToProfiles();
    }
}
