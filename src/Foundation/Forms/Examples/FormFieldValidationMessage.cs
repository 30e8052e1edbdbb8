using ZUNO.Forms.Fields;

namespace ZUNO.Forms.Examples;

/// <summary>Shows, in the label on its object, why a field was refused. Author it active: it hides itself.</summary>
public sealed class FormFieldValidationMessage : Component
{
    public required AbstractFormField field;

    Label textElement = null!;

    protected override void OnCreated()
    {
        textElement = Object.Get<Label>();
        field.OnValidationFailed += validator => Show(validator.Error);
        field.OnValidationSuccess += Remove;
        field.OnFieldReset += Remove;
    }

    protected override void OnFirstFrame() => Remove();

    void Show(string message) => (textElement.Text, Object.Active) = (message, true);

    void Remove() => (textElement.Text, Object.Active) = ("", false);
}
