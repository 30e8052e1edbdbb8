/*
 * Applies the placement on the first frame and once more in the first late step, then leaves the
 * object alone. A later change of view or settings needs a call to UpdatePositionScale.
 */
namespace Velmora.Math.Utils;

/// <summary>Places and scales a world object by fractions of the main camera's view.</summary>
sealed class ResponsiveSprite : Component
{
    public enum HeightWidth
    {
        Both,
        Width,
        Height,
    }

    const float Z = 10;

    public bool ignoreScale;
    public bool ignorePosition;
    public HeightWidth adapt;
    public Vector2 relativePosition = new(0.5f);
    public Vector2 relativeScale = Vector2.One;

    /// <summary>
    /// Limits the late step to a single update.
    /// </summary>
    bool updated;

    public void UpdatePositionScale()
    {
        if (!ignorePosition)
            Transform.Position = Camera.Main.ViewportToWorld(relativePosition).With(z: Transform.Position.Z);
        if (ignoreScale)
            return;
        var size = Camera.Main.ToWorldDiagonal(Z).XY() * relativeScale;
        // Width and Height use one side for both axes, which keeps the proportions: a size of (8,
        // 5) gives (8, 8) or (5, 5), while Both stretches to (8, 5).
        var scale = adapt switch
        {
            HeightWidth.Width => new Vector2(size.X),
            HeightWidth.Height => new Vector2(size.Y),
            _ => size,
        };
        Transform.LocalScale = scale.WithZ(Transform.LocalScale.Z);
    }

    protected override void OnFirstFrame() => UpdatePositionScale();

    protected override void OnLateFrame()
    {
        if (!updated)
            UpdatePositionScale();
        updated = true;
    }
}
