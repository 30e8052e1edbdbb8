namespace Velmora.Engine;

/// <summary>Something authored that objects share rather than own: a picture, a clip, a template or a config.</summary>
public abstract partial class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
