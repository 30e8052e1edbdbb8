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
    /// <returns>All the session's profiles, or null when the service failed and nothing here has changed.</returns>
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

        List<Profile> created = [];
        foreach (var child in lost)
        {
            if (await Create(session, child) is not { } profile)
                return null;
            created.Add(profile);
        }

        Log.Warning($"Restoring {lost.Count} profile(s) that the service does not hold.");
        var newIds = lost.Zip(created).ToDictionary(pair => $"{pair.First.Id}", pair => pair.Second.Id);
        KeyValueStore.RenameKeys(key =>
            key.Split('_', 2) is [var owner, var name] && newIds.TryGetValue(owner, out var id) ? $"{id}_{name}" : key
        );
        foreach (var (child, profile) in lost.Zip(created))
        {
            (child.Id, child.CreatedAt, child.ResetAt) = (profile.Id, profile.CreatedAt, profile.ResetAt);
            ClaimCoconuts(child);
        }

        // Before the user is replaced: a crash in between then only starts the restoration again.
        store.Save();
        return [.. known, .. created];
    }

    static async Task<Profile?> Create(User session, Profile child)
    {
        if (await Post(session, Endpoint.Profiles(session.Id), child) is not { } response)
            return null;
        var profile = response.ToProfile();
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
