namespace Velmora.Look;

/// <summary>Scales its object to the room that it is given, but never above <see cref="largest"/>.</summary>
sealed class ScaleToFit : Component
{
    public Vector2 room;
    public float largest = 1;

    /// <summary>Must fit the same room at the same scale, so that the two look alike.</summary>
    public Transform? twin;

    protected override void OnLateFrame()
    {
        // Every frame, however still the row: only what changed is placed anew.
        Layouts.Update(Object);
        var size = Vector2.Max(Transform.Size, twin?.Size ?? default);
        var fit = room / Vector2.Max(size, room / largest);
        Object.Scaled(float.Min(fit.X, fit.Y));
    }
}
