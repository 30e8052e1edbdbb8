namespace Velmora.Look;

/// <summary>Eases its object in whenever it is shown, on unscaled time, so that it also works over a paused game.</summary>
sealed class Entrance : Component
{
    const float Duration = 0.28f;
    const float Overshoot = 1.7f;

    public float delay;
    public float startScale = 1;

    CanvasGroup group = null!;
    Vector3? restingScale;
    float elapsed;

    protected override void OnEnabled()
    {
        group = Object.Get<CanvasGroup>();
        elapsed = -delay;
        group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (elapsed >= Duration)
        {
            // Enabled again, it comes in again.
            PauseFrames();
            return;
        }
        // The scale is read here rather than when enabled, since the owner may still place the object after making it.
        restingScale ??= Transform.LocalScale;
        elapsed += Clock.UnscaledDelta;
        Show(Numeric.Clamp01(elapsed / Duration));
    }

    /// <summary>Shows the object where it rests at once, as if it had come in already.</summary>
    public void Finish()
    {
        elapsed = Duration;
        Show(1);
    }

    protected override void OnDisabled()
    {
        Show(1);
        restingScale = null;
    }

    void Show(float progress)
    {
        group.Alpha = Numeric.Clamp01(progress * 1.6f);
        if (startScale == 1 || restingScale is not { } scale)
            return;
        var left = progress - 1;
        var eased = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        Transform.LocalScale = scale * float.Lerp(startScale, 1, eased);
    }
}
