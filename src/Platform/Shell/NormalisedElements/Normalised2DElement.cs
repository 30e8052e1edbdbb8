/*
 * Places a picture, with optional text, in front of a camera and reports presses and drags on it.
 * Initialize turns fractions of the view into a world size and position for a child quad, and adds
 * the text last because it depends on both. From then on OnFrame polls the pointer against the
 * quad's screen corners, which are worked out anew from its present place. Dragging moves the
 * quad, not the object that carries this component.
 */
namespace Velmora.Math.Utils.NormalisedElements;

enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A picture in the world whose place and size are fractions of a camera's view. It can be pressed and dragged.</summary>
sealed class Normalised2DElement : Component, IHierarchyBehaviour<Normalised2DElement.Args>
{
    public sealed record Args
    {
        public string Name { get; init; } = "";
        public required Camera UsedCamera { get; init; }
        public Vector2 NormalisedPosition { get; init; }
        public Vector2 NormalisedLocalScale { get; init; }

        /// <summary>The point of the quad that sits at the position, from (-1, -1) at its bottom left to (1, 1).</summary>
        public Vector2 Anchor { get; init; }
        /// <summary>
        /// Has an effect only with a Texture, since the proportions are taken from it.
        /// </summary>
        public bool KeepApectRatio { get; init; }
        public bool PrioritiseHeight { get; init; }
        public float DistanceFromCamera { get; init; }
        public Picture? Texture { get; init; }
        public bool IsClickable { get; init; }
        public Action? OnClickDown { get; init; }
        public bool IsDraggable { get; init; }
        public Action? OnEndDrag { get; init; }
        public bool HasText { get; init; }
        public string Text { get; init; } = "";
        public Color TextColor { get; init; }
        public bool IsFontSizeAbsolute { get; init; }
        public int AbsoluteFontSize { get; init; }
        /// <summary>
        /// Multiplied by the quad's width in world units, rounded up: 17 gives 17 at a width of 0.8
        /// and 34 at 1.2.
        /// </summary>
        public int RelativeToWidthFontSize { get; init; }
        public FontWeight? Font { get; init; }
        public TextAlignment TextAlignment { get; init; }
    }

    /// <summary>
    /// How far the text stands in front of the quad, towards smaller Z, so that the two do not
    /// share a plane.
    /// </summary>
    const float TextLift = 0.01f;

    Args args = null!;
    bool dragging;

    public SceneObject VisualPart { get; private set; } = null!;
    public Vector2 ScreenBottomLeft => ScreenCorner(-1, -1);
    public Vector2 ScreenTopLeft => ScreenCorner(-1, 1);
    public Vector2 ScreenTopRight => ScreenCorner(1, 1);
    public Vector2 ScreenBottomRight => ScreenCorner(1, -1);
    public Vector2[] ScreenCorners => [ScreenBottomLeft, ScreenTopLeft, ScreenTopRight, ScreenBottomRight];

    Transform Quad => VisualPart.Transform;

    public void Initialize(Args args)
    {
        this.args = args;
        Object.Name = args.Name;
        var image = Defines.Resources.Materials.UnlitTransparent;
        image.Picture = args.Texture ?? Defines.Resources.Textures.Transparent;
        VisualPart = image.Object;
        VisualPart.SetParent(Object, keepWorld: false);

        var size = QuadSize();
        Quad.LocalScale = size.WithZ(1);
        // The quad is placed by its centre, so the anchor shifts it by up to half its size. Anchor
        // (-1, -1) adds half the size, which puts the bottom left corner on the position; (0, 0)
        // centres it there.
        Quad.Position = (args.UsedCamera.ViewportToWorld(args.NormalisedPosition).XY() - size * args.Anchor / 2).WithZ(
            WorldZ()
        );
        if (args.HasText)
            AddText();
    }

