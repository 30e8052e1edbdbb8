namespace Velmora.Look;

/// <summary>A brief wiggle or swell that draws the eye, and leaves its object exactly as it was.</summary>
sealed class Flourish : Component
{
    const float Duration = 0.5f;
    const float WiggleCycles = 2.5f;

    (Quaternion Rotation, Vector3 Scale)? rest;
    float degrees;
    float swell;
    float elapsed;

    public void Start(float wiggleDegrees, float swellShare)
    {
        if (!IsLive)
            return;
        Show(1);
        (degrees, swell, elapsed) = (wiggleDegrees, swellShare, 0);
        rest = (Transform.LocalRotation, Transform.LocalScale);
        ResumeFrames();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        Show(Numeric.Clamp01(elapsed / Duration));
        if (rest is null)
            PauseFrames();
    }

    protected override void OnDisabled() => Show(1);

    /// <summary>Ends the flourish at once, leaving the object as it was, so that another motion may take it over.</summary>
    public void Finish() => Show(1);

    void Show(float progress)
    {
        if (rest is not var (rotation, scale))
            return;
        var strength = progress < 1 ? MathF.Sin(progress * MathF.PI) : 0;
        if (degrees != 0)
            Transform.LocalRotation =
                rotation * Numeric.Turn(degrees * strength * MathF.Sin(progress * WiggleCycles * MathF.Tau));
        if (swell != 0)
            Transform.LocalScale = scale * (1 + swell * strength);
        if (progress >= 1)
            rest = null;
    }
}

static class Flourishes
{
    const float WiggleReach = 1600;

    /// <summary>A wide object turns less, so that its ends move about as far as those of a small one.</summary>
    public static void Wiggle(this SceneObject target) =>
        target.FindOrAdd<Flourish>().Start(WiggleReach / float.Max(Theme.TileSize, target.Transform.Width), 0);

    public static void Pop(this SceneObject target, float swell = 0.15f) =>
        target.FindOrAdd<Flourish>().Start(0, swell);

    /// <summary>Stops a wiggle or swell short, before the object is moved or scaled in another way.</summary>
    public static void Settle(this SceneObject target) => target.Find<Flourish>()?.Finish();
}
