using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

static class HttpRequestExtensions
{
    /// <summary>During a sign-in the session is not yet the stored user, so it brings its own token.</summary>
    public static IHttpRequest AsUser(this IHttpRequest request, User session) =>
        request.SetHeader(
            WebDefines.Header.AUTHORIZATION_HEADER,
            WebDefines.Header.AUTHORIZATION_TOKEN + session.AuthenticationToken
        );

    /// <summary>Completes with the response whatever the outcome; no answer at all is status 0.</summary>
    public static async Task<HttpResponse> SendAsync(this IHttpRequest request)
    {
        var wait = new WaitForHttpRequest();
        HttpResponse? answer = null;
        request.OnSuccess(Keep).OnError(Keep).OnNetworkError(Keep).Send();
        await wait;
        return answer!;

        void Keep(HttpResponse response)
        {
            answer = response;
            wait.HasResponded = true;
        }
    }

    /// <summary>Completes with a successful response, or with null after taking the standard error path.</summary>
    public static async Task<HttpResponse?> SendOrReportAsync(this IHttpRequest request, bool showStandardError = true)
    {
        var response = await request.SendAsync();
        if (response.IsSuccessful)
            return response;
        if (showStandardError)
            RequestErrorHandling.StandardError(response);
        return null;
    }

    /// <summary>The same, for an operation whose only result is whether the service accepted it.</summary>
    public static async Task<bool> IsAcceptedAsync(this IHttpRequest request, bool showStandardError = true) =>
        await request.SendOrReportAsync(showStandardError) is not null;
}
