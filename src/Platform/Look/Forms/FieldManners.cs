using ZUNO.Forms.Fields;

namespace Velmora.Look;

/// <summary>
/// What a desktop expects of a text field: the focus to begin with, Enter, and an error that shows once the field is left
/// and goes once it is edited.
/// </summary>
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
        input.FocusLost += CheckOnLeaving;
    }

    // A field left with something in it says at once what is wrong with it, rather than only once the form is sent.
    void CheckOnLeaving(string text)
    {
        if (text.Length > 0 && !Object.IsLeaving && error is not null)
            Object.Find<AbstractFormField>()?.Validate();
    }

    protected override void OnFirstFrame()
    {
        if (!startsFocused)
            return;
        input.Focus();
        input.MoveCaretToEnd();
    }
}
