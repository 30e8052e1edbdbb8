using System.Text.Json;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>What the offline-first tasks share. None of them fails or shows an error: the record is kept either way.</summary>
static class RecordUpload
{
    public static ProfileStore Store => BaseSingleton.Get().Account.ProfileStore;

    /// <summary>The given profile, else the active one.</summary>
    public static Profile? Target(Profile? profile)
    {
        var target = profile ?? Store.ActiveProfile;
        if (target is null)
            Log.Warning("There is no profile to record progress for.");
        return target;
    }

    /// <summary>The address of one of the profile's lists, or null while nobody is signed in.</summary>
    public static string? Url(Func<int, int, string> endpoint, Profile profile) =>
        BaseSingleton.Get().Account.UserStore.User is { } user ? endpoint(user.Id, profile.Id) : null;

    public static async Task<HttpResponse> Post<T>(string? url, T record) =>
        url is null ? new HttpResponse { IsNetworkError = true } : await WebUtilities.PostJson(url, record).SendAsync();

    /// <summary>The service's copy of the record, or null when it gave none that can be read.</summary>
    public static T? Read<T>(HttpResponse response, Func<HttpResponse, T> convert)
        where T : class, IWebData
    {
        try
        {
            return response.IsSuccessful ? convert(response) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The answer from {response.Url} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Saves a record before sending it, so that quitting meanwhile loses nothing, and then puts the service's copy in
    /// its place. One that is being sent again is in the list already.
    /// </summary>
    public static async Task<T?> KeepAndSend<T>(T requested, List<T> list, Action<T> save, Func<Task<T?>> send)
        where T : class, IWebData
    {
        if (Place() < 0)
            save(requested);
        var returned = await send();
        if (returned is not null && Place() is >= 0 and var place)
        {
            list[place] = returned;
            Store.Save();
        }
        return returned;

        int Place() => list.FindIndex(record => ReferenceEquals(record, requested));
    }
}
