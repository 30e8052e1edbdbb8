using Velmora.Service;

namespace Velmora.Desktop;

/// <summary>The service that the game talks to: the one that was asked for, or its own on a free loopback port.</summary>
sealed class WebService : IDisposable
{
    readonly Task<ServiceHost>? own;

    public WebService(Uri? host, HostOptions game, LogFile log)
    {
        if (host is not null)
        {
            Address = Task.FromResult(host);
            return;
        }
        own = ServiceHost.StartAsync(
            new()
            {
                DataFolder = Path.Combine(game.DataFolder, "service"),
                ContentFolder = Path.Combine(game.AssetRoot, game.Variant, "content"),
                Log = fault => log.Write(new(LogKind.Error, $"Service: {fault}")),
            }
        );
        Address = AddressOf(own);
    }

    /// <summary>Ends once the service listens, and fails if it cannot start.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        if (own is not null && Task.WhenAny(own).Result.IsCompletedSuccessfully)
            own.Result.DisposeAsync().AsTask().Wait();
    }

    static async Task<Uri> AddressOf(Task<ServiceHost> starting) => (await starting.ConfigureAwait(false)).Address;
}
