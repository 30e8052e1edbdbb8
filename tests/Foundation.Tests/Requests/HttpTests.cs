/*
 * Tests the HTTP client without a network. The host is given the Echo handler, which takes the
 * status from the request's path and replies with the method, headers and body it received, so a
 * test can read in the response what was sent. Watched attaches the three outcome callbacks, and
 * Send also runs the host and insists that exactly one of them was called.
 */
using System.Net;
using Zuno.Http;
using Zuno.Http.Service;

namespace Velmora.Foundation.Tests;

public sealed class HttpTests() : HostedTest(options => options with { HttpHandler = new Echo() })
{
    const string Site = "http://echo.test/";

    readonly List<(string Outcome, HttpResponse Response)> outcomes = [];

    [Theory]
    [InlineData("200", "success", 200)]
    [InlineData("404", "error", 404)]
    [InlineData("gone", "network", 0)]
    public void Exactly_one_outcome_is_called(string path, string expected, int status)
    {
        // Echo cannot read "gone" as a number and throws, which the client reports as a network
        // error with status 0. A 404 is a real answer and counts as an error.
        var response = Send(Http.Get(Site + path));
        Assert.Equal((expected, status), (outcomes[0].Outcome, response.StatusCode));
        Assert.Equal(status == 200, response.IsSuccessful);
    }

    [Fact]
    public void A_request_carries_the_super_headers_of_the_moment_it_was_made()
    {
        // Super headers are taken over when a request is made, so this one goes out without Who
        // although it is sent after the header was set.
        var early = Http.Get(Site + "200");
        Http.SetSuperHeader("Who", "Ada");

        Assert.Equal("GET", Send(early).Text);
        Assert.Equal("GET Who=Ada", Send(Http.Get(Site + "200")).Text);
        // RemoveSuperHeaders drops Who from this request, and a header set afterwards is kept.
        Assert.Equal("GET Own=1", Send(Http.Get(Site + "200").RemoveSuperHeaders().SetHeader("Own", "1")).Text);
        Assert.Throws<ArgumentException>(() => Http.SetSuperHeader("Who", ""));
    }

    [Fact]
    public void Bodies_are_sent_in_their_own_forms()
    {
        var url = Site + "200";
        Assert.Equal("""POST application/json {"stars":3}""", Send(Http.PostJson(url, new { stars = 3 })).Text);
        // The ampersand inside the value is escaped to %26. Left as it is, it would end the value
        // and start another field.
        Assert.EndsWith(
            "urlencoded a=b%26c",
            Send(Http.Post(url, new Dictionary<string, string> { ["a"] = "b&c" })).Text
        );
        Assert.Contains("name=note", Send(Http.Post(url, [new MultipartSection("note", [65])])).Text);
        // Echo does answer with a body, but a DELETE response exposes no text.
        Assert.Null(Send(Http.Delete(url)).Text);
        // The reply is text and not an image, so the request succeeds and yet has no texture.
        Assert.Null(Send(Http.GetTexture(url)).Texture);
    }

    [Fact]
    public void Progress_only_grows_and_an_aborted_request_reports_nothing()
    {
        List<float> progress = [];
        Send(Http.Get(Site + "200").OnDownloadProgress(progress.Add));
        Assert.Equal([1], progress);

        outcomes.Clear();
        // A request can be sent once, and the second Send throws without disturbing the first.
        // After the abort the host still runs for a second, so that a late outcome would be
        // noticed.
        var request = Watched(Http.Get(Site + "200")).Send();
        Assert.Throws<InvalidOperationException>(request.Send);
        request.Abort();
        Host.Run(1);
        Assert.Empty(outcomes);
    }

    // The characters &, = and # in a value are escaped, so "a&admin=1#" stays one parameter and
    // the separators in the result come from the dictionary's own entries.
    [Fact]
    public void A_value_cannot_add_a_field_to_a_query() =>
        Assert.Equal(
            "/find?q=a%26admin%3D1%23&n=2",
            HttpUtils.ConstructUriWithParameters(
                "/find",
                new Dictionary<string, string> { ["q"] = "a&admin=1#", ["n"] = "2" }
            )
        );

    IHttpRequest Watched(IHttpRequest request) =>
        request
            .OnSuccess(response => outcomes.Add(("success", response)))
            .OnError(response => outcomes.Add(("error", response)))
            .OnNetworkError(response => outcomes.Add(("network", response)));

    // Earlier outcomes are cleared first, so a test may call this repeatedly. The second of host
    // time lets the asynchronous reply arrive, and Assert.Single fails if there is no outcome or
    // more than one.
    HttpResponse Send(IHttpRequest request)
    {
        outcomes.Clear();
        Watched(request).Send();
        Host.Run(1);
        return Assert.Single(outcomes).Response;
    }

    /// <summary>Answers with the status that the path names, and with what it was sent.</summary>
    sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            // Skipping the leading slash turns "/404" into 404. Any other path that is not a
            // number stands for an unreachable server.
            if (!int.TryParse(request.RequestUri!.AbsolutePath[1..], out var status))
                throw new HttpRequestException("Nobody is there.");
            List<string?> heard =
            [
                request.Method.Method,
                .. request.Headers.Select(header => $"{header.Key}={header.Value.First()}"),
            ];
            // The content type belongs to the body's headers and not to the request's, so it is
            // added here, followed by the body. A request without a body adds nothing.
            if (request.Content is { } body)
                heard.AddRange(body.Headers.ContentType?.MediaType, await body.ReadAsStringAsync(stop));
            return new((HttpStatusCode)status) { Content = new StringContent(string.Join(' ', heard)) };
        }
    }
}
