using System.Net;
using System.Net.Sockets;
using Velmora.Service;

namespace Velmora.Desktop;

/// <summary>The service that the game talks to: the one that was asked for, or its own on a free loopback port.</summary>
sealed class WebService : IDisposable
{
    readonly Socket? socket;
    readonly Task<ServiceHost>? own;

    // The connection check, then the content manifest, which the loading screen waits for.
    static readonly string[] FirstAsked = ["_ping", "content/manifest.json"];

    /// <param name="mayStart">False when the data folder cannot hold a database.</param>
    public WebService(Uri? host, HostOptions game, LogFile log, bool mayStart)
    {
        if (host is not null)
        {
            Address = new Uri($"{host.GetLeftPart(UriPartial.Path).TrimEnd('/')}/");
            return;
        }

        // The port is taken here, so that the game knows the address while the service is still starting.
        socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = new Uri($"http://{socket.LocalEndPoint}/");
        if (!mayStart)
            return;
        own = ServiceHost.StartAsync(
            new()
            {
                Urls = [Address.AbsoluteUri],
                BoundSocket = socket,
                DataFolder = Path.Combine(game.DataFolder, "service"),
                ReplacesDamagedDatabase = true,
                ContentFolder = Path.Combine(game.AssetRoot, game.Variant, "content"),
                Log = fault => log.Write(new(LogKind.Error, $"Service: {fault}")),
            }
        );
        _ = WarmUp(own, Address);
    }

    public Uri Address { get; }

    /// <summary>Ends once the service listens, and fails if it cannot start.</summary>
    public Task Start => own ?? Task.CompletedTask;

    /// <summary>
    /// Asks the service, as soon as it listens, what the game asks first. A server is slow to answer its first
    /// requests, which compile its way through them, and the game sends its own only once its loading screen is up,
    /// some time after the service listens; asked on other threads meanwhile, the service has them quick.
    /// </summary>
    static async Task WarmUp(Task<ServiceHost> starting, Uri address)
    {
        try
        {
            await starting;
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
            await Task.WhenAll(FirstAsked.Select(async path => (await client.GetAsync(path)).Dispose()));
        }
        catch (Exception)
        {
            // The game asks the same itself, and tells whatever went wrong.
        }
    }

    public void Dispose()
    {
        if (own is not null && Task.WhenAny(own).Result.IsCompletedSuccessfully)
            own.Result.DisposeAsync().AsTask().Wait();
        socket?.Dispose();
    }
}
