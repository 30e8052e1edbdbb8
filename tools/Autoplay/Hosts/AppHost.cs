using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.Autoplay;

/// <summary>The real app on a new device, with a real service of its own on loopback, and no window.</summary>
public sealed class AppHost : GameHost
{
    bool ownsService;
    TempFolder? ownDevice;

    /// <summary>Loads the start scene but plays no frame, so the service can still be switched before start-up.</summary>
    public AppHost(Func<HostOptions, HostOptions>? configure = null)
        : this(configure, new LocalService(ContentFolder(configure))) => ownsService = true;

    AppHost(Func<HostOptions, HostOptions>? configure, LocalService service)
        : base(options => (configure?.Invoke(options) ?? options) with { HttpHandler = service }, [])
    {
        Service = service;
        Launch();
    }

    public LocalService Service { get; }

    /// <summary>Takes effect at the next restart.</summary>
    public bool HasDebugMenu { get; set; }

    /// <summary>
    /// Makes it an error for two lines to be spoken at once. It suits a player who goes by the menus: a screen that is
    /// opened directly may lie over one that is still talking.
    /// </summary>
    public bool ForbidsOverlappingSpeech { get; set; }

    /// <summary>The words of each spoken line and the name of each other sound, as they started.</summary>
    public Record<string> Heard { get; } = [];

    /// <summary>An app that is past <see cref="FinishStartUp"/>.</summary>
    public static AppHost Started(Func<HostOptions, HostOptions>? configure = null) => PastStartUp(new(configure));

    /// <summary>The same on a service that outlives it, so that one device can follow another.</summary>
    public static AppHost Started(LocalService service, Func<HostOptions, HostOptions>? configure = null) =>
        PastStartUp(new(configure, service));

    /// <summary>
    /// The same on a test's own authored data, for the app of that variant. Every shipped folder of data that it lacks
    /// is copied in.
    /// </summary>
    public static AppHost StartedOn(TempFolder assets, string variant = "maths")
    {
        CopyShippedInto(assets, variant);
        return Started(options =>
            options with
            {
                AssetRoot = assets.Path,
                MediaRoot = Repository.Assets,
                Variant = variant,
            }
        );
    }

    /// <summary>
    /// The reading app past start-up, for a guest whose child, who reads the reading course, has finished the given content. The family is set up
    /// through the maths app on the same device and service, since the reading app has no onboarding of its own yet.
    /// </summary>
    /// <param name="assets">A test's own authored data in place of the shipped data; the pictures and sounds stay shipped.</param>
    public static AppHost StartedAsReading(
        IEnumerable<string>? completed = null,
        Func<HostOptions, HostOptions>? configure = null,
        TempFolder? assets = null
    )
    {
        if (assets is not null)
            CopyShippedInto(assets, VelmoraApp.ReadingVariant);
        var root = assets?.Path ?? Repository.Assets;
        var service = new LocalService(Path.Combine(root, VelmoraApp.ReadingVariant, "content"));
        var device = new TempFolder();
        HostOptions OnDevice(HostOptions options) =>
            (configure?.Invoke(options) ?? options) with
            {
                DataFolder = device.Path,
            };
        using (var maths = Started(service, options => OnDevice(options) with { Variant = "maths" }))
            maths.SignInGuest(completed: completed, grade: MathGradePreference.Grade1);
        return PastStartUp(
            new(
                options =>
                    OnDevice(options) with
                    {
                        Variant = VelmoraApp.ReadingVariant,
                        AssetRoot = root,
                        MediaRoot = Repository.Assets,
                    },
                service
            )
            {
                ownsService = true,
                ownDevice = device,
            }
        );
    }

    // Every shipped folder of data that a test's own data lacks, for the app of that variant.
    static void CopyShippedInto(TempFolder assets, string variant)
    {
        string[] variants = ["maths", VelmoraApp.ReadingVariant];
        foreach (var parent in (string[])["", variant])
        {
            foreach (var shipped in Directory.GetDirectories(Path.Combine(Repository.Assets, parent)))
            {
                var folder = Path.GetRelativePath(Repository.Assets, shipped);
                var name = Path.GetFileName(shipped);
                var skipped = name is "art" or "audio" || (parent == "" && variants.Contains(name));
                if (!skipped && !Directory.Exists(assets[folder]))
                    assets.CopyShipped(folder);
            }
        }
    }

    /// <summary>Plays until the start-up screen has gone, and fails if start-up did.</summary>
    public void FinishStartUp()
    {
        Step();
        RunUntil(() => Scene.Find<BootstrapController>() is null, description: "start-up to end");
        if (Scene.Find<BaseMain>() is not { IsReady: true })
            throw Failure("Start-up failed.");
    }

    /// <summary>Quits and opens the app again, on the same device and service, as far as <see cref="FinishStartUp"/>.</summary>
    public override void Restart() => Restart(whileClosed: () => { });

    /// <inheritdoc cref="Restart()"/>
    /// <param name="whileClosed">What happens to the files or the service in between.</param>
    /// <param name="finishingStartUp">Whether to play on until the start-up screen has gone.</param>
    public void Restart(Action whileClosed, bool finishingStartUp = true)
    {
        base.Restart();
        whileClosed();
        Launch();
        if (finishingStartUp)
            FinishStartUp();
    }

    protected override void Close()
    {
        if (ownsService)
            Service.Dispose();
        foreach (var fault in Service.Faults)
            Record(new(LogKind.Error, $"Service: {fault}"));
        base.Close();
        ownDevice?.Dispose();
    }

    static AppHost PastStartUp(AppHost app)
    {
        try
        {
            app.FinishStartUp();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    static string ContentFolder(Func<HostOptions, HostOptions>? configure)
    {
        var options = Apps.Default(configure)(new() { AssetRoot = Repository.Assets });
        return Path.Combine(options.AssetRoot, options.Variant, "content");
    }

    void ObjectToOverlap(AudioClip one, AudioClip other)
    {
        if (!ForbidsOverlappingSpeech)
            return;
        var complaint = $"Two lines are spoken at once: \"{one.Text}\" and \"{other.Text}\"";
        if (Errors.All(error => error.Message != complaint))
            Record(new(LogKind.Error, complaint));
    }

    void Launch()
    {
        Mixer.Current.ClipStarted += clip => Heard.Add(clip.Text ?? clip.Name);
        Mixer.Current.SpeechOverlapped += ObjectToOverlap;
        VelmoraApp.Start(new(Service.Address) { HasDebugMenu = HasDebugMenu });
    }
}
