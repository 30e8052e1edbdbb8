using ZUNO.Forms.Fields;

namespace ZUNO.Forms.Validation;

/// <summary>One test of the form field on its object.</summary>
public abstract class AbstractValidator : Component
{
    public string errorMessage = "";

    public string Error => errorMessage;

    protected AbstractFormField FormField { get; private set; } = null!;

    public void SetErrorMessage(string message) => errorMessage = message;

    public abstract bool Validate();

    protected override void OnCreated() => FormField = Object.Get<AbstractFormField>();
}

/// <summary>A test of a text field; a field of another kind is an error when it is created.</summary>
public abstract class TextValidator : AbstractValidator
{
    protected TextField TextField { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        TextField = (TextField)FormField;
    }
}

/// <summary>A test of a checkbox; a field of another kind is an error when it is created.</summary>
public abstract class CheckboxValidator : AbstractValidator
{
    protected CheckboxField CheckboxField { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckboxField = (CheckboxField)FormField;
    }
}
