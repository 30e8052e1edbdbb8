/*
 * Turns drags on a video's scrub bar into start, move and end events that carry the frame, and
 * lets playback move the handle through SetScrubAmount.
 */
namespace Velmora.CorePlatform.Video;

/// <summary>A slider whose value is a frame of a video.</summary>
sealed class ScrubBarSlider : Slider
{
    public delegate void ScrubEventDelegate(int frame);

    public event ScrubEventDelegate? OnScrubStarted;
    public event ScrubEventDelegate? OnScrubbing;
    public event ScrubEventDelegate? OnScrubEnded;

    public bool IsScrubbing { get; private set; }

    public void SetScrubAmount(int frame) => SetSilently(frame);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        IsScrubbing = true;
        OnScrubStarted?.Invoke((int)Value);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        // Cleared before OnScrubEnded is raised, so handlers already see the scrub as over when
        // they seek or resume playback.
        IsScrubbing = false;
        OnScrubEnded?.Invoke((int)Value);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Changed += frame => OnScrubbing?.Invoke((int)frame);
    }
}
