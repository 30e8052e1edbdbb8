using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Deletes a child on the service. Emptying the slot is left to the caller.</summary>
static class DeleteProfileTask
{
    public static Task<bool> Execute(User session, Profile profile)
    {
        Log.Info("Delete profile request");
        return InputBlockingTask.Run(Request(session, profile));
    }

    public static Task<bool> Request(User session, Profile profile) =>
        Http.Delete(Endpoint.Profile(session.Id, profile.Id)).IsAcceptedAsync();
}
