namespace Velmora.Engine;

/// <summary>Overrides what its object asks of a layout. A row or column always honours the values that are set.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the object out of its parent's layout.</summary>
    public bool ignored;
    public float? minWidth;
    public float? minHeight;
    public float? preferredWidth;
    public float? preferredHeight;
    public float? flexibleWidth;
    public float? flexibleHeight;

    internal (float? Min, float? Preferred, float? Flexible) On(Axis axis) =>
        axis == Axis.Horizontal
            ? (minWidth, preferredWidth, flexibleWidth)
            : (minHeight, preferredHeight, flexibleHeight);
}

/// <summary>Sizes its object to its text, its layout group's contents or its layout element.</summary>
public sealed class SizeFitter : Component
{
    public bool fitsWidth;
    public bool fitsHeight;

    public SizeFitter() => LaysOut = true;

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? fitsWidth : fitsHeight)
            Transform.Size = Transform.Size.WithAlong(axis, Layouts.WishOf(Object, axis).Preferred);
    }

    protected override void OnCreated() => Layouts.EnsureRunning();
}
