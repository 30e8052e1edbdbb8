namespace Velmora.Math.Utils;

/// <summary>Lets the content of a scroll view glide to rest on an element after a drag.</summary>
abstract class SnappingScroller : Component, IHandlesDrag
{
    public required ScrollView scrollView;
    public int defaultStartElement;
    public int elementsVisibleAtOnce = 1;
    public float lerpSpeed = 4;

    /// <summary>The speed at release that carries the content one element further.</summary>
    public float lerpVelocityScalar = 2500;

    protected Vector2 lerpTarget;
    protected bool isLerping;
    protected bool isDragging;
    protected bool wasDragged;

    /// <summary>The enclosing scroller, which takes drags that run across this one.</summary>
    protected abstract SceneObject? Enclosing { get; }
    protected Axis ScrollAxis => scrollView.scrollsVertically ? Axis.Vertical : Axis.Horizontal;

    protected Vector2 ContentPosition
    {
        get => scrollView.content.AnchoredPosition;
        set => scrollView.content.AnchoredPosition = value;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        var move = Vector2.Abs(pointer.Delta);
        if ((!scrollView.scrollsHorizontally && move.X > move.Y) || (!scrollView.scrollsVertically && move.X < move.Y))
            pointer.SendTo(Enclosing, PointerEventKind.DragStart);
        isDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        pointer.SendTo(Enclosing, PointerEventKind.Drag);
        isLerping = false;
        wasDragged = true;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        pointer.SendTo(Enclosing, PointerEventKind.DragEnd);
        isDragging = false;
    }

    // The wheel would leave the content between two elements.
    protected override void OnCreated() => scrollView.wheelStep = 0;

    /// <summary>The elements that a release at this velocity skips; negative towards the later ones.</summary>
    protected int Fling(Vector2 velocity) =>
        (int)float.Round(Vector2.Dot(velocity, ScrollAxis.Onward()) / lerpVelocityScalar);

    protected void MoveTo(Vector2 target, bool instantly)
    {
        if (instantly)
            ContentPosition = target;
        else
            lerpTarget = target;
        wasDragged = isLerping = !instantly;
        isDragging = false;
    }

    protected void Glide()
    {
        if (Snapping.Glide(scrollView, lerpTarget, lerpSpeed * Clock.Delta))
            wasDragged = isLerping = false;
    }
}
