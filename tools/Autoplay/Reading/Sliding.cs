using Velmora.CorePlatform.Activity;

namespace Velmora.Autoplay;

/// <summary>How a child moves a piece of a slide game onto a target.</summary>
enum SlideBy
{
    Dragging,

    /// <summary>Tapping the piece, and then the target.</summary>
    Tapping,
}

static class Sliding
{
    extension(HeadlessHost host)
    {
        /// <summary>Puts the piece on the target by pointer, once the piece has come to rest.</summary>
        public void Slide(SlidePiece piece, SlideTarget target, SlideBy by)
        {
            if (by == SlideBy.Dragging)
            {
                host.Carry(piece, target);
                return;
            }
            host.RunUntil(() => piece.Motion.IsAtRest, description: $"{piece} to come to rest");
            host.Tap(piece);
            host.Tap(target);
        }
    }
}
