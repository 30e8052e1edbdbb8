using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>Spoken lines. A line's clip is named after its words, so equal lines share one.</summary>
public static class Voice
{
    const int HashBytes = 8;
    const float SecondsPerLetter = 0.07f;
    const float ShortestEstimate = 0.4f;

    static readonly HostLocal<Dictionary<string, AudioClip>> lines = new(() => []);

    /// <summary>Every line that this host has been asked for.</summary>
    public static IReadOnlyCollection<string> Asked => lines.Value.Keys;

    /// <summary>
    /// The clip that says the words. One that has not been made yet is a warning in the log, and a silence of about
    /// the right length.
    /// </summary>
    public static AudioClip Line(string text)
    {
        text = Tidy(text);
        if (!lines.Value.TryGetValue(text, out var clip))
            lines.Value[text] = clip = Open(text);
        return clip;
    }

    /// <summary>Where the line's clip is kept, whether or not it has been made.</summary>
    public static string FileOf(string text) => AudioClip.FileOf(PathOf(Tidy(text)));

    static string Tidy(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    static string PathOf(string text) =>
        "voice/" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, HashBytes);

    /// <summary>The clip's file under the media root, for words that have been tidied.</summary>
    internal static string FileNameOf(string words) => AudioClip.NameOf(PathOf(words));

    static AudioClip Open(string text)
    {
        var file = AudioClip.Open(PathOf(text)) is { } named ? named with { Name = text, IsSpoken = true } : null;
        if (file is null)
            Log.Warning($"No voice clip has been made for \"{text}\".");
        var length = file?.Seconds ?? float.Max(ShortestEstimate, text.Length * SecondsPerLetter);
        return new(text, length, file) { Text = text };
    }
}
