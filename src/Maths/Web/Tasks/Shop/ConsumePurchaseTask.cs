using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Uses up owned items. The profile changes only when the service accepts; saving it is left to the caller.</summary>
static class ConsumePurchaseTask
{
    public static Task<bool> Execute(
        Profile profile,
        Purchase purchase,
        bool hasInputBlocker = false,
        bool showStandardError = false
    ) => InputBlockingTask.RunIf(hasInputBlocker, Request(profile, purchase, showStandardError));

    public static async Task<bool> Request(Profile profile, Purchase purchase, bool showStandardError = false)
    {
        var url = Endpoint.PurchaseConsume(BaseSingleton.Get().Account.UserStore.UserId, profile.Id);
        if (!await WebUtilities.PostJson(url, purchase).IsAcceptedAsync(showStandardError))
            return false;
        profile.CacheConsumePurchase(purchase.Identifier, purchase.Quantity);
        return true;
    }
}
