using ZUNO.Forms.Validation;

namespace ZUNO.Forms.Fields;

/// <summary>One named value of a form. Its validators are the components beside it, in their order.</summary>
public abstract class AbstractFormField : Component
{
    public string fieldName = "";

    List<AbstractValidator> validators = [];

    public event Action? OnFieldCleared;
    public event Action? OnFieldReset;
    public event Action? OnValidationSuccess;
    public event Action<AbstractValidator>? OnValidationFailed;

    public string FieldName => fieldName;

    public abstract object? GetValue();

    public abstract void SetDefaultValue();

    public virtual string GetStringValue() => GetValue()?.ToString() ?? "";

    /// <summary>Stops at the first validator that fails, and reports that one.</summary>
    public bool Validate()
    {
        var failed = validators.Find(validator => !validator.Validate());
        if (failed is null)
            OnValidationSuccess?.Invoke();
        else
            OnValidationFailed?.Invoke(failed);
        return failed is null;
    }

    public void Clear()
    {
        SetDefaultValue();
        OnFieldCleared?.Invoke();
    }

    public void Reset()
    {
        SetDefaultValue();
        OnFieldReset?.Invoke();
    }

    protected override void OnCreated() => validators = Object.All<AbstractValidator>();
}
