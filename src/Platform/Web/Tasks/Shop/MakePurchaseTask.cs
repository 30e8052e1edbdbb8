using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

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
        var response = await Send(profile, purchase);
        if (!response.IsSuccessful && showStandardError)
            RequestErrorHandling.StandardError(response);
        return response.IsSuccessful;
    }

    /// <summary>Gives the service a purchase that it has lost. The profile holds it already and has paid for it.</summary>
    public static async Task Restore(Purchase held, Profile profile)
    {
        // Units used up meanwhile need not come back.
        if (held.Quantity > 0)
        {
            var response = await RecordUpload.Post(RecordUpload.Url(Endpoint.Purchases, profile), held.ToSend());
            if (!response.IsSuccessful)
                return;
        }
        held.IsUnsent = false;
        RecordUpload.Store.OverrideProfile(profile);
    }

    /// <summary>
    /// For a caller that explains a failure itself. With <paramref name="chargesBalanceShown"/>, the balance that the
    /// screens show is charged in the same step as the child, so that it is never read afresh from a child already
    /// charged and then charged again; callers that take it from the balance shown at once, before asking, leave it.
    /// </summary>
    public static async Task<HttpResponse> Send(Profile profile, Purchase purchase, bool chargesBalanceShown = false)
    {
        var account = BaseSingleton.Get().Account;
        var url = Endpoint.Purchases(account.UserStore.UserId, profile.Id);
        var response = await WebUtilities.PostJson(url, purchase).SendAsync();
        if (!response.IsSuccessful)
            return response;
        account.CachePurchase(profile, purchase);
        if (chargesBalanceShown && profile.Id == account.ProfileStore.ActiveProfile?.Id)
            account.ProfileStore.IncrementRuntimeCoconuts(-purchase.Cost * purchase.Quantity);
        return response;
    }
}
