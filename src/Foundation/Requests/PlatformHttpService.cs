/*
 * Turns each kind of request into an HttpExchange with the right method, body and content type,
 * wrapped in a PlatformHttpRequest. The Post, PostJson and Put overloads narrow down to a few that
 * build the exchange, so an override of one of those also affects the overloads that call it. Send
 * then awaits the exchange, copies its result into an HttpResponse and picks one callback.
 */
using System.Text;
using System.Text.Json;

namespace Zuno.Http.Service.Platform;

/// <summary>Runs requests as the engine's <see cref="HttpExchange"/>.</summary>
public class PlatformHttpService : IHttpService
{
    /// <summary>
    /// System.Text.Json leaves out public fields unless told to include them.
    /// </summary>
    static readonly JsonSerializerOptions PayloadFormat = new() { IncludeFields = true };

    public virtual IHttpRequest Get(string uri) => Wrap(new("GET", uri));

    public virtual IHttpRequest GetTexture(string uri) =>
        new PlatformHttpRequest(new("GET", uri)) { DecodesTexture = true };

    /// <summary>
    /// The whole text is escaped as one piece: a=1&amp;b=2 is sent as a%3D1%26b%3D2, so it does not
    /// arrive as two fields. Use the dictionary overload for fields.
    /// </summary>
    public virtual IHttpRequest Post(string uri, string postData) =>
        Post(uri, Encoding.UTF8.GetBytes(Uri.EscapeDataString(postData)), "application/x-www-form-urlencoded");

    public virtual IHttpRequest Post(string uri, HttpContent form)
    {
        var exchange = new HttpExchange("POST", uri);
        exchange.SetBody(form);
        return Wrap(exchange);
    }

    public virtual IHttpRequest Post(string uri, IReadOnlyDictionary<string, string> fields) =>
        Post(uri, new FormUrlEncodedContent(fields));

    public virtual IHttpRequest Post(string uri, IReadOnlyList<MultipartSection> sections)
    {
        // The form is disposed when this method returns, before the request is sent, so SetBody
        // has to take the content during the call.
        using var form = new MultipartFormDataContent();
        foreach (var section in sections)
            section.AddTo(form);
        return Post(uri, (HttpContent)form);
    }

    public virtual IHttpRequest Post(string uri, byte[] bytes, string contentType) =>
        Wrap(new("POST", uri) { Body = bytes, ContentType = contentType });

    public virtual IHttpRequest PostJson(string uri, string json) =>
        Post(uri, Encoding.UTF8.GetBytes(json), "application/json");

    /// <summary>
    /// The argument name json fits only the text overload; the generic one would serialise the text
    /// a second time.
    /// </summary>
    public virtual IHttpRequest PostJson<T>(string uri, T payload) =>
        PostJson(uri, json: JsonSerializer.Serialize(payload, PayloadFormat));

    public virtual IHttpRequest Put(string uri, byte[] bytes) =>
        Wrap(new("PUT", uri) { Body = bytes, ContentType = "application/octet-stream" });

    public virtual IHttpRequest Put(string uri, string text) => Put(uri, Encoding.UTF8.GetBytes(text));

    public virtual IHttpRequest Delete(string uri) => Wrap(new("DELETE", uri) { KeepsAnswerBody = false });

    public virtual IHttpRequest Head(string uri) => Wrap(new("HEAD", uri) { KeepsAnswerBody = false });

    public virtual IEnumerable<Wait> Send(
        IHttpRequest request,
        Action<HttpResponse>? onSuccess,
        Action<HttpResponse>? onError,
        Action<HttpResponse>? onNetworkError
    )
    {
        // A request of another type throws here, once the routine is first advanced, since an
        // iterator's body does not run at the call.
        var platformRequest = (PlatformHttpRequest)request;
        yield return Wait.For(platformRequest.Exchange.SendAsync());

        var response = CreateResponse(platformRequest);
        // A missing answer is checked first, then a bad status. A 404 goes to onError, a failed
        // connection to onNetworkError, and the rest to onSuccess.
        var outcome =
            response.IsNetworkError ? onNetworkError
            : response.IsHttpError ? onError
            : onSuccess;
        // Reports the final progress before the outcome, as no frame update may have fallen
        // between the last bytes and the end.
        platformRequest.UpdateProgress();
        outcome?.Invoke(response);
    }

    /// <summary>
    /// A request of another type is ignored, unlike in Send.
    /// </summary>
    public virtual void Abort(IHttpRequest request) => (request as PlatformHttpRequest)?.Exchange.Abort();

    static PlatformHttpRequest Wrap(HttpExchange exchange) => new(exchange);

    static HttpResponse CreateResponse(PlatformHttpRequest request)
    {
        var exchange = request.Exchange;
        return new()
        {
            Url = exchange.Url,
            IsSuccessful = exchange.IsSuccessful,
            IsHttpError = exchange.IsHttpError,
            IsNetworkError = exchange.IsNetworkError,
            StatusCode = exchange.StatusCode,
            Bytes = exchange.Bytes,
            Text = exchange.Text,
            Error = exchange.Error,
            Texture = request.DecodesTexture ? Texture.Decode(exchange.Bytes) : null,
            ResponseHeaders = exchange.ResponseHeaders,
        };
    }
}
