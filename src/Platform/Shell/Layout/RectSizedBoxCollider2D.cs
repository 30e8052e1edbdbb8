namespace Velmora.Math.Utils;

/// <summary>Keeps the box trigger on its object as large as the object's rectangle.</summary>
sealed class RectSizedBoxCollider2D : Component
{
    BoxTrigger? boxCollider2D;
    Vector2 appliedSize;

    public void UpdateColliderSize() => boxCollider2D.IfAlive()?.Size = appliedSize = Transform.Size;

    protected override void OnCreated() => boxCollider2D = Object.Find<BoxTrigger>();

    protected override void OnFirstFrame() => UpdateColliderSize();

    protected override void OnLateFrame()
    {
        if (Transform.Size != appliedSize)
            UpdateColliderSize();
    }
}
