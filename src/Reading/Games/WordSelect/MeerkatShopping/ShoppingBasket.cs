using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// Where the meerkat's boxes go: each taken box sinks to the gap between the shelves, slides along it past the stall's
/// post and drops into a place of its own in the basket, where it stays until the next round fills the shelf again.
/// One box travels at a time; a box taken while another is on its way lifts where it stands and waits its turn, so
/// that boxes never pass over one another or over the boxes left on the shelf.
/// </summary>
sealed class ShoppingBasket(SceneObject basket, IReadOnlyList<SceneObject> boxes)
{
    /// <summary>How big a box is in the basket: three stand in it side by side, their words still readable.</summary>
    public static float InBasket => Theme.ByShape(0.42f, 0.38f);

    const float LiftSeconds = 0.1f;
    const float Lifted = 1.06f;
    const float SinkSeconds = 0.18f;
    const float SlideSeconds = 0.3f;
    const float DropSeconds = 0.14f;
    const float FlightSeconds = SinkSeconds + SlideSeconds + DropSeconds;

    // The rim's top, from the top of the basket's picture, as a part of its height.
    const float RimTop = 0.32f;

    // How far a box in the basket stands above the rim, as a part of its height from its middle: all but its foot.
    const float AboveTheRim = 0.38f;

    readonly Dictionary<SceneObject, (Vector3 Position, Vector3 Scale)> home = [];
    float freeAt = float.NegativeInfinity;

    /// <summary>Takes a box to the basket's place <paramref name="slot"/>, from the left, once the basket is free.</summary>
    public SequencedAnimation Take(SceneObject box, int slot)
    {
        box.Settle();
        var transform = box.Transform;
        var (start, scale) = (transform.Position, transform.LocalScale);
        home.TryAdd(box, (start, scale));
        var size = box.Transform.WorldRect.Size;
        var to = Slot(slot, size * InBasket);
        var lane = new Vector3(start.X, Lane(), start.Z);
        var along = new Vector3(to.X, lane.Y, start.Z);
        var setOff = float.Max(Clock.Time + LiftSeconds, freeAt);
        freeAt = setOff + FlightSeconds;
        box.BringToFront();
        return new SequencedAnimation()
            .Scale(transform, scale, scale * Lifted, LiftSeconds, Ease.Quad.Out)
            .Wait(setOff - Clock.Time - LiftSeconds)
            .Parallel(together =>
                together
                    .Move(transform, start, lane, SinkSeconds, Ease.Quad.InOut)
                    .Scale(transform, scale * Lifted, scale * InBasket, SinkSeconds, Ease.Quad.Out)
            )
            .Move(transform, lane, along, SlideSeconds, Ease.Quad.InOut)
            .Move(transform, along, to, DropSeconds, Ease.Quad.In);
    }

    /// <summary>Puts every box back on the shelf where it stood, for the next round.</summary>
    public void Empty()
    {
        foreach (var (box, (position, scale)) in home)
        {
            box.Transform.Position = position;
            box.Transform.LocalScale = scale;
        }
        home.Clear();
        freeAt = float.NegativeInfinity;
    }

    // Halfway between the two shelves' rows of boxes.
    float Lane()
    {
        var rows = boxes.Select(box => home.TryGetValue(box, out var at) ? at.Position.Y : box.Transform.Position.Y);
        return (rows.Min() + rows.Max()) / 2;
    }

    // The slots fill the basket's width from the left, each box with its word above the rim.
    Vector3 Slot(int slot, Vector2 box)
    {
        var rect = basket.Transform.WorldRect;
        var middle = basket.Transform.Position;
        var across = rect.Width - box.X;
        var x = middle.X - across / 2 + slot * across / (WordSelectMeerkatShoppingActivity.INSTANCES_OF_WORD - 1);
        var y = middle.Y + rect.Height * (0.5f - RimTop) + box.Y * AboveTheRim;
        return new Vector3(x, y, middle.Z);
    }
}
