namespace Velmora.Engine;

/// <summary>
/// The real network. It fetches the whole answer in the background, so that everything in front of it,
/// a host's own handler included, runs on the main thread and by the engine's clock.
/// </summary>
sealed class NetworkHandler : HttpMessageHandler
{
    static readonly HttpMessageInvoker Loopback = Sockets(useProxy: false);
    static readonly HttpMessageInvoker Internet = Sockets(useProxy: true);
    static readonly HostLocal<HttpMessageInvoker> pipeline = new(() => Behind(GameLoop.Current.Options.HttpHandler));

    public static HttpMessageInvoker Pipeline => pipeline.Value;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var transfer = request.Options.TryGetValue(HttpTransfer.Key, out var own) ? own : new HttpTransfer();
        return Background.Run(() => Fetch(request, transfer, cancellation));
    }

    static async Task<HttpResponseMessage> Fetch(
        HttpRequestMessage request,
        HttpTransfer transfer,
        CancellationToken cancellation
    )
    {
        // A stepped clock stands still while I/O is outstanding, so the limit is kept in real time as well.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (transfer.TimeoutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(transfer.TimeoutSeconds));

        try
        {
            var sockets = request.RequestUri!.IsLoopback ? Loopback : Internet;
            var response = await sockets.SendAsync(request, limit.Token);
            using var streamed = response.Content;
            response.Content = new ByteArrayContent(await transfer.Download(streamed, limit.Token));
            foreach (var (name, values) in streamed.Headers)
                response.Content.Headers.TryAddWithoutValidation(name, values);
            return response;
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new HttpRequestException(HttpTransfer.TimedOut);
        }
    }

    static HttpMessageInvoker Behind(HttpMessageHandler? front)
    {
        if (front is DelegatingHandler { InnerHandler: null } filter)
            filter.InnerHandler = new NetworkHandler();
        return new HttpMessageInvoker(front ?? new NetworkHandler(), disposeHandler: false);
    }

    static HttpMessageInvoker Sockets(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = false,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            }
        );
}
