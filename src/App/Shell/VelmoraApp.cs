using System.Reflection;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Core;
using Velmora.Math.Activity;
using Velmora.Math.Core;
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

    /// <summary>Where the app's templates and the types of its authored data are, for <see cref="HostOptions.Assemblies"/>.</summary>
    public static Assembly[] Assemblies => [typeof(AudioSystem).Assembly, typeof(VelmoraApp).Assembly];

    internal static AppOptions Options =>
        options.Value ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>The host's variant that is the reading app; any other is the maths app.</summary>
    public const string ReadingVariant = "reading";

    /// <summary>The name of the app that this host plays, for its own screens.</summary>
    public static string Title => IsReading ? "Velmora Reading" : "Velmora Math";

    internal static bool IsReading => GameLoop.Current.Options.Variant == ReadingVariant;

    /// <summary>Loads the start scene of the host's variant into this thread's game loop. Start-up begins with the next frame.</summary>
    public static void Start(AppOptions appOptions)
    {
        options.Value = appOptions;
        Scene.Load(IsReading ? ReadingStartScene : StartScene);
        if (appOptions.HasDebugMenu)
            Templates.Get(DebugMenuTemplates.Path).Instantiate();
    }

    /// <summary>Plays one course activity or sample in place of the app. False when there is none of this identifier.</summary>
    public static bool TryPreview(string activityIdentifier)
    {
        if (IsReading)
        {
            var game = ReadingActivityPreview.Find(activityIdentifier);
            game?.Play();
            return game is not null;
        }
        var preview = ActivityPreview.Find(activityIdentifier);
        preview?.Play();
        return preview is not null;
    }

    static SceneObject StartScene() =>
        Kit.Group(
            "Start",
            Kit.Group("Audio").With(new AudioListener(), new AudioSystem()),
            Kit.Group("Services").With(new VLMRouter(), out var router).With(new VLMSingleton { router = router }),
            Kit.Group("LoadingManager").With(new VLMLoadingManager()),
            Kit.Group("Main").With(new Math.Core.Main())
        );

    static SceneObject ReadingStartScene() =>
        Kit.Group(
            "Start",
            Kit.Group("Audio").With(new AudioListener(), new AudioSystem()),
            Kit.Group("Services").With(new Router(), out var router).With(new Singleton { router = router }),
            Kit.Group("LoadingManager").With(new ReadingLoadingManager()),
            Kit.Group("Main").With(new CorePlatform.Core.Main())
        );
}
