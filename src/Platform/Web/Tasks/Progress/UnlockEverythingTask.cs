/*
 * Collects the content's identifiers and runs AddProgressTask for those the child lacks, one after
 * another, each paying its coconuts.
 */
namespace Velmora.CorePlatform.Core.Tasks;

using Activity = Account.Data.Activity;

/// <summary>For developers: records every activity, book and video as completed by the active child.</summary>
static class UnlockEverythingTask
{
    public static async Task Execute()
    {
        var services = BaseSingleton.Get();
        var account = services.Account;
        if (!account.HasUser || account.ProfileStore.ActiveProfile is null)
            return;

        var content = services.BaseContent;
        string[] identifiers =
        [
            .. content.Activity.Identifiers,
            .. content.Book.Identifiers,
            .. content.Video.Identifiers,
        ];
        foreach (var activity in identifiers.Select(identifier => new Activity(identifier)))
        {
            // The active profile is read afresh on each pass, as it may change during an await.
            // Without one, null == false is false and nothing is recorded.
            if (account.ProfileStore.ActiveProfile?.Activities.Contains(activity) == false)
                await AddProgressTask.Execute(activity);
        }
    }
}
