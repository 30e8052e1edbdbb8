using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

using Activity = Account.Data.Activity;

/// <summary>Records a completed activity, video or book, and pays for it in coconuts unless asked not to.</summary>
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
        requestedProgress.Coconuts = incrementCoconuts ? null : 0;
        RecordUpload.Store.AddCoconuts(target, requestedProgress.CoconutsPerPlay());

        await SendPlay(HandleSaveProgress(target, requestedProgress), target, isLoadingManagerEnabled);
    }

    /// <summary>
    /// Keeps the play before it is sent, as one more unsent play of the activity that the profile holds. The service is
    /// told what the play earned, so that both count the same coconuts.
    /// </summary>
    static Activity HandleSaveProgress(Profile target, Activity record)
    {
        target.AddProgress(record);
        var held = target.Activities.First(record.Equals);
        held.Coconuts = record.Coconuts;
        held.UnsentPlays = (held.UnsentPlays ?? 0) + 1;
        RecordUpload.Store.Save();
        return held;
    }

    /// <summary>Sends one unsent play of an activity that the profile holds.</summary>
    public static async Task SendPlay(Activity held, Profile profile, bool isLoadingManagerEnabled = true)
    {
        Log.Info("Add progress request");
        var request = Request(new Activity(held.Identifier) { Coconuts = held.Coconuts }, profile);
        var overlay = LoadingManager.ConvertIdentifierToResourcePath(held.Identifier);
        if (
            await (isLoadingManagerEnabled ? InputBlockingTask.RunUnder(overlay, request) : request) is not { } returned
        )
            return;

        (held.Id, held.UpdatedAt) = (returned.Id, returned.UpdatedAt);
        held.UnsentPlays--;
        RecordUpload.Store.OverrideProfile(profile);
        Log.Info("Online progress added!");
    }

    public static async Task<Activity?> Request(Activity requestedProgress, Profile profile)
    {
        var response = await RecordUpload.Post(RecordUpload.Url(Endpoint.Activities, profile), requestedProgress);
        return RecordUpload.Read(response, HttpResponseExtensions.ToActivityProgress);
    }
}
