using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Analytics;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Registers a new account, or turns the stored guest into one so that the children keep their progress.</summary>
static class RegistrationTask
{
    public static Task<bool> Execute(User user)
    {
        Log.Info("Register request");
        return InputBlockingTask.Run(Request(user));
    }

    static async Task<bool> Request(User user)
    {
        var services = BaseSingleton.Get();
        var request = services.Account.GetUserStatus() == UserStatus.Guest ? UpgradeGuest(user) : Register(user);
        var session = (await request.SendOrReportAsync())?.ToUser();

        // The stored address could be registered again only because the service has lost its account.
        var isAgain = string.Equals(
            services.Account.UserStore.User?.Email,
            session?.Email,
            StringComparison.OrdinalIgnoreCase
        );
        if (!await SignIn.Complete(session, hasInputBlocker: true, restoresChildren: isAgain))
            return false;
        // The service has just issued this session, which is as good as confirming it: without this, a family that
        // turned back from its new account would be sent to sign in again.
        services.Network.IsLoggedIn = true;

        services.Analytics.LogEvent(
            AnalyticsClient.Events.RegisteredAccount,
            Pairing.Of(AnalyticsClient.Properties.RegistrationSource, session?.Platform)
        );
        return true;
    }

    static IHttpRequest Register(User user) => WebUtilities.PostJson(Endpoint.Registration, user);

    static IHttpRequest UpgradeGuest(User user)
    {
        var account = BaseSingleton.Get().Account;
        var guestId = account.UserStore.UserId;
        Log.Info($"Upgrade Guest;\nUser id: {guestId}\nUser status: {account.GetUserStatus()}");
        return WebUtilities.PatchJson(Endpoint.GuestUpgrade(guestId), user);
    }
}
