using System.Buffers;
using Microsoft.AspNetCore.Http.Features;

namespace Velmora.Service.Api;

/// <summary>
/// Reads request bodies within bounds. A caller who has not shown a token may send only what signing in or up takes.
/// The bodies larger than that are read a few at a time into buffers that are used again, so that many callers
/// together hold little memory, and none of it after they have gone.
/// </summary>
sealed class Bodies(int largest) : IDisposable
{
    /// <summary>Far more than any account form, and far less than a child's record may need.</summary>
    public const int StrangerBytes = 64 * 1024;

    const int LargeAtOnce = 4;

    readonly SemaphoreSlim large = new(LargeAtOnce);
    readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(largest, LargeAtOnce);

    /// <summary>Lowers what the request may send; Kestrel refuses a longer body with 413 as it arrives.</summary>
    public static void LimitToStranger(HttpContext http)
    {
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = long.Min(limit.MaxRequestBodySize ?? long.MaxValue, StrangerBytes);
    }

    public void Dispose() => large.Dispose();

    /// <summary>The whole body. A large one keeps its turn and its buffer until the request is done with it.</summary>
    public async Task<Body> Read(HttpRequest request, CancellationToken cancellation)
    {
        var features = request.HttpContext.Features;
        if (features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
            return new(ReadOnlyMemory<byte>.Empty, null);
        var limit = features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize ?? largest;
        if (request.ContentLength > limit)
            throw TooLarge();
        // A small body, or one that may be no larger, waits for no other.
        if (request.ContentLength is <= StrangerBytes || limit <= StrangerBytes)
        {
            var small = new byte[request.ContentLength ?? limit];
            return new(small.AsMemory(0, await Fill(request, small, cancellation)), null);
        }

        await large.WaitAsync(cancellation);
        byte[]? buffer = null;
        try
        {
            buffer = buffers.Rent((int)(request.ContentLength ?? int.Min(largest, (int)limit)));
            var length = await Fill(request, buffer, cancellation);
            return new(buffer.AsMemory(0, length), Release);
        }
        catch
        {
            Release();
            throw;
        }

        void Release()
        {
            if (buffer is not null)
                buffers.Return(buffer);
            large.Release();
        }
    }

    static Refusal TooLarge() =>
        new(StatusCodes.Status413PayloadTooLarge, "malformed", "The body is too large or incomplete.");

    // A buffer is made for the stated length or the limit, and a body that goes on past it is refused.
    static async Task<int> Fill(HttpRequest request, byte[] buffer, CancellationToken cancellation)
    {
        var length = 0;
        while (
            length < buffer.Length
            && await request.Body.ReadAsync(buffer.AsMemory(length), cancellation) is > 0 and var read
        )
            length += read;
        if (request.ContentLength is { } stated && length < stated)
            throw TooLarge();
        if (length == buffer.Length && await request.Body.ReadAsync(new byte[1], cancellation) > 0)
            throw TooLarge();
        return length;
    }
}

/// <summary>A request's body, with what it holds until the request ends.</summary>
sealed class Body(ReadOnlyMemory<byte> bytes, Action? release) : IDisposable
{
    Action? release = release;

    public ReadOnlySpan<byte> Bytes => bytes.Span;

    public void Dispose() => Interlocked.Exchange(ref release, null)?.Invoke();
}
