/*
 * Checks how Bodies reads request bodies: slow senders must not hold up others, large bodies must
 * share buffers, and bodies that are too long must be refused. The tests call Read directly on
 * requests made by hand, with no server in between. Request attaches the features that a server
 * would supply, and each test makes its own Bodies, so no buffers or turns carry over.
 */
using System.IO.Pipelines;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Velmora.Service.Api;

namespace Velmora.Service.Tests.Api;

public class BodiesTests
{
    const int Largest = 4 * 1024 * 1024;

    /// <summary>
    /// Stands in for the server's size limit. It is not read-only, so the code under test may set
    /// it.
    /// </summary>
    sealed class Limit(long? bytes) : IHttpMaxRequestBodySizeFeature
    {
        public bool IsReadOnly => false;
        public long? MaxRequestBodySize { get; set; } = bytes;
    }

    /// <summary>
    /// Says that a body may follow even when no length is stated.
    /// </summary>
    sealed class MayHaveBody : IHttpRequestBodyDetectionFeature
    {
        public bool CanHaveBody => true;
    }

    /// <summary>
    /// A null length means a body sent without Content-Length, whose size shows only as it is read.
    /// </summary>
    static HttpRequest Request(Stream body, long? length, long limit)
    {
        var http = new DefaultHttpContext();
        http.Features.Set<IHttpMaxRequestBodySizeFeature>(new Limit(limit));
        http.Features.Set<IHttpRequestBodyDetectionFeature>(new MayHaveBody());
        http.Request.Body = body;
        http.Request.ContentLength = length;
        return http.Request;
    }

    [Fact]
    public async Task Strangers_whose_bodies_are_still_coming_hold_no_turn_of_an_owners_large_body()
    {
        using var bodies = new Bodies(Largest);
        // Sent without a length, a little at a time, and never finished while the owner sends.
        var pipes = Enumerable.Range(0, 8).Select(_ => new Pipe()).ToList();
        var strangers = new List<Task<Body>>();
        foreach (var pipe in pipes)
        {
            // Sends 4 of the body's 11 bytes, so each read has begun and must wait for the rest.
            await pipe.Writer.WriteAsync("{\"da"u8.ToArray());
            strangers.Add(bodies.Read(Request(pipe.Reader.AsStream(), null, Bodies.StrangerBytes), default));
        }
        Assert.All(strangers, stranger => Assert.False(stranger.IsCompleted));

        var owned = new byte[100_000];
        // A MemoryStream has all its bytes ready, so this read completes at once unless it has to
        // wait for a turn. That is why it is checked without being awaited.
        var owner = bodies.Read(Request(new MemoryStream(owned), owned.Length, Largest), default);
        Assert.True(owner.IsCompletedSuccessfully, "The owner's body waited for the strangers'");
        (await owner).Dispose();

        foreach (var pipe in pipes)
        {
            await pipe.Writer.WriteAsync("ta\":{}}"u8.ToArray());
            await pipe.Writer.CompleteAsync();
        }
        foreach (var stranger in strangers)
        {
            using var body = await stranger;
            Assert.Equal("{\"data\":{}}"u8.ToArray(), body.Bytes.ToArray());
        }
    }

    [Fact]
    public async Task Large_bodies_read_one_after_another_share_their_buffers_and_keep_their_bytes()
    {
        using var bodies = new Bodies(Largest);
        // Each body is filled with its own number, so bytes left in a shared buffer by another
        // body would show.
        var sent = Enumerable
            .Range(0, 20)
            .Select(index => Enumerable.Repeat((byte)index, 1_000_000).ToArray())
            .ToList();
        // The requests are made before the counting starts, which keeps their own allocations out
        // of it.
        var requests = sent.Select(bytes => Request(new MemoryStream(bytes), bytes.Length, Largest)).ToList();

        // Each body arrives whole, so that each read runs to its end on this thread, where its allocations are counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < requests.Count; index++)
        {
            var read = bodies.Read(requests[index], default);
            Assert.True(read.IsCompletedSuccessfully);
            // Disposed at the end of each round, before the next read, so that its buffer can be
            // used again.
            using var body = await read;
            Assert.True(body.Bytes.SequenceEqual(sent[index]), $"Body {index} came back changed");
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A new buffer for each body would come to at least 20 MB. The 3 MB allowed leave room for
        // the first buffers and small objects only.
        Assert.True(allocated < 3 * 1_000_000, $"{allocated:N0} bytes were allocated for 20 bodies of 1 MB");
    }

    /// <summary>
    /// Each row goes one byte too far: 11 bytes where 10 were stated, or one past the limit with no
    /// length to give it away. The excess can only be found while reading.
    /// </summary>
    [Theory]
    [InlineData(10, 11, Largest)]
    [InlineData(null, Bodies.StrangerBytes + 1, Bodies.StrangerBytes)]
    [InlineData(null, Largest + 1, Largest)]
    public async Task A_body_longer_than_its_length_or_its_limit_is_refused(int? stated, int sent, int limit)
    {
        using var bodies = new Bodies(Largest);
        var request = Request(new MemoryStream(new byte[sent]), stated, limit);
        var refusal = await Assert.ThrowsAsync<Refusal>(() => bodies.Read(request, default));
        Assert.Equal(StatusCodes.Status413PayloadTooLarge, refusal.Status);
    }
}
