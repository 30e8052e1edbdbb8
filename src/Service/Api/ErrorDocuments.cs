/*
 * Wraps the rest of the pipeline so that a failed request ends in a JSON:API errors document.
 * Handle sets the common headers, then Attempt runs the next delegate and returns a Refusal, or
 * null when nothing is left to write.
 */
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Velmora.Service.Api;

/// <summary>Turns every way in which a request can fail into an errors document.</summary>
sealed class ErrorDocuments(Action<string> log)
{
    public async Task Handle(HttpContext http, RequestDelegate next)
    {
        http.Response.Headers.XContentTypeOptions = "nosniff";
        http.Response.Headers.CacheControl = "no-store";
        if (await Attempt(http, next) is not { } refusal)
            return;

        if (http.Response.HasStarted)
        {
            // The status and headers are already sent, so cutting the connection is the one way
            // left to show that the answer is broken.
            http.Abort();
            return;
        }
        if (refusal.Status == Status401Unauthorized)
            http.Response.Headers.WWWAuthenticate = "Bearer";
        // A length that the failed handler had set would not match the errors document.
        http.Response.ContentLength = null;
        await JsonApi.Error(refusal).ExecuteAsync(http);
    }

    async Task<Refusal?> Attempt(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
            return http.Response switch
            {
                { HasStarted: false, StatusCode: Status404NotFound } => Refusal.NotFound(),
                { HasStarted: false, StatusCode: Status405MethodNotAllowed } => Refusal.MethodNotAllowed(),
                _ => null,
            };
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
        catch (BadHttpRequestException error)
        {
            return new(error.StatusCode, "malformed", "The body is too large or incomplete.");
        }
        catch (Exception) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, so there is nobody to answer and nothing worth logging.
            return null;
        }
        catch (Exception error)
        {
            log($"{http.GetEndpoint()?.DisplayName} failed: {error}");
            return new(Status500InternalServerError, "server_error", "The service could not complete the request.");
        }
    }
}
