namespace Velmora.Engine;

/// <summary>
/// What skeletons of one kind share: parts from back to front, skins and animations. Points are read off the drawing,
/// from its top left corner with y down. Pictures are named within the folder, unless the name holds a "/".
/// </summary>
public sealed class Rig : Asset
{
    readonly List<RigPart> parts = [];
    readonly List<MotionClip> animations = [];
    readonly Dictionary<string, RigSkin> skins = [];
    readonly RigSkin plain;

    /// <param name="folder">The art folder that holds the pictures.</param>
    /// <param name="width">The width of the drawing, in screen units.</param>
    /// <param name="height">The height of the drawing, in screen units.</param>
    public Rig(string folder, float width, float height)
    {
        Name = folder;
        Size = new(width, height);
        plain = new(folder, []);
    }

    public Vector2 Size { get; }

    internal IReadOnlyList<RigPart> Parts => parts;

    /// <summary>Adds a bone with a picture, in front of the parts so far.</summary>
    /// <param name="name">What clips call it.</param>
    /// <param name="parent">The part that it moves with, declared before or after it; by default the whole skeleton.</param>
    /// <param name="joint">The point about which it turns and scales; by default the centre of its picture.</param>
    /// <param name="picture">By default the one named like the part; "" shows nothing until a clip swaps one in.</param>
    /// <param name="at">The centre of a picture that is not the size of the whole drawing.</param>
    public Rig Part(
        string name,
        string parent = "",
        (float X, float Y)? joint = null,
        string? picture = null,
        (float X, float Y)? at = null
    )
    {
        parts.Add(new(name, parent, FromCenter(joint ?? at), FromCenter(at), picture ?? name));
        return this;
    }

    /// <summary>Adds a bone that only carries others.</summary>
    public Rig Bone(string name, (float X, float Y) joint, string parent = "") => Part(name, parent, joint, "");

    /// <summary>Adds a skin whose folder holds the pictures that it replaces, or that only some skins have.</summary>
    public Rig Skin(string name, string folder) => Add(name, new(folder, []));

    /// <summary>Adds a skin that shows other pictures in place of some; "" leaves one out.</summary>
    public Rig Skin(string name, params (string Picture, string Replacement)[] swaps) =>
        Add(name, new(plain.Folder, swaps.ToDictionary()));

    /// <summary>Adds animations. They are shared by clones, so their events should call operations by name.</summary>
    public Rig Animated(params ReadOnlySpan<MotionClip> clips)
    {
        animations.AddRange(clips);
        return this;
    }

    public bool HasSkin(string name) => skins.ContainsKey(name);

    // Looked up each time a character blinks or speaks, so by a plain search that makes nothing.
    public MotionClip? AnimationNamed(string name)
    {
        foreach (var clip in animations)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    internal Picture? PictureOf(string name, string? skinName)
    {
        var skin = skins.GetValueOrDefault(skinName ?? "", plain);
        name = skin.Swaps.GetValueOrDefault(name, name);
        if (name == "")
            return null;
        if (name.Contains('/'))
            return Picture.Load(name);
        if (skin.Find(name) is { } own)
            return own;
        var belongsToAnotherSkin = skins.Values.Any(other => other.Find(name) is not null);
        return belongsToAnotherSkin ? plain.Find(name) : Picture.Load($"{plain.Folder}/{name}");
    }

    Rig Add(string name, RigSkin skin)
    {
        skins[name] = skin;
        return this;
    }

    Vector2 FromCenter((float X, float Y)? point) =>
        point is var (x, y) ? new(x - Size.X / 2, Size.Y / 2 - y) : default;

    sealed record RigSkin(string Folder, Dictionary<string, string> Swaps)
    {
        public Picture? Find(string name) => Picture.Find($"{Folder}/{name}");
    }
}

/// <summary>Its points are measured from the centre of the drawing, with y up.</summary>
sealed record RigPart(string Name, string Parent, Vector2 Joint, Vector2 Center, string Picture);
