using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A node of the scene: a transform, ordered components and ordered children.</summary>
public sealed partial class SceneObject : ISceneElement
{
    readonly Transform transform;
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool dormant;
    int layoutParts;

    /// <summary>Makes a root object; while a template is being built, a dormant one that is not in the scene yet.</summary>
    public SceneObject(string name = "Object")
    {
        Name = name;
        transform = new Transform(this);
        var scene = GameLoop.Current.Scene;
        dormant = scene.BuildDepth > 0;
        if (!dormant)
            scene.Roots.Add(this);
        IsAwake = !dormant;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Left out of listings of the scene; it still runs.</summary>
    public bool Hidden { get; set; }
    public bool SurvivesSceneLoad { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Marked to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Whether this object goes at the end of the frame, on its own or with an ancestor.</summary>
    public bool IsLeaving => IsDoomed || Parent?.IsLeaving == true;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The children and components as they stand, for the walks that run every frame.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Whether a component bears on the drawing: a graphic, or a canvas, canvas group or mask.</summary>
    internal bool BearsOnDrawing { get; private set; }

    /// <summary>How many live layout groups and size fitters this object and those under it have.</summary>
    internal int LayoutParts => layoutParts;
    public Transform Transform => IsDestroyed ? throw new DestroyedObjectException(Name) : transform;

    /// <summary>The object's own switch; it takes part in the game when its ancestors' switches are on as well.</summary>
    public bool Active
    {
        get => active;
        set
        {
            ThrowIfDestroyed();
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene => IsAwake;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            ThrowIfDestroyed();
            if (Siblings.Remove(this))
                Siblings.Insert(int.Clamp(value, 0, Siblings.Count), this);
        }
    }

    SceneObject ISceneElement.Object => this;
    internal bool IsAwake { get; private set; }
    List<SceneObject> Siblings => Parent?.children ?? GameLoop.Current.Scene.Roots;

    /// <summary>
    /// Builds a subtree whole, places it, and only then runs its callbacks. <paramref name="keepWorld"/> takes the
    /// placement that it was built with as a world placement rather than one inside the parent.
    /// </summary>
    public static SceneObject Build(Func<SceneObject> build, SceneObject? parent = null, bool keepWorld = false)
    {
        var scene = GameLoop.Current.Scene;
        SceneObject root;
        scene.BuildDepth++;
        try
        {
            root = build();
        }
        finally
        {
            scene.BuildDepth--;
        }
        if (parent is not null || scene.BuildDepth == 0)
            root.SetParent(parent, keepWorld);
        return root;
    }

    /// <summary>Makes this the last child of a parent, or a root, keeping either its world or its local placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent == Parent && !dormant)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"'{Name}' cannot become a child of itself.", nameof(parent));

        var placement = keepWorld ? transform.WorldPlacement : default;
        var parts = layoutParts;
        Parent?.CountLayoutParts(-parts);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Parent?.CountLayoutParts(parts);
        dormant = false;
        transform.Invalidate();
        if (keepWorld)
            transform.WorldPlacement = placement;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the component's created and enabled callbacks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ThrowIfDestroyed();
        component.Attach(this);
        components.Add(component);
        BearsOnDrawing |= component.AsGraphic is not null || component is Canvas or CanvasGroup or Mask;
        component.Refresh();
        return component;
    }

    /// <summary>Destroys this object and all under it at the end of the frame. Until then it still counts as a child.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDoomed)
            return;
        IsDoomed = true;
        GameLoop.Current.Scene.Doom(this);
    }

    /// <summary>Copies this subtree, inactive children included, under a parent with the same local placement.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Build(() => CloneMap.Copy(this), parent);

    public override string ToString() => Name;

    internal void CountLayoutParts(int change)
    {
        if (change == 0)
            return;
        for (var each = this; each is not null; each = each.Parent)
            each.layoutParts += change;
    }

    internal void DestroyNow()
    {
        // Every callback runs before anything is marked, so that one may still use the objects that go with it.
        foreach (var component in AllInChildren<Component>(includeInactive: true))
            component.NotifyDestroyed();
        Siblings.Remove(this);
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
        foreach (var component in components.ToArray())
            component.MarkDestroyed();
        children.Clear();
        components.Clear();
        Parent = null;
        IsAwake = false;
        IsDestroyed = true;
    }

    void RefreshActivity()
    {
        // The whole subtree knows its new state before the first callback asks.
        if (SpreadActivity())
            DeliverCallbacks();
    }

    bool SpreadActivity()
    {
        var awake = active && (Parent?.IsAwake ?? !dormant);
        if (awake == IsAwake)
            return false;
        IsAwake = awake;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    void DeliverCallbacks()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;
        // A callback may add or remove children; a copy lent from the pool keeps the round to those there now.
        var count = children.Count;
        var copy = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (copy[i].active)
                    copy[i].DeliverCallbacks();
            }
        }
        finally
        {
            System.Buffers.ArrayPool<SceneObject>.Shared.Return(copy, clearArray: true);
        }
    }

    void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new DestroyedObjectException(Name);
    }
}
