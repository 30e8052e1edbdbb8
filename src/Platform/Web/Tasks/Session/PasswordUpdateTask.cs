using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

static class PasswordUpdateTask
{
    /// <summary>The passwords are taken off <paramref name="user"/>, which is usually the live record.</summary>
    public static Task<bool> Execute(User user)
    {
        Log.Info("Update password request");
        return InputBlockingTask.Run(Request(user.TakeForRequest()));
    }

    static Task<bool> Request(User user) =>
        WebUtilities.PatchJson(Endpoint.Fill(Endpoint.ChangePassword, user.Id), user).IsAcceptedAsync();
}
