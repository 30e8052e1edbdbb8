/*
 * Builds the request for one step of an exchange and works out from its answer what the next step
 * is. HttpExchange calls ToRequest, sends the message and passes the answer to Redirected, until
 * that returns null or the redirect limit is reached. Hops are immutable, so a redirect yields a
 * changed copy. Both methods throw on what they refuse, and the exchange turns that into a network
 * error.
 */
using System.Net;

namespace Velmora.Engine;

/// <summary>One request of an exchange: the first, or one that a redirect led to.</summary>
sealed record HttpHop(
    HttpMethod Method,
    Uri Address,
    IEnumerable<KeyValuePair<string, string>> Headers,
    byte[]? Body,
    string? ContentType
)
{
    public HttpRequestMessage ToRequest(HttpTransfer transfer)
    {
        if (Address.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"\"{Address}\" is not a web address.");

        var request = new HttpRequestMessage(Method, Address);
        request.Options.Set(HttpTransfer.Key, transfer);
        // The content must exist before the headers are set, since SetHeader puts content headers
        // on it.
        if (Body is not null)
            request.Content = transfer.Upload(Body);
        if (ContentType is not null)
            SetHeader(request, "Content-Type", ContentType);
        foreach (var (name, value) in Headers)
            SetHeader(request, name, value);
        return request;
    }

    /// <summary>The request that the answer redirects to, or null when the answer is final.</summary>
    public HttpHop? Redirected(HttpResponseMessage response)
    {
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308))
            return null;
        if (response.Headers.Location is not { } location)
            return null;

        // A relative location is resolved against this address: "next" from /a/b leads to /a/next.
        var next = this with { Address = new Uri(Address, location) };
        if (Address.Scheme == "https" && next.Address.Scheme != "https")
            throw new HttpRequestException("A secure request was redirected to an insecure address.");
        // Another scheme, host or port counts as a different site. Dropped credentials stay
        // dropped, even if a later hop leads back.
        if (next.Address.GetLeftPart(UriPartial.Authority) != Address.GetLeftPart(UriPartial.Authority))
            next = next with { Headers = Headers.Where(header => !IsCredential(header.Key)) };
        // ContentType may stay set: without a body, SetHeader finds no content and skips it.
        return BecomesGet(response.StatusCode) ? next with { Method = HttpMethod.Get, Body = null } : next;
    }

    /// <summary>
    /// A POST answered with 302 becomes a GET, while a PUT keeps its method and body; 307 and 308
    /// change nothing.
    /// </summary>
    bool BecomesGet(HttpStatusCode status) =>
        status switch
        {
            HttpStatusCode.SeeOther => Method != HttpMethod.Head,
            HttpStatusCode.Moved or HttpStatusCode.Found => Method == HttpMethod.Post,
            _ => false,
        };

    static bool IsCredential(string header) => header.ToLowerInvariant() is "authorization" or "cookie";

    static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The header \"{name}\" holds a line break.");
        // The request refuses content headers such as Content-Type, which then replace any earlier
        // value on the content.
        if (request.Headers.TryAddWithoutValidation(name, value) || request.Content is not { } content)
            return;
        content.Headers.Remove(name);
        content.Headers.TryAddWithoutValidation(name, value);
    }
}
