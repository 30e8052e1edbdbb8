namespace Velmora.Look;

/// <summary>Swells a control's face under the pointer, squeezes it while pressed and pales it while it is switched off.</summary>
sealed class ControlLook : Component
{
    const float HoverGrowth = 8;
    const float PressShrink = 10;
    const float DisabledAlpha = 0.55f;
    const float ScalePerSecond = 1.1f;
    const float AlphaPerSecond = 3;

    public required CanvasGroup face;
    public string pressSound = "tap";

    /// <summary>Off for a control that shows in its own way that it is switched off, such as a locked card.</summary>
    public bool palesWhenDisabled = true;

    Control control = null!;
    ControlState last;

    float TargetAlpha => palesWhenDisabled && control.State == ControlState.Disabled ? DisabledAlpha : 1;

    protected override void OnCreated()
    {
        control = Object.Get<Control>();
        control.StateChanged += Sound;
    }

    protected override void OnFirstFrame() => face.Alpha = TargetAlpha;

    protected override void OnFrame()
    {
        // At rest at its full size and look, as most controls are, it would only be set to what it is.
        if (
            control.State is not (ControlState.Hovered or ControlState.Pressed)
            && face.Alpha == TargetAlpha
            && face.Transform.LocalScale == Vector3.One
        )
            return;
        var growth = control.State switch
        {
            ControlState.Hovered => HoverGrowth,
            ControlState.Pressed => -PressShrink,
            _ => 0,
        };
        var target = 1 + growth / float.Max(Transform.Width, Theme.TapSize);
        var scale = Numeric.Approach(face.Transform.LocalScale.X, target, ScalePerSecond * Clock.UnscaledDelta);
        face.Transform.LocalScale = new(scale, scale, 1);
        face.Alpha = Numeric.Approach(face.Alpha, TargetAlpha, AlphaPerSecond * Clock.UnscaledDelta);
    }

    void Sound(ControlState state)
    {
        if (state == ControlState.Pressed && pressSound.Length > 0)
            Effects.Play(pressSound);
        else if (state == ControlState.Hovered && last == ControlState.Normal)
            Effects.Play("hover");
        last = state;
    }
}
