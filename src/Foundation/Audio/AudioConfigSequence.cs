/*
 * Holds a playlist as data and starts no sound itself. PlaySequence takes the order from
 * AudioConfigs and asks GetClipIndex and GetClipDelay about each step as it comes, so an index
 * here is a step's position. Named parameters belong to the asset, so plays of it share them, and
 * a value set during one step is seen by later ones.
 */
namespace Zuno.AudioSystem;

/// <summary>Configurations to play one after another, each with a choice of clip and a delay before it.</summary>
public sealed class AudioConfigSequence : AbstractAudioConfig
{
    readonly Dictionary<string, int> clipIndexParameters = [];
    List<AudioConfig>? compositeAudioConfigs;

    public enum AudioClipIndexType
    {
        Random,
        Constant,
        Parameter,
    }

    public IReadOnlyList<SequenceAudioConfigEntry> Entries { get; init; } = [];
    /// <summary>
    /// Built on first read and then kept, in the order of Entries, so that positions match.
    /// </summary>
    public IReadOnlyList<AudioConfig> AudioConfigs =>
        compositeAudioConfigs ??= [.. Entries.Select(entry => entry.AudioConfig)];
    public int Count => AudioConfigs.Count;

    /// <summary>Names a clip index for the entries whose mode is <see cref="AudioClipIndexType.Parameter"/>.</summary>
    public void SetParameter(string? key, int value)
    {
        if (!string.IsNullOrEmpty(key))
            clipIndexParameters[key] = value;
    }

    public SequenceAudioConfigEntry? GetEntry(int index) => Entries.ElementAtOrDefault(index);

    /// <summary>
    /// A position outside the list, or a parameter that was not set, gives RANDOM_CLIP, which
    /// GetAudioClip answers with a random pick.
    /// </summary>
    public int GetClipIndex(int index) =>
        GetEntry(index) switch
        {
            { ClipMode: AudioClipIndexType.Constant } entry => entry.ClipIndexConstant,
            { ClipMode: AudioClipIndexType.Parameter } entry => clipIndexParameters.GetValueOrDefault(
                entry.ClipIndexParameter,
                AudioConfig.RANDOM_CLIP
            ),
            _ => AudioConfig.RANDOM_CLIP,
        };

    public float GetClipDelay(int index) => GetEntry(index)?.ClipDelay ?? 0;

    public sealed record SequenceAudioConfigEntry
    {
        public required AudioConfig AudioConfig { get; init; }
        public AudioClipIndexType ClipMode { get; init; }
        public int ClipIndexConstant { get; init; }
        public string ClipIndexParameter { get; init; } = "";

        /// <summary>Seconds of silence before the clip.</summary>
        public float ClipDelay { get; init; }
    }
}
