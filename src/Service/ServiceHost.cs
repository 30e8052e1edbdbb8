using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Velmora.Service.Accounts;
using Velmora.Service.Content;
using Velmora.Service.Mail;
using Velmora.Service.Profiles;

namespace Velmora.Service;

/// <summary>A running web service. Any number can share a process, each with its own data folder.</summary>
public sealed class ServiceHost : IAsyncDisposable
{
    const int MaxBodyBytes = 4 * 1024 * 1024;
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(3);

    readonly Database database;
    readonly Bodies bodies = new(MaxBodyBytes);
    readonly IMailer mailer;
    readonly WebApplication app;
    readonly Action<string> log;
    int disposed;

    ServiceHost(ServiceOptions options)
    {
        log = options.Log;
        var dataFolder = OwnFiles.CreateFolder(options.DataFolder);
        OwnFiles.CloseToOthers(dataFolder, options.Log);
        OutboxFolder = Path.Combine(dataFolder, "outbox");
        database = Database.Open(Path.Combine(dataFolder, "service.db"), options);
        mailer = options.Smtp is { } smtp ? new SmtpMailer(smtp, options.Log) : new Outbox(OutboxFolder, options.Time);
        app = BuildServer(options);
        MapEndpoints(options);
    }

    /// <summary>The first address listened on, with the port that was actually bound.</summary>
    public Uri Address => new(Origin);

    /// <summary><see cref="Address"/> as text, without a trailing slash.</summary>
    public string Origin { get; private set; } = "";

    /// <summary>Where mail is written when no SMTP server is configured.</summary>
    public string OutboxFolder { get; }

    /// <summary>Completes once the service listens and has rehearsed its first requests. All the work is done off the calling thread.</summary>
    public static Task<ServiceHost> StartAsync(ServiceOptions options) =>
        Task.Run(async () =>
        {
            var host = new ServiceHost(options);
            try
            {
                // Beside the server's own start, which takes longer, so that the first request finds both done.
                var rehearsal = Task.Run(host.RehearseFirstRequests);
                await host.app.StartAsync();
                await rehearsal;
                host.Origin = host.app.Urls.First().Replace("://[::]", "://localhost");
                return host;
            }
            catch
            {
                await host.DisposeAsync();
                throw;
            }
        });

    /// <summary>Lets the requests and mail under way finish, then frees the port and the database.</summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 0 ? new(Task.Run(Stop)) : default;

    async Task Stop()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token);
        await app.DisposeAsync();
        await mailer.Flush();
        database.Dispose();
        bodies.Dispose();
    }

    // Each kind of request compiles its way through the store's mapping and the JSON of its records the first time
    // that it is made: a new device, which makes several in a row as a child waits, finds them made once already.
    void RehearseFirstRequests()
    {
        try
        {
            database.Rehearse(db => ProfileEndpoints.Rehearse(db, AccountEndpoints.RehearseGuest(db).User.Id));
        }
        catch (Exception error)
        {
            // The requests themselves would meet the same fault, and answer for it; it is told here as it is first met.
            log($"The first requests could not be rehearsed: {error.Message}");
        }
    }

    static WebApplication BuildServer(ServiceOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        var certificates = new ConfigurationBuilder().AddEnvironmentVariables("VELMORA_KESTREL_").Build();
        builder.WebHost.UseUrls([.. options.Urls]);
        // Plain HTTP/1 and 2 with certificates as configured: HTTP/3 would load a transport that nobody uses.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Configure(certificates);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            // What a connection may send ahead of the handler that reads it: a body waiting its turn holds no more.
            kestrel.Limits.MaxRequestBufferSize = Bodies.StrangerBytes;
        });
        if (options.BoundSocket is { } socket)
            builder.WebHost.UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    void MapEndpoints(ServiceOptions options)
    {
        var passwords = new Passwords(options.PasswordHashIterations, options.Time);
        var api = new ApiRoutes(app, database, bodies);

        app.Use(new ErrorDocuments(options.Log).Handle);
        app.UseRouting();
        app.MapGet("/_ping", http => http.Response.WriteAsync("OK"));
        new SessionEndpoints(database, passwords).Map(api);
        new AccountEndpoints(database, passwords, options.Time).Map(api);
        new PasswordReset(database, passwords, mailer, options).Map(api, app);
        ProfileEndpoints.Map(api);
        ProgressEndpoints.Map(api);
        PurchaseEndpoints.Map(api);
        new SettingEndpoints(database).Map(api);
        new ContentCatalogue(options.ContentFolder).Map(app);
    }

    /// <summary>Leaves Ctrl+C and termination signals to whoever started the service.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
