/*
 * Deletes the stored user's session at the service, then has the account handle the logout; the
 * result reports only the service's answer.
 */
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Signs the device out, whatever the service answers.</summary>
static class LogoutRequest
{
    public static Task<bool> Execute()
    {
        Log.Info("Logout request");
        return InputBlockingTask.Run(Request());
    }

    static async Task<bool> Request()
    {
        var account = BaseSingleton.Get().Account;
        var response = await Http.Delete(Endpoint.Session(account.UserStore.UserId)).SendAsync();
        // Comes after the request, whose URL needs the stored user id.
        account.HandleLogout();
        return response.IsSuccessful;
    }
}
