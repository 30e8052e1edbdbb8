namespace Velmora.Look;

/// <summary>Outlines a field: thinly at rest, darker under the pointer, and boldly while it is the one typed into.</summary>
sealed class FieldLook : Component
{
    public static readonly PanelStyle Resting = new(Color.White)
    {
        Radius = 20,
        Outline = Tone.Plain.Outline,
        OutlineWidth = 4,
    };

    public static readonly PanelStyle Focused = Resting with { Outline = Tone.Navigation.Dark, OutlineWidth = 7 };
    static readonly PanelStyle Hovered = Resting with { Outline = Tone.Navigation.Light };

    Control control = null!;
    Panel panel = null!;

    /// <summary>Colours the field whatever its state, to show a verdict on what it holds.</summary>
    public Tone? Verdict
    {
        get;
        set
        {
            field = value;
            verdictStyle = value?.Flat(Resting.Radius);
        }
    }

    PanelStyle? verdictStyle;

    protected override void OnCreated()
    {
        control = Object.Get<Control>();
        panel = Object.Get<Panel>();
        control.StateChanged += state =>
        {
            if (state == ControlState.Pressed)
                Effects.Play("tick");
        };
    }

    protected override void OnLateFrame() =>
        panel.Style =
            verdictStyle
            ?? (
                control.IsSelected ? Focused
                : control.State == ControlState.Hovered ? Hovered
                : Resting
            );
}
