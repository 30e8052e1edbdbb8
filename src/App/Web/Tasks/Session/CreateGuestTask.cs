/*
 * Asks the service for a guest user with an empty POST and hands the result to SignIn.Complete,
 * with input blocked through InputBlockingTask.
 */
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

    static async Task<bool> Request() => await SignIn.Complete(await CreateGuest(), hasInputBlocker: true);

    static async Task<User?> CreateGuest()
    {
        var response = await Http.Post(Endpoint.Guest, "").SendOrReportAsync();
        try
        {
            return response?.ToUser();
        }
        catch (JsonException)
        {
            // A reply that cannot be parsed counts as no user, so SignIn.Complete returns false
            // without fetching profiles.
            Log.Info("Cannot conver response to user");
            return null;
        }
    }
}
