/*
 * Settles the target profile first, and ends with nothing paid or sent when there is none.
 * Coconuts are added before the request is awaited, so the pay does not wait for the service.
 * Whatever comes back, a record or null, then goes to RecordUpload.Save together with the record
 * that was sent.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

using Activity = Account.Data.Activity;

/// <summary>Records a completed activity, video or book, and pays for it in coconuts.</summary>
static class AddProgressTask
{
    public const int CoconutsPerActivity = 5;

    public static async Task Execute(
        Activity requestedProgress,
        Profile? profile = null,
        bool isLoadingManagerEnabled = true,
        bool incrementCoconuts = true
    )
    {
        if (RecordUpload.Target(profile) is not { } target)
            return;
        if (incrementCoconuts)
            RecordUpload.Store.AddCoconuts(target, CoconutsPerActivity);
        Log.Info("Add progress request");

        if (isLoadingManagerEnabled)
            LoadingManager.Instance.Create(requestedProgress);
        try
        {
            var returned = await Request(requestedProgress, target);
            // Null when Read gives no record: the profile is then not overridden, but Save below
            // still runs and receives the null.
            if (returned is not null)
            {
                RecordUpload.Store.OverrideProfile(target);
                Log.Info("Online progress added!");
            }
            RecordUpload.Save(target.Activities, requestedProgress, returned, target.AddProgress);
        }
        finally
        {
            // In a finally block, under the same flag and key as Create, so the loading entry goes
            // even when the request or the saving throws.
            if (isLoadingManagerEnabled)
                LoadingManager.Instance.Destroy(requestedProgress);
        }
    }

    public static async Task<Activity?> Request(Activity requestedProgress, Profile profile)
    {
        var response = await RecordUpload.Post(RecordUpload.Url(Endpoint.Activities, profile), requestedProgress);
        return RecordUpload.Read(response, HttpResponseExtensions.ToActivityProgress);
    }
}
