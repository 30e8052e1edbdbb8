namespace Velmora.Engine;

/// <summary>A sound. Loading one reads only its length; its samples are decoded as the device asks for them.</summary>
public sealed class AudioClip : Asset
{
    static readonly HostLocal<Dictionary<string, AudioClip?>> loaded = new(() => []);

    internal AudioClip(string name, float length, OggFile? file = null)
    {
        Name = name;
        Length = length;
        File = file;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The words of a spoken line; null for any other sound.</summary>
    public string? Text { get; internal init; }

    internal OggFile? File { get; }

    /// <summary>The shared clip at a path under "audio", such as "effects/pop". A missing one is an error in the log, and silent.</summary>
    public static AudioClip Load(string path)
    {
        if (Find(path) is { } clip)
            return clip;
        Log.Error($"There is no sound at '{path}'.");
        return Silence(0, path);
    }

    public static AudioClip? Find(string path)
    {
        if (!loaded.Value.TryGetValue(path, out var clip))
            loaded.Value[path] = clip = Open(path) is { } file ? new(path, file.Seconds, file) : null;
        return clip;
    }

    public static AudioClip Silence(float seconds, string name = "silence") => new(name, seconds);

    internal static string FileOf(string path) => Path.Combine(GameLoop.Current.Options.MediaRoot, NameOf(path));

    internal static string NameOf(string path) => Path.Combine("audio", path + ".ogg");

    internal static OggFile? Open(string path)
    {
        var name = NameOf(path);
        try
        {
            var mediaRoot = Array.Find(
                GameLoop.Current.Options.MediaRoots,
                root => System.IO.File.Exists(Path.Combine(root, name))
            );
            return mediaRoot is null ? null : OggFile.Open(mediaRoot, name);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound '{path}' cannot be read. {error.Message}");
            return null;
        }
    }
}
