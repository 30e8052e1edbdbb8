using System.Text.RegularExpressions;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

static partial class RequestErrorHandling
{
    /// <summary>Logs a failed response, stops trusting the session and tells the user.</summary>
    public static void StandardError(HttpResponse response)
    {
        Log.Error($"{response.Url}");
        Log.Error($"{response.StatusCode}");
        Log.Error(Redact(response.Text ?? ""));

        var network = BaseSingleton.Get().Network;
        network.IsLoggedIn = false;
        if (response.StatusCode <= 0)
            network.DisplayLostConnectionModal();
        else
            network.DisplayNetworkErrorModal(response);
    }

    // A server or a proxy may echo the request, which can hold everything that must stay out of the log.
    static string Redact(string text)
    {
        const string Hidden = "[hidden]";
        if (BaseSingleton.Get().Account.UserStore.User?.AuthenticationToken is { Length: > 0 } token)
            text = text.Replace(token, Hidden);
        return PrivateMember().Replace(text, $"$1\"{Hidden}\"");
    }

    [GeneratedRegex("""("\w*(?:token|password|email|name)\w*"\s*:\s*)"(?:[^"\\]|\\.)*"?""", RegexOptions.IgnoreCase)]
    private static partial Regex PrivateMember();
}
