namespace Velmora.Engine;

/// <summary>A component that hears of the contacts of the box triggers on its object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEntered(BoxTrigger other);

    void OnTriggerLeft(BoxTrigger other) { }
}

/// <summary>
/// A box that follows its object's place, turn and scale and ignores z. In each physics step both sides are told when
/// two boxes have begun or ceased to overlap. Switching a box off ends its contacts; destroying it tells nobody, and
/// from the moment that it or an ancestor is marked for destruction it begins no contact.
/// </summary>
public sealed class BoxTrigger : Component
{
    Vector2? size;
    Vector2? offset;

    public event Action<BoxTrigger>? Entered;
    public event Action<BoxTrigger>? Left;

    /// <summary>In the object's own space. Until it is set, the box is the object's rectangle or, without one, its first picture.</summary>
    [NotCloned]
    public Vector2 Size
    {
        get => size ?? Fitted.Size;
        set => size = value;
    }

    /// <summary>The centre of the box in the object's own space; until it is set, that of the picture or rectangle.</summary>
    [NotCloned]
    public Vector2 Offset
    {
        get => offset ?? Fitted.Center;
        set => offset = value;
    }

    /// <summary>The upright box around this one in world space.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Through(Transform.ToWorld);

    /// <summary>The box as of this physics step: its centre and half of each side, in world space.</summary>
    internal (Vector2 Center, Vector2 Across, Vector2 Up) Shape { get; private set; }

    Rect Fitted =>
        Transform.Size == Vector2.Zero && Object.FindInChildren<Graphic>() is { } picture
            ? BoundsOf(picture)
            : Transform.Rect;

    protected override void OnEnabled() => PhysicsWorld.Current.Triggers.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Triggers.Remove(this);

    protected internal override void OnCloned(Component source, CloneMap map) =>
        (size, offset) = (((BoxTrigger)source).size, ((BoxTrigger)source).offset);

    internal void Measure()
    {
        var (toWorld, half) = (Transform.ToWorld, Size / 2);
        Shape = (
            Vector2.Transform(Offset, toWorld),
            Vector2.TransformNormal(new(half.X, 0), toWorld),
            Vector2.TransformNormal(new(0, half.Y), toWorld)
        );
    }

    internal void Tell(BoxTrigger other, bool entered)
    {
        Log.Guard(() => (entered ? Entered : Left)?.Invoke(other));
        foreach (var handler in Object.All<ITriggerHandler>())
            Log.Guard(entered ? () => handler.OnTriggerEntered(other) : () => handler.OnTriggerLeft(other));
    }

    Rect BoundsOf(Graphic picture) =>
        picture.Object != Object && Matrix3x2.Invert(Transform.ToWorld, out var toLocal)
            ? picture.Bounds.Through(picture.Transform.ToWorld * toLocal)
            : picture.Bounds;
}
