namespace ZUNO.Forms.Fields;

/// <summary>The text of the input on its object.</summary>
public class TextField : AbstractFormField
{
    public string defaultValue = "";

    [NotCloned]
    public string Text
    {
        get => InputField.Text;
        set => InputField.Text = value;
    }

    protected TextInputField InputField => field ??= Object.Get<TextInputField>();

    public override object GetValue() => Text;

    public override void SetDefaultValue() => Text = defaultValue;
}

/// <summary>The state of the toggle on its object; off by default.</summary>
public sealed class CheckboxField : AbstractFormField
{
    public bool IsChecked => ToggleField.IsOn;

    Toggle ToggleField => field ??= Object.Get<Toggle>();

    public override object GetValue() => IsChecked;

    public override void SetDefaultValue() => ToggleField.IsOn = false;
}

/// <summary>The option chosen in the dropdown on its object; by default, the one that it showed at first.</summary>
public sealed class DropdownField : AbstractFormField
{
    int defaultValue;

    Dropdown Dropdown => field ??= Object.Get<Dropdown>();

    public override object? GetValue() => Dropdown.SelectedOption;

    public override string GetStringValue() => Dropdown.SelectedOption?.Text ?? "";

    public override void SetDefaultValue() => Dropdown.Value = defaultValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultValue = Dropdown.Value;
    }
}
