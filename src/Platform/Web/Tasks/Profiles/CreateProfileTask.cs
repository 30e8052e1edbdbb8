/*
 * Posts a new child and stores the profile read from the answer, not the requested object. Request
 * returns false without sending when no slot is free, and Execute runs it under the input blocker.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Creates a child on the service and puts the service's copy into the lowest empty slot.</summary>
static class CreateProfileTask
{
    public static Task<bool> Execute(Profile requestedProfile)
    {
        Log.Info("Create profile request");
        return InputBlockingTask.Run(Request(requestedProfile));
    }

    public static async Task<bool> Request(Profile requestedProfile)
    {
        var account = BaseSingleton.Get().Account;
        var store = account.ProfileStore;
        if (!HasRoom())
            return false;

        var url = Endpoint.Profiles(account.UserStore.UserId);
        // Room is checked again because the slots may have filled during the await.
        if (await WebUtilities.PostJson(url, requestedProfile).SendOrReportAsync() is not { } response || !HasRoom())
            return false;
        store.SetProfile(store.GetEmptySlotIndex(), response.ToProfile(), save: true);
        return true;

        bool HasRoom() => store.IsValidProfileIndex(store.GetEmptySlotIndex());
    }
}
