using Velmora.Math.Activity.Shared;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// A place that a <see cref="SlidePiece"/> goes onto: dropped there, or tapped after the piece. The piece glides in and
/// then moves with the target; when the target lets it go, it glides back home.
/// </summary>
sealed class SlideTarget : BaseSlot, IHandlesPress
{
    public SlideBoard? board;

    public SlidePiece? Piece => SlottedItem as SlidePiece;

    public override void OnDrop(PointerEvent pointer)
    {
        if (DroppedTile(this, pointer) is SlidePiece piece)
            board?.Put(piece, this);
    }

    public void OnPress(PointerEvent pointer) => board?.PutPicked(this);

    /// <summary>Holds the piece; its own look, which shows where a piece may go, is hidden under it.</summary>
    public void Take(SlidePiece piece)
    {
        AddDraggable(piece, ignoreEvents: false);
        Shows(false);
    }

    /// <summary>Lets its piece go home, and waits for another.</summary>
    public void Release()
    {
        ClearSlot();
        Shows(true);
    }

    void Shows(bool shows) => Object.Find<Graphic>()?.Enabled = shows;
}
