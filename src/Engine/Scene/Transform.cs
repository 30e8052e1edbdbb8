namespace Velmora.Engine;

/// <summary>
/// An object's place, rotation, scale and rectangle; y is up. The rectangle hangs between two anchors, which are
/// fractions of the parent's rectangle. Every value is correct straight after a change.
/// </summary>
public sealed class Transform : ISceneElement
{
    static readonly Vector2 Middle = new(0.5f);

    Placement placement = new()
    {
        AnchorMin = Middle,
        AnchorMax = Middle,
        Pivot = Middle,
        Rotation = Quaternion.Identity,
        Scale = Vector3.One,
    };
    bool stale = true;
    Matrix3x2 toWorld;
    Vector2 size;

    internal Transform(SceneObject sceneObject) => Object = sceneObject;

    public SceneObject Object { get; }
    public bool IsDestroyed => Object.IsDestroyed;
    public Transform? Parent => Object.Parent?.Transform;

    public Vector2 AnchorMin
    {
        get => Read.AnchorMin;
        set => Set(ref placement.AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => Read.AnchorMax;
        set => Set(ref placement.AnchorMax, value);
    }

    /// <summary>The point of the rectangle, as fractions of it, that is positioned and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => Read.Pivot;
        set => Set(ref placement.Pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Read.Offset;
        set => Set(ref placement.Offset, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => Read.ExtraSize;
        set => Set(ref placement.ExtraSize, value);
    }

    /// <summary>Makes the rectangle the screen, in logical pixels, whatever its ancestors and its own placement.</summary>
    public bool FitsScreen
    {
        get => Read.FitsScreen;
        set => Set(ref placement.FitsScreen, value);
    }

    public Quaternion LocalRotation
    {
        get => Read.Rotation;
        set => Set(ref placement.Rotation, value);
    }

    public Vector3 LocalScale
    {
        get => Read.Scale;
        set => Set(ref placement.Scale, value);
    }

    /// <summary>The local rotation in the plane of the screen, in degrees anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalRotation.ToEuler().Z;
        set => LocalRotation = Numeric.Turn(value);
    }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return size;
        }
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * (placement.FitsScreen ? Middle : placement.Pivot), size);

    /// <summary>The upright box around the rectangle in world space.</summary>
    public Rect WorldRect => Rect.Through(ToWorld);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, placement.Depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            placement.Depth = value.Z;
        }
    }

    /// <summary>The pivot's place in the world: logical pixels on a screen canvas.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, placement.Depth + (Parent?.Position.Z ?? 0));
        set
        {
            if (Parent is not { } parent)
                LocalPosition = value;
            else if (Matrix3x2.Invert(parent.ToWorld, out var toParent))
                LocalPosition = new(Vector2.Transform(value.XY(), toParent), value.Z - parent.Position.Z);
        }
    }

    public Quaternion Rotation
    {
        get => FitsScreen ? Quaternion.Identity : ParentRotation * ThroughParentMirror(LocalRotation);
        set => LocalRotation = ThroughParentMirror(Quaternion.Inverse(ParentRotation) * value);
    }

    /// <summary>The product of this scale and those of its ancestors.</summary>
    public Vector3 WorldScale => FitsScreen ? Vector3.One : ParentScale * LocalScale;

    public Matrix3x2 ToWorld
    {
        get
        {
            Refresh();
            return toWorld;
        }
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPlacement
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            if (FitsScreen)
                return;
            Position = value.Position;
            Rotation = value.Rotation;
            var parentScale = ParentScale;
            if (parentScale.X != 0 && parentScale.Y != 0)
                LocalScale = value.Scale / parentScale with { Z = parentScale.Z == 0 ? 1 : parentScale.Z };
        }
    }

    ref readonly Placement Read
    {
        get
        {
            if (IsDestroyed)
                throw new DestroyedObjectException(Object.Name);
            return ref placement;
        }
    }

    Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;
    Vector3 ParentScale => Parent?.WorldScale ?? Vector3.One;
    Vector2 AnchorSpan => (Parent?.Size ?? default) * (placement.AnchorMax - placement.AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var area = Parent?.Rect ?? default;
            return area.Min + area.Size * Vector2.Lerp(placement.AnchorMin, placement.AnchorMax, placement.Pivot);
        }
    }

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>The point is not a number when the object is scaled to nothing, so that no rectangle contains it.</summary>
    public Vector2 PointToLocal(Vector2 world)
    {
        Matrix3x2.Invert(ToWorld, out var toLocal);
        return Vector2.Transform(world, toLocal);
    }

    public bool Contains(Vector2 world) => Rect.Contains(PointToLocal(world));

    public void CopyFrom(Transform source) => Set(ref placement, source.placement);

    public override string ToString() => Object.Name;

    internal void Invalidate()
    {
        // A stale transform has only stale descendants, since refreshing one refreshes its ancestors.
        if (stale)
            return;
        stale = true;
        foreach (var child in Object.ChildSpan)
            child.Transform.Invalidate();
    }

    // Under a mirrored parent a turn goes the other way.
    Quaternion ThroughParentMirror(Quaternion turn)
    {
        var sign = Vector3.CopySign(Vector3.One, ParentScale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    void Set<T>(ref T target, T value)
        where T : IEquatable<T>
    {
        _ = ref Read;
        if (target.Equals(value))
            return;
        target = value;
        Invalidate();
    }

    void Refresh()
    {
        ref readonly var own = ref Read;
        if (!stale)
            return;
        var parentToWorld = Parent?.ToWorld ?? Matrix3x2.Identity;
        stale = false;
        if (own.FitsScreen)
        {
            size = Screen.Size;
            toWorld = Matrix3x2.CreateTranslation(size / 2);
            return;
        }
        size = AnchorSpan + own.ExtraSize;
        var right = Vector3.Transform(Vector3.UnitX, own.Rotation) * own.Scale.X;
        var up = Vector3.Transform(Vector3.UnitY, own.Rotation) * own.Scale.Y;
        var origin = AnchorPoint + own.Offset;
        toWorld = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * parentToWorld;
    }

    record struct Placement
    {
        public Vector2 AnchorMin;
        public Vector2 AnchorMax;
        public Vector2 Pivot;
        public Vector2 Offset;
        public Vector2 ExtraSize;
        public float Depth;
        public Quaternion Rotation;
        public Vector3 Scale;
        public bool FitsScreen;
    }
}
