using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Spoken lines. A line's clip is named after its words, so equal lines share one for as long as anybody holds it; the
/// lines of content that has been let go are not kept.
/// </summary>
public static class Voice
{
    const int HashBytes = 8;
    const float SecondsPerLetter = 0.07f;
    const float ShortestEstimate = 0.4f;

    static readonly HostLocal<Lines> lines = new(() => new());

    /// <summary>
    /// Keeps the words of every line that this host is asked for from now on, for as long as the host lives, and
    /// gives them as they are added.
    /// </summary>
    public static IReadOnlyCollection<string> RecordAsked() => lines.Value.Asked ??= [];

    /// <summary>
    /// The clip that says the words. One that has not been made yet is a warning in the log, and a silence of about
    /// the right length.
    /// </summary>
    public static AudioClip Line(string text)
    {
        text = Tidy(text);
        return lines.Value.Find(text) ?? lines.Value.Add(Open(text));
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

    /// <summary>
    /// The clips that are still held, by their words. A dead entry stays until the table has grown by a quarter, and the
    /// room that the dead entries took is then given back.
    /// </summary>
    sealed class Lines
    {
        const int FewestToPrune = 64;

        // How far past the entries still held the table grows before it is swept again: often enough that the words of
        // lines let go do not pile up, seldom enough that a sweep costs little for each line added.
        const float GrowthBeforePruning = 1.25f;

        readonly Dictionary<string, WeakReference<AudioClip>> clips = [];
        int pruneAt = FewestToPrune;

        public HashSet<string>? Asked;

        public AudioClip? Find(string words)
        {
            Asked?.Add(words);
            return clips.TryGetValue(words, out var kept) && kept.TryGetTarget(out var clip) ? clip : null;
        }

        public AudioClip Add(AudioClip clip)
        {
            var words = clip.Text!;
            if (clips.TryGetValue(words, out var dead))
            {
                dead.SetTarget(clip);
                return clip;
            }
            if (clips.Count >= pruneAt)
            {
                foreach (var (each, kept) in clips)
                    if (!kept.TryGetTarget(out _))
                        clips.Remove(each);
                clips.TrimExcess();
                pruneAt = int.Max(FewestToPrune, (int)(GrowthBeforePruning * clips.Count));
            }
            clips[words] = new(clip);
            return clip;
        }
    }
}