    /// <summary>
    /// Replaces the callback alone and keeps the other arguments. It needs Initialize to have run,
    /// as it copies the current args.
    /// </summary>
    public void SetOnEndDrag(Action? onEndDrag) => args = args with { OnEndDrag = onEndDrag };

    /// <summary>
    /// Adds the distance straight to the camera's Z, which fits a camera that looks along positive
    /// Z.
    /// </summary>
    public float WorldZ() => args.UsedCamera.Transform.Position.Z + args.DistanceFromCamera;

    /// <summary>Whether a corner of either lies inside the other.</summary>
    public bool Intersecting(Normalised2DElement other) =>
        other.ScreenCorners.Any(ISInside) || ScreenCorners.Any(other.ISInside);

    /// <summary>
    /// The comparison is strict, so a point exactly on the border is outside, and elements that
    /// merely share an edge do not intersect.
    /// </summary>
    public bool ISInside(Vector2 screenPoint) =>
        Vector2.GreaterThanAll(screenPoint, ScreenBottomLeft) && Vector2.LessThanAll(screenPoint, ScreenTopRight);

    public bool GetMouseButtonDown(int button) =>
        Pointer.Button((PointerButton)button).WentDown && ISInside(Pointer.Position);

    public bool GetMouseButtonUp(int button) =>
        Pointer.Button((PointerButton)button).WentUp && ISInside(Pointer.Position);

    protected override void OnFrame()
    {
        // Frames can come before Initialize has supplied the arguments.
        if (args is null)
            return;
        var isPressed = GetMouseButtonDown((int)PointerButton.Primary);
        if (args.IsClickable && isPressed)
            args.OnClickDown?.Invoke();
        // Once begun, a drag lasts until the pointer is released, even if the pointer leaves the
        // quad. The centre of the quad follows the pointer, whatever the Anchor.
        dragging |= args.IsDraggable && isPressed;
        if (!dragging)
            return;
        // Moved first, so that whoever hears of the release can still put it somewhere else.
        Quad.Position = args.UsedCamera.ScreenToWorld(Pointer.Position).With(z: WorldZ());
        if (Pointer.IsDown)
            return;
        dragging = false;
        args.OnEndDrag?.Invoke();
    }

    Vector2 QuadSize()
    {
        var size = args.UsedCamera.ToWorldDiagonal(args.DistanceFromCamera).XY() * args.NormalisedLocalScale;
        if (!args.KeepApectRatio || args.Texture is not { Size: var picture })
            return size;
        // One factor scales both sides. For a 200 by 100 picture in a 4 by 3 space, the width
        // gives 4 / 200 and a size of 4 by 2, while PrioritiseHeight gives 3 / 100 and 6 by 3,
        // wider than the space.
        return picture * (args.PrioritiseHeight ? size.Y / picture.Y : size.X / picture.X);
    }

    void AddText()
    {
        var text = Defines.Resources.Texts.Text3D;
        text.Object.SetParent(VisualPart);
        text.Transform.Position = Quad.Position - Vector3.UnitZ * TextLift;
        text.Color = args.TextColor;
        text.Text = args.Text;
        text.FontSize = args.IsFontSizeAbsolute
            ? args.AbsoluteFontSize
            : args.RelativeToWidthFontSize * float.Ceiling(Quad.LocalScale.X);
        if (args.Font is { } font)
            text.Weight = font;
        else
            Log.Warning("Font is null");
        text.Alignment = args.TextAlignment switch
        {
            TextAlignment.Left => Anchor.Left,
            TextAlignment.Right => Anchor.Right,
            _ => Anchor.Center,
        };
    }

    /// <summary>
    /// Takes -1 or 1 for each side and goes half the scale from the centre. The local scale is used
    /// as a world size, which holds while the parents are unscaled.
    /// </summary>
    Vector2 ScreenCorner(float x, float y) =>
        args.UsedCamera.WorldToScreen(Quad.Position + Quad.LocalScale * new Vector3(x, y, 0) / 2);
}
