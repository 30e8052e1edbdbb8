using System.Net;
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
        var session = await ValidateSession(user);

        // A guest lives on one device, so a child that the service lacks was lost there, not deleted elsewhere.
        var confirmed = await SignIn.Complete(session, hasInputBlocker: true, restoresChildren: IsGuest(session));
        return BaseSingleton.Get().Network.IsLoggedIn = confirmed;
    }

    static async Task<User?> ValidateSession(User user)
    {
        var response = await Http.Get(Endpoint.Session(user.Id)).SendAsync();

        // With no password to sign in again, a guest who is no longer known can only go on as a new one.
        var isRefused = (HttpStatusCode)response.StatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden;
        if (isRefused && IsGuest(user))
            response = await Http.Post(Endpoint.Guest, "").SendAsync();
        else if (isRefused)
            BaseSingleton.Get().Account.UserStore.IsSessionRefused = true;
        return response.IsSuccessful ? response.ToUser() : null;
    }

    static bool IsGuest(User? user) => user is { Email: null or "" };
}
