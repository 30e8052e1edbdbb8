namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>
/// A pointing hand that shows which way to drag a toy: it fades in, glides along the drag and fades out, over and
/// over, until the toy is first taken hold of; then it fades away for good.
/// </summary>
sealed class DragHint : Component
{
    const float Cycle = 1.8f;
    const float FadeIn = 0.25f;
    const float GlideEnd = 1.25f;
    const float FadeOutEnd = 1.55f;
    const float LeaveSeconds = 0.25f;

    /// <summary>The hand, which starts from where it is placed.</summary>
    public required SceneObject hand;

    /// <summary>How far one glide takes it.</summary>
    public Vector2 glide;

    CanvasGroup group = null!;
    Vector2 start;
    float time;
    float? leaving;

    public bool IsShown => group.Alpha > 0;

    /// <summary>The toy has been taken hold of: the hint is no longer needed.</summary>
    public void Stop() => leaving ??= group.Alpha;

    protected override void OnCreated()
    {
        group = hand.FindOrAdd<CanvasGroup>();
        group.Alpha = 0;
        start = hand.Transform.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (leaving is { } from)
        {
            group.Alpha = float.Max(0, group.Alpha - from * Clock.Delta / LeaveSeconds);
            if (group.Alpha == 0)
                hand.Active = false;
            return;
        }
        time = (time + Clock.Delta) % Cycle;
        var along = Numeric.SmoothStep(0, 1, Numeric.InverseLerp(FadeIn, GlideEnd, time));
        hand.Transform.AnchoredPosition = start + glide * along;
        group.Alpha =
            time < FadeIn ? time / FadeIn
            : time < GlideEnd ? 1
            : 1 - Numeric.InverseLerp(GlideEnd, FadeOutEnd, time);
    }
}
