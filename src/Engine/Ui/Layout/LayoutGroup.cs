using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Places its active children. A subclass measures and arranges one axis at a time, the horizontal first. Children are
/// moved only when the arrangement comes out differently, so they can be animated or dragged in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding padding;

    /// <summary>Where the children go when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 alignment = Anchor.Center;

    readonly List<SceneObject> children = [];
    readonly SizeWish[] wishes = new SizeWish[2];
    readonly List<Place>[] applied =
    [
        [],
        [],
    ];
    readonly List<Place> planned = [];

    protected LayoutGroup() => LaysOut = true;

    /// <summary>The children that are being laid out, in order.</summary>
    protected IReadOnlyList<SceneObject> Children => children;

    /// <summary>What the group asked for, padding included, when it was last measured.</summary>
    public SizeWish Wish(Axis axis) => wishes[(int)axis];

    internal static bool Takes(SceneObject child) =>
        child.Active && Handlers.On<LayoutElement>(child) is not { ignored: true };

    internal void MeasureTree(Axis axis)
    {
        children.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Takes(Object.Children[i]))
                children.Add(Object.Children[i]);
        }
        foreach (var child in children)
            Layouts.Measure(child, axis);
        wishes[(int)axis] = Measure(axis);
    }

    internal void ArrangeTree(Axis axis, bool force)
    {
        planned.Clear();
        Arrange(axis);
        var before = applied[(int)axis];
        if (force || !CollectionsMarshal.AsSpan(planned).SequenceEqual(CollectionsMarshal.AsSpan(before)))
        {
            before.Clear();
            before.AddRange(planned);
            foreach (var place in planned)
                place.Apply(axis);
        }
        foreach (var child in children)
            Handlers.On<LayoutGroup>(child)?.ArrangeTree(axis, force);
    }

    protected abstract SizeWish Measure(Axis axis);

    /// <summary>Calls <see cref="PlaceChild"/> for the children.</summary>
    protected abstract void Arrange(Axis axis);

    /// <summary>Where a block of this length starts: the padding plus the alignment's share of the free room.</summary>
    protected float StartOffset(Axis axis, float length)
    {
        var share = axis == Axis.Horizontal ? alignment.X : 1 - alignment.Y;
        return padding.Start.Along(axis) + (InnerSize.Along(axis) - length) * share;
    }

    protected Vector2 InnerSize => Transform.Size - padding.Total;

    /// <summary>Gives a child its offset from the group's left or top edge, and its length.</summary>
    protected void PlaceChild(SceneObject child, Axis axis, float offset, float length) =>
        planned.Add(new(child, offset, length));

    protected override void OnCreated() => Layouts.EnsureRunning();

    readonly record struct Place(SceneObject Child, float Offset, float Length)
    {
        public void Apply(Axis axis)
        {
            var transform = Child.Transform;
            var size = transform.Size.WithAlong(axis, Length);
            transform.AnchorMin = transform.AnchorMax = Anchor.TopLeft;
            transform.Size = size;
            var pivot = transform.Pivot;
            var position = axis == Axis.Horizontal ? Offset + Length * pivot.X : -Offset - Length * (1 - pivot.Y);
            transform.AnchoredPosition = transform.AnchoredPosition.WithAlong(axis, position);
        }
    }
}
