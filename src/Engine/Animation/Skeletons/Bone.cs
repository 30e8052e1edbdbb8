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

    /// <summary>From the drawing at rest to the drawing as posed.</summary>
    public Matrix3x2 Placement =>
        Matrix3x2.CreateScale(this[Aspect.ScaleX], this[Aspect.ScaleY], part.Joint)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(this[Aspect.Angle]), part.Joint)
        * Matrix3x2.CreateTranslation(this[Aspect.X], this[Aspect.Y])
        * (Parent?.Placement ?? Matrix3x2.Identity);

    public float Opacity => Numeric.Clamp01(this[Aspect.Alpha]) * this[Aspect.Active] * (Parent?.Opacity ?? 1);

    float this[Aspect aspect] => Dial(aspect).Value;

    public Dial Dial(Aspect aspect) => dials[(int)aspect];
}
