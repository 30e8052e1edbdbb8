namespace Velmora.Engine;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The vocabulary of templates. Each step changes the object and hands it on, so code has the shape of the tree.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        /// <summary>Appends children, keeping their local placement.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self, keepWorld: false);
            return self;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = self.Add(component);
            return self;
        }

        /// <summary>Hands out the object itself, its transform or one of its components, by the type asked for.</summary>
        public SceneObject Out<T>(out T found)
            where T : class
        {
            found = self as T ?? self.Transform as T ?? self.Get<T>();
            return self;
        }

        /// <summary>Adjusts one of the object's components.</summary>
        public SceneObject Set<T>(Action<T> adjust)
            where T : class
        {
            self.Out(out T found);
            adjust(found);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Inactive()
        {
            self.Active = false;
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.Transform.ExtraSize = new(width, height);
            return self;
        }

        public SceneObject Sized(float side) => self.Sized(side, side);

        /// <summary>Puts the pivot at an offset from the anchors, which start at the parent's centre.</summary>
        public SceneObject At(float x, float y)
        {
            self.Transform.AnchoredPosition = new(x, y);
            return self;
        }

        /// <summary>Puts the pivot at an offset from a point of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Transform.AnchorMin = self.Transform.AnchorMax = anchor;
            return self.At(x, y);
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Transform.Pivot = pivot;
            return self;
        }

        /// <summary>Makes the object fill its parent, less a margin on every side.</summary>
        public SceneObject Stretched(float margin = 0) => self.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom)
        {
            var transform = self.Transform;
            transform.AnchorMin = Vector2.Zero;
            transform.AnchorMax = Vector2.One;
            transform.ExtraSize = new(-left - right, -top - bottom);
            transform.AnchoredPosition = new Vector2(left, bottom) + transform.ExtraSize * transform.Pivot;
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            self.Transform.LocalScale = new(x, y, 1);
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Transform.LocalAngle = degrees;
            return self;
        }
    }
}
