namespace Velmora.Engine;

/// <summary>
/// Something drawn. Under a canvas it is drawn in the order of the tree, in screen units; outside one it is part of
/// the world, seen through the main camera.
/// </summary>
public abstract class Graphic : Component
{
    protected Graphic() => AsGraphic = this;

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic. It does so however transparent the graphic is.</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>The drawing order among world graphics; under a canvas, the canvas decides.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The layer, from 0 to 31, by which a camera's snapshot can leave it out.</summary>
    public int CameraLayer { get; set; }

    [NotCloned]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The size that a layout should give it.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>What it covers, in its object's space.</summary>
    public virtual Rect Bounds => Transform.Rect;

    /// <summary>
    /// Whether <see cref="Paint"/> would ask for nothing and change nothing, as a clear block does, so that the drawing
    /// may pass the graphic by. One that paints in a way of its own says so for itself.
    /// </summary>
    protected internal virtual bool IsBlank => false;

    /// <summary>Says what to draw, in the object's space. Called every frame, so it must not allocate.</summary>
    protected internal abstract void Paint(Painter painter);
}
