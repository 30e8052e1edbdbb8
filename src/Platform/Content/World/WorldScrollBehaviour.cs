/*
 * Turns drags and page requests into a glide that ends exactly on a page. A drag clears isLerping
 * and sets wasDragged; after release, OnFrame calls Settle, which picks a page once through
 * GoToPage and then glides until it arrives. GoToPage reaches GlideTo, which sets the same flags,
 * so a marker click takes the same route without a drag.
 */
using Velmora.Math.Utils;

namespace Velmora.CorePlatform.World;

/// <summary>A pager that glides to the nearest page after a drag. It goes on the object of its scroll view.</summary>
sealed class WorldScrollBehaviour : PagedScroller, IHandlesDrag
{
    const float VELOCITY_SCALAR = 2500;

    public float lerpSpeed = 4;
    public required ScrollView scrollRect;

    Vector2 lerpTarget;
    bool isLerping;
    bool isDragging;
    /// <summary>
    /// Means that the row still has to settle, whether a drag or GlideTo moved it.
    /// </summary>
    bool wasDragged;

    public event Action? UpdateParallaxLayers;

    protected override ScrollView View => scrollRect;

    public static int FindClosestInDirection(Vector2 start, float velocity, IReadOnlyList<Vector2> positions)
    {
        // A velocity of -3000 rounds to -1 and so adds a page; 1000 rounds to 0 and keeps the
        // nearest one.
        var page = Snapping.Nearest(positions, start) - (int)float.Round(velocity / VELOCITY_SCALAR);
        return int.Clamp(page, 0, int.Max(0, positions.Count - 1));
    }

    public void OnDragStart(PointerEvent pointer) => isDragging = true;

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (ElementCount < 2)
            return;
        // Drops the glide in progress, so that Settle chooses a page afresh on release.
        isLerping = false;
        wasDragged = true;
        // The scroll view follows sideways movement by itself; a swipe up or down turns the pages too.
        var most = float.Max(0, childWidth - 1);
        // A delta of 10 across and 30 along Y nudges the row by -30. The limit keeps one event
        // below a full page width.
        if (float.Abs(pointer.Delta.Y) > float.Abs(pointer.Delta.X))
            scrollRect.Nudge(new(float.Clamp(-pointer.Delta.Y, -most, most), 0));
    }

    protected override void JumpTo(Vector2 position)
    {
        base.JumpTo(position);
        // Without this, a glide still under way would pull the row back to its old target.
        lerpTarget = position;
    }

    protected override void GlideTo(Vector2 position) =>
        (lerpTarget, wasDragged, isLerping, isDragging) = (position, true, true, false);

    protected override void OnFrame()
    {
        if (ElementCount > 1 && wasDragged && !isDragging)
            Settle();
        // Raised after settling, so listeners see the row where this frame leaves it.
        UpdateParallaxLayers?.Invoke();
    }

    void Settle()
    {
        // GoToPage sets isLerping through GlideTo, so this choice is made once for each release.
        if (!isLerping)
            GoToPage(
                FindClosestInDirection(contentsContainer.AnchoredPosition, scrollRect.Velocity.X, positions),
                false
            );
        // At 60 frames a second and the default speed, about 4 / 60 = 0.067. The ladybird gets the
        // same step as the row.
        var step = lerpSpeed * Clock.Delta;
        progressBar.IfAlive()?.UpdateLadybirdLerp(step);
        if (!Snapping.Glide(scrollRect, lerpTarget, step))
            return;
        wasDragged = isLerping = false;
        progressBar.IfAlive()?.StopLadybirdLerp();
    }
}
