using System.Text.Json;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

static class CreateGuestTask
{
    public static Task<bool> Execute()
    {
        Log.Info("Create guest request");
        return InputBlockingTask.Run(Request());
    }

    // A guest is made only where the device holds no user, so the children that it holds belong to no other account:
    // they are what is left of this family's, whose user and secrets were lost, and the new guest takes them.
    static async Task<bool> Request() =>
        await SignIn.Complete(await CreateGuest(), hasInputBlocker: true, restoresChildren: IsWithoutUser);

    static bool IsWithoutUser => !BaseSingleton.Get().Account.HasUser;

    static async Task<User?> CreateGuest()
    {
        var response = await Http.Post(Endpoint.Guest, "").SendOrReportAsync();
        try
        {
            return response?.ToUser();
        }
        catch (JsonException)
        {
            Log.Info("Cannot conver response to user");
            return null;
        }
    }
}
