/*
 * Runs HttpExchange against a real web server on the loopback address. EchoServer is a class
 * fixture, started once for each test class that uses it, with routes that echo, redirect, stall
 * or break off. A test sends an exchange, lets the host run until the sending task ends, and then
 * reads the outcome from the exchange itself. The echo route answers with method, authorization,
 * content type and body joined by bars, so one string shows what reached the server.
 * SlowNetworkTests puts a delaying handler in front of the same network to test timeouts by the
 * engine's clock.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Velmora.Engine.Tests;

public class HttpExchangeTests(EchoServer server) : HostedTest, IClassFixture<EchoServer>
{
    [Theory]
    [InlineData("POST")]
    [InlineData("PATCH")]
    [InlineData("DELETE")]
    public void Any_method_carries_its_body_and_headers(string method)
    {
        var exchange = Send(WithSecret(method, server.Url + "/echo"));

        Assert.True(exchange.IsSuccessful);
        // WithSecret gives two content types, and the one among the headers must win over the
        // ContentType property.
        Assert.Equal($"{method}|Bearer secret|application/vnd.api+json|três", exchange.Text);
        // The server writes the name as X-Echo, so finding it in lower case shows that the case of
        // a header's name does not matter.
        Assert.Equal("yes", exchange.ResponseHeaders["x-echo"]);
        Assert.Equal((1, 1), (exchange.UploadProgress, exchange.DownloadProgress));
    }

    [Fact]
    public void An_error_status_is_an_answer_with_a_body()
    {
        var exchange = Send(new("GET", server.Url + "/missing"));

        Assert.Equal((404, "not here"), (exchange.StatusCode, exchange.Text));
        Assert.Equal((true, false, false), (exchange.IsHttpError, exchange.IsNetworkError, exchange.IsSuccessful));
        // The server still sends its text here, but with KeepsAnswerBody off the exchange must not
        // offer it.
        Assert.Null(Send(new("GET", server.Url + "/missing") { KeepsAnswerBody = false }).Text);
    }

    [Fact]
    public void No_answer_is_status_zero()
    {
        // Bound but never listening: the port stays taken, so no other program can answer there,
        // and a connection to it fails.
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // Each of these must end as a network error, even where a server did respond: /cut-short
        // sends a good status but too few bytes, and /loop redirects beyond the limit of 2. The
        // last would slip a second header in through a line break.
        HttpExchange[] hopeless =
        [
            new("GET", $"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}/"),
            new("GET", "not an address"),
            new("GET", "file:///etc/hosts"),
            new("GET", server.Url + "/cut-short"),
            new("GET", server.Url + "/silent") { TimeoutSeconds = 0.1f },
            new("GET", server.Url + "/loop") { RedirectLimit = 2 },
            new("GET", server.Url + "/echo") { Headers = { ["A"] = "b\r\nSmuggled: c" } },
        ];

        Assert.All(hopeless.Select(Send), x => Assert.Equal((true, 0, null), (x.IsNetworkError, x.StatusCode, x.Text)));
    }

    /// <summary>
    /// A 307 keeps the method and body, while a 302 turns the POST into a GET without body or
    /// content type, leaving "GET|Bearer secret||". When the target is another origin, only the
    /// authorization is dropped.
    /// </summary>
    [Theory]
    [InlineData(307, false, "POST|Bearer secret|application/vnd.api+json|três")]
    [InlineData(302, false, "GET|Bearer secret||")]
    [InlineData(307, true, "POST||application/vnd.api+json|três")]
    public void Redirects_are_followed_but_credentials_stay_with_their_origin(int status, bool abroad, string echo)
    {
        var target = (abroad ? server.OtherUrl : server.Url) + "/echo";

        var exchange = Send(WithSecret("POST", $"{server.Url}/redirect?status={status}&to={target}"));

        // After a redirect, Url holds the address that finally answered, not the one first asked
        // for.
        Assert.Equal((target, echo), (exchange.Url, exchange.Text));
    }

    [Fact]
    public void An_aborted_exchange_ignores_the_answer()
    {
        var exchange = new HttpExchange("GET", server.Url + "/echo");
        var sending = exchange.SendAsync();

        // The abort comes while the sending task is pending. That task must still complete, or
        // Host.Finish would have nothing to return from.
        exchange.Abort();
        Host.Finish(sending);

        Assert.Equal((true, null), (exchange.IsNetworkError, exchange.Text));
    }

    static HttpExchange WithSecret(string method, string url) =>
        new(method, url)
        {
            Body = "três"u8.ToArray(),
            ContentType = "application/json",
            Headers = { ["Authorization"] = "Bearer secret", ["Content-Type"] = "application/vnd.api+json" },
        };

    HttpExchange Send(HttpExchange exchange)
    {
        Host.Finish(exchange.SendAsync());
        return exchange;
    }
}

public class SlowNetworkTests(EchoServer server)
    : HostedTest(options => options with { HttpHandler = new Dawdler() }),
        IClassFixture<EchoServer>
{
    // The handler waits 20 seconds, so a timeout of 30 lets the answer through with 200, and one
    // of 10 ends the exchange first with status 0.
    [Theory]
    [InlineData(30, 200)]
    [InlineData(10, 0)]
    public void A_hosts_handler_delays_the_real_network_by_the_engines_clock(float timeout, int status)
    {
        // With scaled time standing still, the delay and the timeout can only pass by the unscaled
        // clock.
        Clock.Scale = 0;
        var exchange = new HttpExchange("GET", server.Url + "/echo") { TimeoutSeconds = timeout };
        var sending = exchange.SendAsync();

        // Nine seconds is short of both the 10 second timeout and the 20 second delay, so neither
        // case may be done yet.
        Host.Run(9);
        Assert.False(exchange.IsDone);
        Host.Finish(sending);

        Assert.Equal(status, exchange.StatusCode);
    }

    sealed class Dawdler : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            await Wait.RealSeconds(20);
            // No InnerHandler is set in this class, and a DelegatingHandler throws without one, so
            // the engine has to attach the real network handler before sending.
            return await base.SendAsync(request, stop);
        }
    }
}

public sealed class EchoServer : IAsyncLifetime
{
    readonly WebApplication app;

    public EchoServer()
    {
        var builder = WebApplication.CreateSlimBuilder(["--hostBuilder:reloadConfigOnChange=false"]);
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port. Asking twice gives two ports, and so two
        // origins served by the same routes.
        builder.WebHost.UseUrls("http://127.0.0.1:0", "http://127.0.0.1:0");
        app = builder.Build();
        app.Map("/echo", Echo);
        app.Map("/missing", () => Results.Text("not here", statusCode: 404));
        app.Map("/loop", () => Results.Redirect("/loop"));
        app.Map("/redirect", (int status, string to) => Results.Redirect(to, preserveMethod: status == 307));
        // Never answers by itself; the wait ends only when the client gives up and the request is
        // aborted.
        app.Map("/silent", http => Task.Delay(Timeout.Infinite, http.RequestAborted));
        app.Map("/cut-short", CutShort);
    }

    /// <summary>
    /// The ports are known only once the server has started, so read Url and OtherUrl after
    /// InitializeAsync.
    /// </summary>
    public string Url => app.Urls.First();
    public string OtherUrl => app.Urls.Last();

    public Task InitializeAsync() => app.StartAsync();

    public async Task DisposeAsync() => await app.DisposeAsync();

    static async Task Echo(HttpContext http)
    {
        var (request, body) = (http.Request, await new StreamReader(http.Request.Body).ReadToEndAsync());
        http.Response.Headers["X-Echo"] = "yes";
        await http.Response.WriteAsync(
            $"{request.Method}|{request.Headers.Authorization}|{request.ContentType}|{body}"
        );
    }

    static Task CutShort(HttpContext http)
    {
        // Promises 100 bytes where only 9 follow, so the client sees the body end too early.
        http.Response.ContentLength = 100;
        return http.Response.WriteAsync("only this");
    }
}
