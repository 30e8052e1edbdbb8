using System.Collections.Concurrent;
using System.Net;
using Velmora.Service;

namespace Velmora.Autoplay;

public enum Connection
{
    Working,

    /// <summary>Every request is held up for <see cref="LocalService.DelaySeconds"/> of game time.</summary>
    Slow,

    /// <summary>Every request is answered with status 503 and never gets to the service.</summary>
    Failing,
    Unreachable,
}

/// <summary>
/// The real web service on a loopback port, with a folder of its own, and the line to it. A host whose
/// <see cref="HostOptions.HttpHandler"/> is this suffers whatever <see cref="Connection"/> says.
/// </summary>
public sealed class LocalService : DelegatingHandler
{
    readonly TempFolder? ownFolder;
    readonly ServiceOptions options;
    ServiceHost server;

    /// <param name="dataFolder">A folder that outlives the service, in place of its own.</param>
    public LocalService(string? contentFolder = null, string? dataFolder = null)
    {
        options = new()
        {
            DataFolder = dataFolder ?? (ownFolder = new()).Path,
            ReplacesDamagedDatabase = true,
            ContentFolder = contentFolder ?? Path.Combine(Repository.Assets, "maths", "content"),
            PasswordHashIterations = 1,
            Log = Faults.Enqueue,
        };
        server = ServiceHost.StartAsync(options).GetAwaiter().GetResult();
    }

    public Uri Address => server.Address;
    public string DataFolder => options.DataFolder;
    public string OutboxFolder => server.OutboxFolder;
    public Connection Connection { get; set; }
    public float DelaySeconds { get; set; } = 3;

    /// <summary>The requests that fail as with <see cref="Connection.Failing"/> while the others work.</summary>
    public Predicate<HttpRequestMessage>? Refuses { get; set; }

    /// <summary>Every request that the game has tried to send, as "POST /api/v1/users/guests.json".</summary>
    public Record<string> Requests { get; } = [];

    /// <summary>What went wrong inside the service.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>Stops the service and starts it again at the same address, with the same data.</summary>
    public void Restart() => Restart(whileStopped: () => { });

    /// <inheritdoc cref="Restart()"/>
    /// <param name="whileStopped">What happens to its files in between.</param>
    public void Restart(Action whileStopped)
    {
        Stop();
        whileStopped();
        server = ServiceHost.StartAsync(options with { Urls = [server.Origin] }).GetAwaiter().GetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        Requests.Add($"{request.Method} {request.RequestUri!.AbsolutePath}");
        if (Connection == Connection.Slow)
            await Wait.RealSeconds(DelaySeconds);
        // Two requests of one frame would race each other to the service, and the run would not repeat.
        GameLoop.Current.WaitForBackgroundWork();
        return Connection switch
        {
            Connection.Unreachable => throw new HttpRequestException("The service cannot be reached."),
            _ when Connection == Connection.Failing || Refuses?.Invoke(request) == true => new HttpResponseMessage(
                HttpStatusCode.ServiceUnavailable
            ),
            _ => await base.SendAsync(request, cancellation),
        };
    }

    protected override void Dispose(bool disposing)
    {
        Stop();
        ownFolder?.Dispose();
        base.Dispose(disposing);
    }

    void Stop() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
