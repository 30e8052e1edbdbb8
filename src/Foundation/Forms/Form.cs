using ZUNO.Forms.Fields;

namespace ZUNO.Forms;

/// <summary>A field of a form, and whether it returns to its default after each submission, valid or not.</summary>
public sealed record FieldConfig(AbstractFormField Field, bool ClearOnSubmit = false) : IClonedWithOwner;

/// <summary>Validates its fields when its button is pressed, and hands them on by name when all are valid.</summary>
public sealed class Form : Component
{
    public Button? submitButton;
    public List<FieldConfig> fieldConfigs = [];

    public event Action<Dictionary<string, AbstractFormField>>? OnSubmitForm;

    public void SetSubmitButton(Button? button)
    {
        submitButton?.Clicked -= SubmitForm;
        submitButton = button;
        submitButton?.Clicked += SubmitForm;
    }

    /// <summary>Every field is validated, even after one has failed, so that each can show its own outcome.</summary>
    public void SubmitForm()
    {
        var fields = GetAllFields();
        var valid = true;
        foreach (var formField in fields)
            valid &= formField.Validate();
        if (valid)
            OnSubmitForm?.Invoke(fields.ToDictionary(formField => formField.FieldName));
        fieldConfigs.FindAll(config => config.ClearOnSubmit).ForEach(config => config.Field.Clear());
    }

    public void AddFormField(AbstractFormField formField, bool clearOnSubmit = false) =>
        fieldConfigs.Add(new(formField, clearOnSubmit));

    /// <summary>Always true, also for a field that the form never had.</summary>
    public bool RemoveFormField(AbstractFormField formField)
    {
        if (fieldConfigs.Find(config => config.Field == formField) is { } found)
            fieldConfigs.Remove(found);
        return true;
    }

    public List<AbstractFormField> GetAllFields() => fieldConfigs.ConvertAll(config => config.Field);

    public AbstractFormField? GetField(string fieldName) =>
        GetAllFields().Find(formField => formField.FieldName == fieldName);

    public void ResetFields() => GetAllFields().ForEach(formField => formField.Reset());

    protected override void OnCreated() => SetSubmitButton(submitButton);

    protected override void OnDestroyed() => SetSubmitButton(null);
}
