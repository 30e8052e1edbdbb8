namespace ZUNO.Forms.Fields;

/// <summary>One choice of a <see cref="RadioField"/>. A subclass gives it a look and a way to be picked.</summary>
public class RadioButton : Component
{
    public string id = "";

    public event Action? OnSelected;

    public string Id => id;

    public virtual void SetSelected(bool selected) { }

    public void NotifySelected() => OnSelected?.Invoke();
}

/// <summary>The id of the one chosen button, or nothing.</summary>
public sealed class RadioField : AbstractFormField
{
    public List<RadioButton> radioButtons = [];
    public bool hasDefaultValue;

    /// <summary>The index of the button that is chosen by default.</summary>
    public int defaultValue;

    RadioButton? selectedRadioButton;

    public override object? GetValue() => selectedRadioButton?.Id;

    public override void SetDefaultValue() => SelectRadio(hasDefaultValue ? radioButtons[defaultValue] : null);

    public void SelectRadio(RadioButton? selected)
    {
        radioButtons.ForEach(button => button.SetSelected(button == selected));
        selectedRadioButton = selected;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (radioButtons.Count == 0)
            throw new InvalidOperationException("Radio field needs to have atleast one radio button.");
        foreach (var button in radioButtons)
            button.OnSelected += () => SelectRadio(button);
        SetDefaultValue();
    }
}
