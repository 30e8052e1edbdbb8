/*
 * Chooses, mirrors and optionally fades in the picture for one half of a cell. SetupPart may be
 * called again at any time, and each call replaces the picture and fade of the one before.
 */
using static Velmora.Math.Activity.NumberLine.NumberLineCellData;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>The piece of a bridge over one half of a cell.</summary>
sealed class BridgePart : Component
{
    public const float END_PIECE_PADDING = 10;
    public const float MIDDLE_PIECE_PADDING = 1;

    const float FadeSeconds = 0.5f;

    public required Picture tail;
    public required Picture body;
    public required Picture head;
    public required Image image;

    AbstractAnimation? fadeAnimation;

    public void SetupPart(BridgeState part, bool countingForward, bool animate)
    {
        // Start is the left end of the bridge whichever way the child counts. Counting back, the
        // landing is on the left, so the head goes there and the image is flipped.
        var (picture, left, right) = part switch
        {
            BridgeState.Start => (countingForward ? tail : head, END_PIECE_PADDING, 0),
            BridgeState.Middle => (body, -MIDDLE_PIECE_PADDING, -MIDDLE_PIECE_PADDING),
            BridgeState.End => (countingForward ? head : tail, 0, END_PIECE_PADDING),
            _ => ((Picture?)null, 0f, 0f),
        };
        // A fade still running would go on changing the alpha that is set below.
        fadeAnimation.SafeAbort();
        image.Picture = picture;
        image.Enabled = picture is not null;
        image.Alpha = animate ? 0 : 1;
        image.Object.Stretched(left, 0, right, 0).Scaled(countingForward ? 1 : -1, 1);
        if (picture is null || !animate)
            return;
        fadeAnimation = image.Fade(0, 1, FadeSeconds);
        fadeAnimation.Play();
    }

    protected override void OnDestroyed() => fadeAnimation.SafeAbort();
}
