/*
 * Signs in by posting the given user to the login endpoint and handing the answer to
 * SignIn.Complete. The outcome also becomes IsLoggedIn, so a failed attempt clears that flag.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

static class LoginTask
{
    public static async Task<bool> Execute(User user)
    {
        Log.Info("Getting session request");
        var signedIn = await InputBlockingCentralTask.Run(Request(user));
        return BaseSingleton.Get().Network.IsLoggedIn = signedIn;
    }

    static async Task<bool> Request(User user) => await SignIn.Complete(await GetSession(user), hasInputBlocker: false);

    /// <summary>
    /// An error while sending or parsing is logged and becomes null, which SignIn.Complete turns
    /// into false.
    /// </summary>
    static async Task<User?> GetSession(User user)
    {
        try
        {
            var response = await WebUtilities.PostJson(Endpoint.Login, user).SendOrReportAsync();
            return response?.ToUser();
        }
        catch (Exception error)
        {
            Log.Error("Something went wrong here. {0}", error);
            return null;
        }
    }
}
