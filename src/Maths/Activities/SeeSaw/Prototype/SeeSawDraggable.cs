/*
 * Lets a dragged weight settle in a slot or return home. HandleOnDragEnd decides which at the
 * drop, and OnFrame carries out the return over the following frames. The slot remembers its
 * weight, which makes it full for later drops.
 */
using Velmora.Math.Utils.NormalisedElements;

namespace Velmora.Math.Activity.SeeSaw;

sealed class SeeSawSlot : Component
{
    SeeSawDraggable? draggable;

    public bool IsFull => draggable is not null;

    public void SetDraggable(SeeSawDraggable draggable) => this.draggable = draggable;

    public bool IsCorrect() => draggable is { IsCorrect: true };
}

/// <summary>A weight of the prototype: it snaps into an empty slot that it is dropped on, or else glides back.</summary>
sealed class SeeSawDraggable : Component
{
    /// <summary>
    /// Compared with a squared distance, so the weight snaps home from about 0.32 units away.
    /// </summary>
    const float LERP_PRECISION = 0.1f;

    Vector3 startPosition;
    float speed = 1;
    bool returningBack;
    Normalised2DElement? my2DElement;

    public bool IsCorrect { get; private set; }

    /// <summary>
    /// Looked up at first use and then kept; while nothing is found, each read tries again.
    /// </summary>
    Normalised2DElement? Element => my2DElement ??= Object.Find<Normalised2DElement>();

    public void Init(Vector3 startPosition, float speed, bool isCorrect) =>
        (this.startPosition, this.speed, IsCorrect) = (startPosition, speed, isCorrect);

    public void HandleOnDragEnd(SeeSawSlot[] slots)
    {
        if (Element is not { } element)
            return;
        // Assumed at first, so that each way out without a slot sends the weight back.
        returningBack = true;
        foreach (var slot in slots.Where(slot => !slot.IsFull))
        {
            if (slot.Object.Find<Normalised2DElement>() is not { } place)
                return;
            if (!place.Intersecting(element))
                continue;
            // The slot also becomes the new home, so a later drop that finds no slot returns the
            // weight here and not to its first place.
            startPosition = element.VisualPart.Transform.Position = place.VisualPart.Transform.Position;
            slot.SetDraggable(this);
            returningBack = false;
            return;
        }
    }

    protected override void OnFrame()
    {
        if (!returningBack || Element?.VisualPart.Transform is not { } visual)
            return;
        // Each step covers a share of what is left, 2% for speed 1 and a frame of 0.02 seconds, so
        // the steps shrink and the weight needs the final snap to arrive.
        visual.Position =
            Vector3.DistanceSquared(visual.Position, startPosition) < LERP_PRECISION
                ? startPosition
                : Vector3.Lerp(visual.Position, startPosition, Numeric.Clamp01(speed * Clock.Delta));
    }
}
