namespace Velmora.Look;

/// <summary>Scales its object down while it is larger than the room that it is given.</summary>
sealed class ShrinkToFit : Component
{
    public Vector2 room;

    protected override void OnLateFrame()
    {
        Layouts.Refresh(Object);
        var fit = room / Vector2.Max(Transform.Size, room);
        Object.Scaled(float.Min(fit.X, fit.Y));
    }
}
