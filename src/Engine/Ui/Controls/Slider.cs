namespace Velmora.Engine;

/// <summary>A value set by pressing or dragging along a track: least at the left or bottom.</summary>
public class Slider : Control, IHandlesDrag
{
    public Axis axis;
    public bool snapsToIntegers;

    /// <summary>Stretched over its parent up to the value.</summary>
    public Transform? fill;

    /// <summary>Anchored at the value inside its parent, which is then the track.</summary>
    public Transform? handle;

    float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => float.Max(Min, float.Min(value, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>How far the value lies from the least to the greatest.</summary>
    public float Fraction => Numeric.InverseLerp(Min, Max, Value);

    protected Transform Track => (handle ?? fill)?.Parent ?? Transform;

    public void SetSilently(float to)
    {
        value = float.Max(Min, float.Min(snapsToIntegers ? float.Round(to) : to, Max));
        Show();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        pointer.DragThreshold = 0;
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Numeric.Lerp(Min, Max, FractionAt(TrackPosition(pointer)));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Show();
    }

    /// <summary>The pointer's place along the track, from 0 to 1 between its ends.</summary>
    protected float TrackPosition(PointerEvent pointer)
    {
        var area = Track.Rect;
        return area.Size.Along(axis) > 0 ? ((pointer.PositionIn(Track) - area.Min) / area.Size).Along(axis) : 0;
    }

    protected virtual float FractionAt(float trackPosition) => trackPosition;

    protected virtual void Show()
    {
        Span(fill, 0, Fraction);
        Span(handle, Fraction, Fraction);
    }

    protected void Span(Transform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.WithAlong(axis, from);
        part?.AnchorMax = part.AnchorMax.WithAlong(axis, to);
    }
}

/// <summary>A slider whose handle, stretched over the track, shows how much of a scroll view's content is in view.</summary>
public sealed class Scrollbar : Slider
{
    const float ShortestHandle = 0.08f;

    float grip;

    public float HandleShare
    {
        get;
        set => field = float.Clamp(value, ShortestHandle, 1);
    } = ShortestHandle;

    float HandleStart => Fraction * (1 - HandleShare);

    public override void OnPress(PointerEvent pointer)
    {
        var intoHandle = TrackPosition(pointer) - HandleStart;
        grip = intoHandle >= 0 && intoHandle <= HandleShare ? intoHandle : HandleShare / 2;
        base.OnPress(pointer);
    }

    protected override float FractionAt(float trackPosition) =>
        HandleShare < 1 ? (trackPosition - grip) / (1 - HandleShare) : Fraction;

    protected override void Show() => Span(handle, HandleStart, HandleStart + HandleShare);
}
