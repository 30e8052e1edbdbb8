/*
 * Fetches the session by the given user's id and passes the answer to SignIn.Complete, which also
 * loads the profiles.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Has the service confirm the stored session at start-up. A refusal shows nothing.</summary>
static class ValidateSessionTask
{
    public static async Task<bool> Execute(User user)
    {
        Log.Info("Validate session request");
        var confirmed = await SignIn.Complete(await ValidateSession(user), hasInputBlocker: true);
        // True needs both the session and its profiles; when either comes back null, IsLoggedIn is
        // set to false too.
        return BaseSingleton.Get().Network.IsLoggedIn = confirmed;
    }

    static async Task<User?> ValidateSession(User user)
    {
        var response = await Http.Get(Endpoint.Session(user.Id)).SendOrReportAsync(showStandardError: false);
        return response?.ToUser();
    }
}
