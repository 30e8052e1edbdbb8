namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>Types into one text field, which keeps the focus while the keyboard is shown.</summary>
class TypeOnScreenKeyboard : SlidingKeyboard
{
    const float DeselectDelay = 0.1f;

    public TextInputField? inputField;
    public bool startActive;

    /// <summary>Leaves time for another field, just tapped, to be bound before the focus is taken back.</summary>
    public bool UseDelayedDeselect { get; set; }

    public static char ValidateInput(string text, int charIndex, char addedChar) =>
        char.IsLetter(addedChar) ? char.ToLowerInvariant(addedChar) : '\0';

    public void InputText(string input)
    {
        PlayButtonPressAudio();
        if (inputField is not { Text: var text, CaretPosition: var caret, characterLimit: var limit } bound)
            return;
        if (limit > 0 && text.Length + input.Length > limit)
            return;
        bound.Text = text.Insert(caret, input);
        bound.CaretPosition = caret + input.Length;
    }

    public override void Backspace()
    {
        PlayButtonPressAudio();
        if (inputField is not { Text.Length: > 0 } bound)
        {
            RaiseClear();
            return;
        }
        var index = int.Max(0, bound.CaretPosition - 1);
        bound.Text = bound.Text.Remove(index, 1);
        bound.CaretPosition = index;
    }

    public void SetInputField(TextInputField field)
    {
        inputField?.Filter -= ValidateInput;
        inputField?.FocusLost -= OnDeselect;
        inputField = field;
        field.Filter += ValidateInput;
        field.FocusLost += OnDeselect;
    }

    /// <summary>Each name hides the first key of that name that is still shown.</summary>
    public void DisableKeys(string[] keyNames)
    {
        foreach (var name in keyNames)
            Object.AllInChildren<Button>().Find(key => key.Object.Name == name)?.Object.Active = false;
    }

    public void OnDeselect(string text)
    {
        if (UseDelayedDeselect)
            TakeFocusBackLater().Forget();
        else
            TakeFocusBack();
    }

    protected override void OnCreated()
    {
        if (inputField is not null)
        {
            SetInputField(inputField);
            if (startActive)
                SetActive(true);
        }
        base.OnCreated();
    }

    async Task TakeFocusBackLater()
    {
        await Wait.Seconds(DeselectDelay);
        TakeFocusBack();
    }

    void TakeFocusBack()
    {
        if (this.IsAlive() && IsActive)
            inputField.IfAlive()?.Focus();
    }
}
