namespace Velmora.Look;

/// <summary>What a desktop expects of a text field: the focus to begin with, Enter, and an error that goes once it is edited.</summary>
sealed class FieldManners : Component
{
    public bool startsFocused;
    public Button? submit;
    public Label? error;

    TextInputField input = null!;

    protected override void OnCreated()
    {
        input = Object.Get<TextInputField>();
        input.Submitted += _ => submit?.Click();
        input.Changed += _ => error?.Text = "";
    }

    protected override void OnFirstFrame()
    {
        if (!startsFocused)
            return;
        input.Focus();
        input.MoveCaretToEnd();
    }
}
