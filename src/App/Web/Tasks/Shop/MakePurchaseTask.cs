/*
 * Posts a purchase and, once it is accepted, caches it on the profile through the account. Execute
 * wraps Request in optional input blocking.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Spends coconuts. The profile changes only when the service accepts; saving it is left to the caller.</summary>
static class MakePurchaseTask
{
    public static Task<bool> Execute(
        Profile profile,
        Purchase purchase,
        bool hasInputBlocker = true,
        bool showStandardError = true
    ) => InputBlockingTask.RunIf(hasInputBlocker, Request(profile, purchase, showStandardError));

    public static async Task<bool> Request(Profile profile, Purchase purchase, bool showStandardError = true)
    {
        var account = BaseSingleton.Get().Account;
        // The user id comes from the store, not from the caller, so the profile passed in must
        // belong to the user stored at this moment.
        var url = Endpoint.Purchases(account.UserStore.UserId, profile.Id);
        if (!await WebUtilities.PostJson(url, purchase).IsAcceptedAsync(showStandardError))
            return false;
        account.CachePurchase(profile, purchase);
        return true;
    }
}
