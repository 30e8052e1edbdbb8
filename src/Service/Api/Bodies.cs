using Microsoft.AspNetCore.Http.Features;

namespace Velmora.Service.Api;

/// <summary>
/// Reads request bodies within bounds. A caller who has not shown a token may send only what signing in or up takes,
/// and the bodies larger than that are read a few at a time, so that many callers together hold little memory.
/// </summary>
sealed class Bodies : IDisposable
{
    /// <summary>Far more than any account form, and far less than a child's record may need.</summary>
    public const int StrangerBytes = 64 * 1024;

    const int LargeAtOnce = 4;

    readonly SemaphoreSlim large = new(LargeAtOnce);

    /// <summary>Lowers what the request may send; Kestrel refuses a longer body with 413 as it arrives.</summary>
    public static void LimitToStranger(HttpContext http)
    {
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = long.Min(limit.MaxRequestBodySize ?? long.MaxValue, StrangerBytes);
    }

    public void Dispose() => large.Dispose();

    static Refusal TooLarge() =>
        new(StatusCodes.Status413PayloadTooLarge, "malformed", "The body is too large or incomplete.");

    public async Task<byte[]> Read(HttpRequest request, CancellationToken cancellation)
    {
        var features = request.HttpContext.Features;
        if (features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
            return [];
        // A small body, or one that may be no larger, waits for no other.
        if (
            request.ContentLength is <= StrangerBytes
            || features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize <= StrangerBytes
        )
            return await ReadAll(request, cancellation);
        await large.WaitAsync(cancellation);
        try
        {
            return await ReadAll(request, cancellation);
        }
        finally
        {
            large.Release();
        }
    }

    // A body of a stated length is read into one buffer of that length; only one of unknown length grows as it comes.
    static async Task<byte[]> ReadAll(HttpRequest request, CancellationToken cancellation)
    {
        if (request.ContentLength is { } length)
        {
            if (length > request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize)
                throw TooLarge();
            var body = new byte[length];
            await request.Body.ReadExactlyAsync(body, cancellation);
            return body;
        }
        using var grown = new MemoryStream();
        await request.Body.CopyToAsync(grown, cancellation);
        return grown.ToArray();
    }
}
