namespace Zuno.AudioSystem;

public abstract class AbstractAudioConfig : Asset;

/// <summary>Interchangeable clips and how to play them. Everybody who plays one asset shares its channels.</summary>
public sealed class AudioConfig : AbstractAudioConfig
{
    public const int RANDOM_CLIP = -1;

    readonly List<AudioSource> occupiedChannels = [];

    public enum AudioPlayModes
    {
        /// <summary>Plays again alongside.</summary>
        Normal,

        /// <summary>Stops this configuration's sounds, then plays.</summary>
        Override,

        /// <summary>Keeps the sound that plays and starts nothing.</summary>
        OneAtATime,
    }

    public enum SpatialModes
    {
        Pure2D,

        /// <summary>The volume follows the distance to the listener.</summary>
        Simple2D,

        /// <summary>The engine's three-dimensional sound, with linear roll-off.</summary>
        Simple3D,
    }

    /// <summary>Empty entries are left out.</summary>
    public IReadOnlyList<AudioClip> AudioClips
    {
        get;
        init => field = [.. value.OfType<AudioClip>()];
    } = [];
    public float VolumeScale { get; init; } = 1;
    public AudioPlayModes PlayMode { get; init; }

    /// <summary>When set, every play clones this source, whose loop, priority and spatial settings then hold.</summary>
    public AudioSource? TemplateAudioSource { get; init; }
    public bool Loop { get; init; }
    public int Priority { get; init; } = AudioSource.DefaultPriority;
    public SpatialModes SpatialMode { get; init; }
    public float MinDistance { get; init; } = 1;
    public float MaxDistance { get; init; } = 100;

    /// <summary>The caller's completion for each occupied channel.</summary>
    public LiveObjectDictionary<AudioSource, Action> Callbacks { get; } = new();

    public AudioSource? CurrentChannel => GetChannels() is [.., var newest] ? newest : null;

    /// <summary>A configuration of default settings, named after its first clip.</summary>
    public static AudioConfig Of(params AudioClip[] clips) =>
        new() { Name = clips.FirstOrDefault()?.Name ?? "", AudioClips = clips };

    /// <summary>The clip at the index, or a random one when there is none there.</summary>
    public AudioClip GetAudioClip(int index) =>
        index >= 0 && index < AudioClips.Count ? AudioClips[index] : GetRandomAudioClip();

    public AudioClip GetRandomAudioClip() =>
        AudioClips.Count switch
        {
            0 => throw new InvalidOperationException(Name + ": has no audio clips!"),
            1 => AudioClips[0],
            var count => AudioClips[Rng.Range(0, count)],
        };

    public void AddOccupiedChannel(AudioSource channel)
    {
        if (!occupiedChannels.Contains(channel))
            occupiedChannels.Add(channel);
    }

    public bool RemoveOccupiedChannel(AudioSource channel) => occupiedChannels.Remove(channel);

    /// <summary>The live list of occupied channels, oldest first; with a parent, a new list of those under it, newest first.</summary>
    public List<AudioSource> GetChannels(SceneObject? parent = null)
    {
        occupiedChannels.RemoveAll(static channel => !channel.IsAlive());
        return parent is null
            ? occupiedChannels
            : [.. occupiedChannels.Where(channel => channel.Object.Parent == parent).Reverse()];
    }
}
