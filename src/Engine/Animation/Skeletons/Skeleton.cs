namespace Velmora.Engine;

/// <summary>
/// Draws a <see cref="Engine.Rig"/>, on a canvas or in the world. It fits its object's rectangle; an object without a
/// size shows it as large as it was drawn, about its pivot.
/// </summary>
public sealed partial class Skeleton : Graphic
{
    readonly Dictionary<string, Picture?> pictures = [];
    OrderedDictionary<string, Bone>? bones;
    int skinVersion;
    int drawings;

    public required Rig Rig { get; init; }

    /// <summary>The skin by name, shown from now on; null is the rig's own pictures.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            pictures.Clear();
            skinVersion++;
        }
    }

    public override Vector2 PreferredSize => Rig.Size * ArtScale.Of(Object);

    public override Rect Bounds =>
        Transform.Size == Vector2.Zero ? new(-PreferredSize * Transform.Pivot, PreferredSize) : Transform.Rect;

    OrderedDictionary<string, Bone> Bones
    {
        get
        {
            if (bones is not null)
                return bones;
            bones = new() { [""] = new(new RigPart("", "", default, default, "")) };
            foreach (var part in Rig.Parts)
                bones.Add(part.Name, new Bone(part));
            foreach (var bone in bones.Values.Skip(1))
                bone.Parent = BoneNamed(bone.Part.Parent);
            return bones;
        }
    }

    Matrix3x2 DrawingToLocal
    {
        get
        {
            var area = Bounds;
            return Matrix3x2.CreateScale(float.Min(area.Width / Rig.Size.X, area.Height / Rig.Size.Y))
                * Matrix3x2.CreateTranslation(area.Center);
        }
    }

    /// <summary>Where a part's joint is in the world, as posed now.</summary>
    public Vector2 JointOf(string part)
    {
        var bone = BoneNamed(part);
        return Vector2.Transform(bone.Part.Joint, bone.Placement * DrawingToLocal * Transform.ToWorld);
    }

    /// <summary>The picture that a part shows now, in the current skin.</summary>
    public Picture? PictureOf(string part) => PictureOf(BoneNamed(part));

    protected internal override void Paint(Painter painter)
    {
        var toLocal = DrawingToLocal;
        var drawing = ++drawings;
        foreach (var (_, bone) in Bones)
        {
            if (PictureOf(bone) is not { } picture)
                continue;
            var (placement, opacity) = bone.PoseFor(drawing);
            painter.Local = placement * toLocal;
            painter.Draw(picture, Rect.Around(bone.Part.Center, picture.Size), Color.WithAlpha(Color.A * opacity));
        }
    }

    Bone BoneNamed(string name) =>
        Bones.TryGetValue(name, out var bone)
            ? bone
            : throw new InvalidOperationException($"The rig '{Rig.Name}' has no part '{name}'.");

    Picture? PictureOf(Bone bone)
    {
        if (pictures.Count == 0 && !string.IsNullOrEmpty(Skin) && !Rig.HasSkin(Skin))
            Log.Error($"The rig '{Rig.Name}' has no skin '{Skin}'.");
        var name = bone.PictureName;
        // A part mostly shows the same picture, under the same name, from one frame to the next.
        if (ReferenceEquals(bone.Shown.Name, name) && bone.Shown.Skin == skinVersion)
            return bone.Shown.Picture;
        if (!pictures.TryGetValue(name, out var picture))
            picture = pictures[name] = Rig.PictureOf(name, Skin);
        bone.Shown = (name, skinVersion, picture);
        return picture;
    }
}
