using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>
/// Gives the service back the children that only this device still holds, after the service has lost its data or a
/// guest its token. Each is created anew and takes the new identity, so the sign-in's merge sends all its progress.
/// </summary>
static class ChildRestoration
{
    const int UnprocessableEntity = 422;

    /// <returns>
    /// All the session's profiles, or null when the service failed and nothing here has changed. A child whose record
    /// the service refuses is left out, to be kept aside, and the family is told which and why.
    /// </returns>
    public static async Task<Profile[]?> Run(User session, Profile[] known)
    {
        var store = BaseSingleton.Get().Account.ProfileStore;
        var lost = store
            .Profiles.OfType<Profile>()
            .Where(child => !known.Any(profile => profile.Id == child.Id))
            .Take(AccountDefines.MAX_PROFILE_COUNT - known.Length)
            .ToList();
        if (lost.Count == 0)
            return known;

        List<(Profile Child, Profile Created)> restored = [];
        List<(Profile Child, HttpResponse Answer)> refused = [];
        foreach (var child in lost)
        {
            var answer = await WebUtilities.PostJson(Endpoint.Profiles(session.Id), child).AsUser(session).SendAsync();
            if (answer.StatusCode == UnprocessableEntity)
                refused.Add((child, answer));
            else if (!answer.IsSuccessful)
            {
                RequestErrorHandling.StandardError(answer);
                return null;
            }
            else
                restored.Add((child, await WithHighScores(session, answer.ToProfile(), child)));
        }

        Log.Warning($"Restoring {restored.Count} profile(s) that the service does not hold.");
        var newIds = restored.ToDictionary(pair => $"{pair.Child.Id}", pair => pair.Created.Id);
        KeyValueStore.RenameKeys(key =>
            key.Split('_', 2) is [var owner, var name] && newIds.TryGetValue(owner, out var id) ? $"{id}_{name}" : key
        );
        foreach (var (child, profile) in restored)
        {
            (child.Id, child.CreatedAt, child.ResetAt) = (profile.Id, profile.CreatedAt, profile.ResetAt);
            ClaimCoconuts(child);
        }

        // Before the user is replaced: a crash in between then only starts the restoration again.
        store.Save();
        if (refused.Count > 0)
            RestorationNotice.Show(refused);
        return [.. known, .. restored.Select(pair => pair.Created)];
    }

    static async Task<Profile> WithHighScores(User session, Profile profile, Profile child)
    {
        foreach (var best in child.HighScores ?? [])
        {
            if (await Post(session, Endpoint.HighScores(session.Id, profile.Id), best) is { } recorded)
                profile.CacheHighScore(recorded.ToHighScore());
        }
        return profile;
    }

    // The service pays only for plays, so the balance, and the price of the items still owned, is claimed as one play
    // of each activity, each paying what is still owed up to a play's usual pay; what was used up, continues included,
    // stays spent. The items are then bought again with it. Only a balance that more plays than there are activities
    // earned needs a play more: then the last is played again, and the first pays the odd coconuts. A child with a single
    // activity cannot be paid odd coconuts apart, and gets up to a play's pay more.
    static void ClaimCoconuts(Profile child)
    {
        if (child.Activities.Count == 0)
            return;
        var owned = child.Purchases?.FindAll(IsOwned) ?? [];
        owned.ForEach(purchase => purchase.IsUnsent = true);
        var owed = child.Coconuts + owned.Sum(purchase => purchase.Cost * purchase.Quantity);
        var plays = child.Activities;
        foreach (var activity in plays)
        {
            activity.Coconuts = int.Clamp(owed, 0, AddProgressTask.CoconutsPerActivity);
            activity.UnsentPlays = 1;
            owed -= activity.Coconuts.Value;
        }
        if (owed <= 0)
            return;

        var odd = owed % AddProgressTask.CoconutsPerActivity;
        if (odd > 0 && plays.Count > 1)
        {
            plays[0].Coconuts = odd;
            owed += AddProgressTask.CoconutsPerActivity - odd;
        }
        var extra = (int)MathF.Ceiling((float)owed / AddProgressTask.CoconutsPerActivity);
        plays[^1].UnsentPlays += extra;

        static bool IsOwned(Purchase purchase) => purchase is { Kind: Purchase.STORE_PURCHASE, Quantity: > 0 };
    }

    static Task<HttpResponse?> Post<T>(User session, string url, T record) =>
        WebUtilities.PostJson(url, record).AsUser(session).SendOrReportAsync();
}
