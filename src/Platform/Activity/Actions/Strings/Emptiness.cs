namespace Velmora.Math.Shared;

/// <summary>Sends <see cref="isValidEvent"/> when its subject is empty, unless the result is inverted.</summary>
abstract class EmptinessTest : InstantAction
{
    public Value<bool> invertResult;
    public Value<bool> ignoreSpacing;
    public Variable<bool>? result;
    public string? isValidEvent;
    public string? isNotValidEvent;

    protected abstract bool IsEmpty { get; }

    protected bool IsBlank(string? text) => TextCleaningAction.Plain(text, ignoreSpacing.Get()) == "";

    protected sealed override void Run()
    {
        var outcome = IsEmpty != invertResult.Get();
        result?.Value = outcome;
        Send(outcome ? isValidEvent : isNotValidEvent);
    }
}

sealed class StringIsNullOrEmpty : EmptinessTest
{
    public Value<string> value;

    protected override bool IsEmpty => IsBlank(value.Get());
}

/// <summary>Empty means that every entry is.</summary>
sealed class StringArrayIsNullOrEmpty : EmptinessTest
{
    public ArrayValue array;

    protected override bool IsEmpty => array.Texts().All(IsBlank);
}

/// <summary>Empty means that some field is, or that there is none.</summary>
sealed class InputArrayTextIsNullOrEmpty : EmptinessTest
{
    public ArrayValue inputFieldsArray;

    protected override bool IsEmpty =>
        inputFieldsArray.Components<TextInputField>().Select(input => input.Text).DefaultIfEmpty("").Any(IsBlank);
}
