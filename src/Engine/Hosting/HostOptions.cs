using System.Reflection;

namespace Velmora.Engine;

/// <summary>Everything that the program around the engine decides: the screen, the clock, chance and where files are.</summary>
public sealed partial record HostOptions
{
    public static readonly Vector2 WideScreen = new(1920, 1080);
    public static readonly Vector2 TabletScreen = new(1440, 1080);

    /// <summary>The logical screen, fixed for the life of the host.</summary>
    public Vector2 ScreenSize { get; init; } = WideScreen;

    /// <summary>The folder that holds art, audio and authored data.</summary>
    public string AssetRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The folder that holds art and audio, when they are kept apart from the authored data.</summary>
    public string MediaRoot
    {
        get => field ?? AssetRoot;
        init;
    }

    /// <summary>The variant's own art and audio folder, which hides the shared one, then the shared one.</summary>
    internal string[] MediaRoots
    {
        get
        {
            // A copy made with "with" keeps this cache, so it is checked against what it was made from.
            if (mediaRoots is not { } made || made.Shared != MediaRoot || made.Variant != Variant)
                mediaRoots = made = (MediaRoot, Variant, [Path.Combine(MediaRoot, Variant), MediaRoot]);
            return made.Roots;
        }
    }

    (string Shared, string Variant, string[] Roots)? mediaRoots;

    /// <summary>The folder for everything that is stored between runs.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>
    /// The app variant whose templates and authored data are looked up first, which the host's app gives; without one,
    /// there are only the shared ones.
    /// </summary>
    public string Variant { get; init; } = "";

    /// <summary>Where parsed pictures are kept from one run to the next; without it, none are.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The asset folders as they were listed ahead, if they were.</summary>
    public AssetListing? Assets { get; init; }

    /// <summary>The assemblies that hold templates and the types of authored data.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The wall clock. Without one, the date starts at a fixed moment and follows the frames.</summary>
    public TimeProvider? WallClock { get; init; }

    public int Seed { get; init; }

    public Action<LogEntry>? Log { get; init; }
}
