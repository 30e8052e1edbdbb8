namespace Velmora.Engine;

/// <summary>The point from which three-dimensional sounds are heard.</summary>
public sealed class AudioListener : Component
{
    static readonly HostLocal<List<AudioListener>> live = new(() => []);

    /// <summary>The listener that was enabled last. Without one, distance makes no difference.</summary>
    public static AudioListener? Current => live.Value is [.., var last] ? last : null;

    protected override void OnEnabled() => live.Value.Add(this);

    protected override void OnDisabled() => live.Value.Remove(this);
}
