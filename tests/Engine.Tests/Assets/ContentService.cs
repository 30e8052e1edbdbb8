/*
 * Answers the catalogue's requests from memory: a manifest computed from Files, or the content of
 * one file. SendAsync picks between them by path, and the settable properties make it refuse,
 * tamper, stall or send another manifest. Settings are read when a request comes in, so tests can
 * change them between loads.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine.Tests.Authored;

/// <summary>A content service that can be made to misbehave.</summary>
public sealed class ContentService : HttpMessageHandler
{
    public Dictionary<string, string> Files { get; } = [];
    public bool IsGone { get; set; }
    public bool Tampers { get; set; }
    public string? ManifestText { get; set; }

    /// <summary>When set, a download stops half way until this many seconds have passed.</summary>
    public float StallSeconds { get; set; }
    public int Downloads { get; private set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
    {
        if (IsGone)
            throw new HttpRequestException("Connection refused");
        var path = Uri.UnescapeDataString(request.RequestUri!.AbsolutePath);
        var content = path == "/content/manifest.json" ? Manifest() : Download(path["/content/files/".Length..]);
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
    }

    HttpContent Manifest()
    {
        // Sizes and hashes come from the true content at each request, so a changed file shows in
        // the next manifest and tampering does not.
        var files =
            from file in Files
            let bytes = Encoding.UTF8.GetBytes(file.Value)
            select new
            {
                path = file.Key,
                size = bytes.Length,
                sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)),
            };
        return ManifestText is null ? JsonContent.Create(new { files }) : new StringContent(ManifestText);
    }

    StreamContent Download(string path)
    {
        // Counted before anything is sent, so a download that stalls or fails its check counts
        // too.
        Downloads++;
        var text = Tampers ? Files[path].Replace('1', '2') : Files[path];
        return new(new StallingStream(Encoding.UTF8.GetBytes(text), StallSeconds));
    }

    sealed class StallingStream(byte[] bytes, float seconds) : MemoryStream(bytes)
    {
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken stop = default)
        {
            var half = (int)Length / 2;
            if (Position == half && seconds > 0)
                await Wait.Seconds(seconds);
            // The first read gives exactly the first half, so the next one starts at the half-way
            // mark and waits there. The buffer must be able to hold that half.
            return Read(Position == 0 ? buffer.Span[..half] : buffer.Span);
        }
    }
}
