/*
 * Carries the bodies of an exchange in chunks and records progress as fractions from 0 to 1.
 * HttpHop attaches the one instance to each request under Key, where NetworkHandler finds it for
 * the background fetch. The exchange then calls Download again on the fetched answer to get its
 * bytes.
 */
using System.Net;

namespace Velmora.Engine;

/// <summary>Moves the bodies of one exchange and counts how far they have come. Any thread may read the counts.</summary>
sealed class HttpTransfer
{
    public const string TimedOut = "The request timed out.";
    const int ChunkSize = 16 * 1024;
    const int LargestAnswer = 64 * 1024 * 1024;

    public static readonly HttpRequestOptionsKey<HttpTransfer> Key = new(nameof(HttpTransfer));

    volatile float uploaded;
    volatile float downloaded;

    public float Uploaded => uploaded;
    public float Downloaded => downloaded;
    public float TimeoutSeconds { get; set; }

    public HttpContent Upload(byte[] body) => new CountedContent(body, this);

    public async Task<byte[]> Download(HttpContent content, CancellationToken cancellation)
    {
        var expected = content.Headers.ContentLength ?? 0;
        await using var source = await content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            // Counts the bytes received, not the declared length, so the limit also holds when
            // that is missing.
            if (received.Length > LargestAnswer)
                throw new HttpRequestException("The answer is too large.");
            // The previous value is the lower bound, so progress does not fall back when the
            // fetched answer is read again. Without a length it stays put.
            if (expected > 0)
                downloaded = float.Clamp((float)received.Length / expected, downloaded, 1);
        }
        return received.ToArray();
    }

    sealed class CountedContent(byte[] body, HttpTransfer transfer) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // A body of 40,000 bytes goes out as 16,384, 16,384 and 7,232, giving about 0.41, 0.82
            // and 1. An empty body skips the loop, and so the division by zero.
            for (var sent = 0; sent < body.Length; )
            {
                var count = int.Min(ChunkSize, body.Length - sent);
                await stream.WriteAsync(body.AsMemory(sent, count));
                sent += count;
                transfer.uploaded = (float)sent / body.Length;
            }
        }

        /// <summary>
        /// A known length lets the request declare Content-Length.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }
}
