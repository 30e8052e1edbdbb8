namespace Velmora.Engine;

/// <summary>One part of one skeleton, as it is posed now.</summary>
sealed class Bone(RigPart part)
{
    readonly Dial[] dials =
    [
        .. Enum.GetValues<Aspect>()
            .Select(aspect => new Dial(
                aspect is Aspect.X or Aspect.Y or Aspect.Angle ? 0 : 1,
                aspect == Aspect.Active
            )),
    ];

    public RigPart Part => part;
    public Bone? Parent { get; set; }
    public string PictureName => Dial(Aspect.Picture).PictureName ?? part.Picture;

    Matrix3x2 placed;
    float shownOpacity;
    int posedFor;
    Matrix3x2 own;
    (float, float, float, float, float) ownFor = (float.NaN, 0, 0, 0, 0);

    /// <summary>From the drawing at rest to the drawing as posed.</summary>
    public Matrix3x2 Placement => OwnPlacement * (Parent?.Placement ?? Matrix3x2.Identity);

    public float Opacity => OwnOpacity * (Parent?.Opacity ?? 1);

    /// <summary>The picture last looked up for this bone, and the name and version of the skin that it was found under.</summary>
    public (string Name, int Skin, Picture? Picture) Shown { get; set; } = ("", -1, null);

    Matrix3x2 OwnPlacement
    {
        get
        {
            // Most parts hold still in most frames, or are never moved at all, so the last one is kept for its dials.
            var dials = (this[Aspect.ScaleX], this[Aspect.ScaleY], this[Aspect.Angle], this[Aspect.X], this[Aspect.Y]);
            if (dials == ownFor)
                return own;
            var (scaleX, scaleY, angle, x, y) = dials;
            (own, ownFor) = (
                Matrix3x2.CreateScale(scaleX, scaleY, part.Joint)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(angle), part.Joint)
                    * Matrix3x2.CreateTranslation(x, y),
                dials
            );
            return own;
        }
    }

    float OwnOpacity => Numeric.Clamp01(this[Aspect.Alpha]) * this[Aspect.Active];

    float this[Aspect aspect] => Dial(aspect).Value;

    /// <summary>
    /// <see cref="Placement"/> and <see cref="Opacity"/> as they are for one drawing of the skeleton, worked out once
    /// for it, though every part below asks again for those of the parts above it.
    /// </summary>
    public (Matrix3x2 Placement, float Opacity) PoseFor(int drawing)
    {
        if (posedFor != drawing)
        {
            var (placement, opacity) = Parent?.PoseFor(drawing) ?? (Matrix3x2.Identity, 1);
            (placed, shownOpacity, posedFor) = (OwnPlacement * placement, OwnOpacity * opacity, drawing);
        }
        return (placed, shownOpacity);
    }

    public Dial Dial(Aspect aspect) => dials[(int)aspect];
}
