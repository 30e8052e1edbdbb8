using System.Net;
using System.Net.Sockets;
using Velmora.Service;

namespace Velmora.Desktop;

/// <summary>The service that the game talks to: the one that was asked for, or its own on a free loopback port.</summary>
sealed class WebService : IDisposable
{
    readonly Socket? socket;
    readonly Task<ServiceHost>? own;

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
    }

    public Uri Address { get; }

    /// <summary>Ends once the service listens, and fails if it cannot start.</summary>
    public Task Start => own ?? Task.CompletedTask;

    public void Dispose()
    {
        if (own is not null && Task.WhenAny(own).Result.IsCompletedSuccessfully)
            own.Result.DisposeAsync().AsTask().Wait();
        socket?.Dispose();
    }
}
