/*
 * Applies an optional frame rate cap and measures the real rate over short intervals. The property
 * setters store a value and put it into effect at once, whereas a write to a public field waits
 * for RefreshSettings, which also runs on the first frame. OnLateFrame does the counting, whether
 * or not the rate is shown.
 */
namespace Velmora.CorePlatform.Core.Debugging;

/// <summary>Caps the frame rate and shows the measured one.</summary>
sealed class FrameRateController : Component
{
    public bool enableFrameRateCap;
    public int targetFPS = 30;
    public Label? fpsText;
    public bool showFPS;
    /// <summary>
    /// The seconds between two measurements, not a rate.
    /// </summary>
    public float refreshRate = 0.5f;

    int totalFrames;
    float elapsedTime;

    [NotCloned]
    public bool EnableFrameRateCap
    {
        get => enableFrameRateCap;
        set
        {
            enableFrameRateCap = value;
            ApplyCap();
        }
    }

    [NotCloned]
    public int TargetFPS
    {
        get => targetFPS;
        set
        {
            targetFPS = value;
            ApplyCap();
        }
    }

    [NotCloned]
    public bool ShowFPS
    {
        // False without a label, whatever the field says.
        get => fpsText is not null && showFPS;
        set
        {
            showFPS = value;
            fpsText?.Enabled = value;
        }
    }

    public float CurrentFPS { get; private set; }

    public void RefreshSettings()
    {
        // Assigning the field to its own property runs the setter, which passes the value on to
        // the label.
        ShowFPS = showFPS;
        ApplyCap();
    }

    protected override void OnFirstFrame() => RefreshSettings();

    protected override void OnLateFrame()
    {
        totalFrames++;
        // Unscaled time keeps the result true when the game's clock is slowed or paused.
        elapsedTime += Clock.UnscaledDelta;
        if (elapsedTime < refreshRate)
            return;
        // 30 frames in 0.5 s give 60. Dividing by the time that really passed allows for a last
        // frame that overshoots the interval.
        CurrentFPS = totalFrames / elapsedTime;
        if (showFPS)
            fpsText?.Text = $"{CurrentFPS:0.#}";
        (totalFrames, elapsedTime) = (0, 0);
    }

    void ApplyCap()
    {
        if (enableFrameRateCap)
            AppEvents.TargetFrameRate = targetFPS;
    }
}
