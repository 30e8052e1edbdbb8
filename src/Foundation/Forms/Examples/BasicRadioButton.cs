using ZUNO.Forms.Fields;

namespace ZUNO.Forms.Examples;

/// <summary>A radio button that is picked with a button and shows its state on a toggle.</summary>
public sealed class BasicRadioButton : RadioButton
{
    public required Button selectButton;
    public required Toggle toggle;

    public override void SetSelected(bool selected) => toggle.IsOn = selected;

    protected override void OnCreated() => selectButton.Clicked += NotifySelected;
}
