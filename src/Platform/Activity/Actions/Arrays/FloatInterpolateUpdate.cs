namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>
/// Goes a frame's share of the way in every frame and never finishes. With one variable as both start and result, the
/// value closes in on its goal.
/// </summary>
sealed class FloatInterpolateUpdate : StateAction
{
    public InterpolationMode mode;
    public Value<float> fromFloat;
    public Value<float> toFloat;
    public Value<float> step;
    public Variable<float>? storeResult;

    /// <summary>Never sent, since the interpolation has no end.</summary>
    public string? finishEvent;

    public enum InterpolationMode
    {
        Linear,
        EaseInOut,
    }

    protected override void OnEnter()
    {
        if (storeResult is null)
            Finish();
        else
            storeResult.Value = fromFloat.Get();
    }

    protected override void OnFrame()
    {
        var (from, to, t) = (fromFloat.Get(), toFloat.Get(), Clock.Delta * step.Get());
        storeResult?.Value =
            mode == InterpolationMode.Linear ? Numeric.Lerp(from, to, t) : Numeric.SmoothStep(from, to, t);
    }
}
