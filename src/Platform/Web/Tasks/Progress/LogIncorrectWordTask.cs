using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Review.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Counts one miss of a word. The service is sent the running total, so sending twice does no harm.</summary>
static class LogIncorrectWordTask
{
    /// <summary>Keeps the miss on the device before it is sent, so that a slow service cannot lose it to a kill.</summary>
    public static async Task Execute(IncorrectWord requestedWord, Profile? profile = null)
    {
        if (RecordUpload.Target(profile) is not { } target)
            return;
        var stored = target.AddIncorrectWord(requestedWord);
        RecordUpload.Store.Save();
        await SendTotal(stored, target);
    }

    /// <summary>Sends a word that the profile holds, without counting another miss.</summary>
    public static async Task SendTotal(IncorrectWord stored, Profile profile)
    {
        Log.Info("Log IncorrectWord request");
        var returned = await Request(stored, profile);
        HandleSaveWords(stored, returned);
        Log.Info($"Log IncorrectWord request - {(returned is null ? "fail" : "success")}");
    }

    /// <summary>Takes the service's ids and total into the stored word, when it sent them, and saves.</summary>
    static void HandleSaveWords(IncorrectWord stored, IncorrectWord? returned)
    {
        if (returned is not null)
        {
            (stored.Id, stored.CreatedAt, stored.UpdatedAt) = (returned.Id, returned.CreatedAt, returned.UpdatedAt);
            stored.Count = int.Max(stored.Count, returned.Count);
        }
        RecordUpload.Store.Save();
    }

    public static async Task<IncorrectWord?> Request(IncorrectWord word, Profile profile)
    {
        var response = await RecordUpload.Post(RecordUpload.Url(Endpoint.IncorrectWords, profile), word);
        return RecordUpload.Read(response, HttpResponseExtensions.ToIncorrectWord);
    }
}
