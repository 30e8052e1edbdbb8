/*
 * Posts the user to the password endpoint behind an input blocker and reports only whether the
 * request was accepted.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

static class PasswordResetTask
{
    public static Task<bool> Execute(User user)
    {
        Log.Info("Password reset request");
        return InputBlockingTask.Run(Request(user));
    }

    static Task<bool> Request(User user) => WebUtilities.PostJson(Endpoint.Password, user).IsAcceptedAsync();
}
