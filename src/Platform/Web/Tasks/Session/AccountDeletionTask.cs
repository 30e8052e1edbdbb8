using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Deletes the account on the service. Signing the device out is left to the caller.</summary>
static class AccountDeletionTask
{
    /// <summary>The password is taken off <paramref name="user"/>, which is usually the live record.</summary>
    public static Task<bool> Execute(User user)
    {
        Log.Info("Delete account request");
        return InputBlockingCentralTask.Run(Request(user.TakeForRequest()));
    }

    static Task<bool> Request(User user) =>
        WebUtilities.DeleteJson(Endpoint.Fill(Endpoint.DeleteAccount, user.Id), user).IsAcceptedAsync();
}
