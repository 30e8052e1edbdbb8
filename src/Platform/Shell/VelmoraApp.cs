using System.Reflection;
using Zuno.AudioSystem;
using ZUNO.DebugMenu;

namespace Velmora;

/// <summary>What a host tells the app.</summary>
/// <param name="ServiceAddress">The root of the web service, ending in a slash.</param>
public sealed record AppOptions(Uri ServiceAddress)
{
    /// <summary>Ends once a service that the host is starting listens. Start-up waits for it, and fails with it.</summary>
    public Task ServiceStart { get; init; } = Task.CompletedTask;

    /// <summary>Where the host writes the log, for the notice of a failed start.</summary>
    public string? LogFile { get; init; }

    /// <summary>Whether the debug menu exists at all.</summary>
    public bool HasDebugMenu { get; init; }
}

/// <summary>The one entry into the app, for the window and for every windowless host.</summary>
public static class VelmoraApp
{
    static readonly HostLocal<AppOptions?> options = new();

    // Filled once by each host before it starts a game loop; no game loop changes it.
    static readonly List<VelmoraProduct> products = [];

    /// <summary>Gives the platform the apps that this host can play, one for each variant.</summary>
    public static void Use(params IEnumerable<VelmoraProduct> apps)
    {
        lock (products)
            foreach (var app in apps)
                if (!products.Any(known => known.Variant == app.Variant))
                    products.Add(app);
    }

    /// <summary>Where the apps' templates and the types of their authored data are, for <see cref="HostOptions.Assemblies"/>.</summary>
    public static Assembly[] Assemblies
    {
        get
        {
            lock (products)
                return
                [
                    typeof(AudioSystem).Assembly,
                    typeof(VelmoraApp).Assembly,
                    .. products.Select(app => app.Assembly),
                ];
        }
    }

    internal static AppOptions Options =>
        options.Value ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>The host's variant that is the reading app.</summary>
    public const string ReadingVariant = "reading";

    /// <summary>The host's variant that is the maths app.</summary>
    public const string MathsVariant = "maths";

    /// <summary>The app that this host plays, by its variant.</summary>
    public static VelmoraProduct Product
    {
        get
        {
            var variant = GameLoop.Current.Options.Variant;
            lock (products)
                return products.FirstOrDefault(app => app.Variant == variant)
                    ?? throw new InvalidOperationException($"No app of the variant \"{variant}\" has been given.");
        }
    }

    /// <summary>The name of the app that this host plays, for its own screens.</summary>
    public static string Title => Product.Title;

    /// <summary>Loads the start scene of the host's variant into this thread's game loop. Start-up begins with the next frame.</summary>
    public static void Start(AppOptions appOptions)
    {
        options.Value = appOptions;
        Scene.Load(Product.StartScene);
        if (appOptions.HasDebugMenu)
            Templates.Get(DebugMenuTemplates.Path).Instantiate();
    }

    /// <summary>Plays one course activity or sample in place of the app. False when there is none of this identifier.</summary>
    public static bool TryPreview(string activityIdentifier) => Product.TryPreview(activityIdentifier);

    /// <summary>The objects that both apps start with, around the app's own services and start-up.</summary>
    internal static SceneObject StartScene(Func<SceneObject> services, Func<Component> loading, Func<Component> main) =>
        Kit.Group(
            "Start",
            Kit.Group("Audio").With(new AudioListener(), new AudioSystem()),
            services(),
            Kit.Group("LoadingManager").With(loading()),
            Kit.Group("Main").With(main())
        );
}
