/*
 * Tidies texts for storing or comparing. `Clean` is the shared path: `Plain` drops unwanted
 * characters, then case and outer spacing are handled as the flags say. StringCleanup writes the
 * result back, while StringArrayContains cleans both sides of its comparison and leaves the array
 * as it was.
 */
namespace Velmora.Math.Shared;

/// <summary>An action that tidies texts before it uses them.</summary>
abstract class TextCleaningAction : InstantAction
{
    public Value<bool> ignoreCase;
    public Value<bool> ignoreSpacing;
    public Value<bool> useTrim;

    /// <summary>Keeps only printable ASCII, tabs and line ends.</summary>
    public static string Plain(string? text, bool withoutSpaces) =>
        string.Concat(
            (text ?? "").Where(c => c is '\t' or '\n' or '\r' or (> ' ' and <= '~') || (c == ' ' && !withoutSpaces))
        );

    /// <summary>
    /// With `ignoreCase` and `useTrim` set, " Café " becomes "caf", since the accented letter is
    /// not ASCII. Null becomes an empty text.
    /// </summary>
    protected string Clean(string? text)
    {
        text = Plain(text, ignoreSpacing.Get());
        if (ignoreCase.Get())
            text = text.ToLowerInvariant();
        return useTrim.Get() && !ignoreSpacing.Get() ? text.Trim() : text;
    }
}

/// <summary>Cleans <see cref="targetValue"/> in place; <see cref="value"/> plays no part.</summary>
sealed class StringCleanup : TextCleaningAction
{
    public Value<string> value;
    public Variable<string>? targetValue;

    protected override void Run() => targetValue?.Value = Clean(targetValue.Value);
}

sealed class StringArrayContains : TextCleaningAction
{
    public ArrayValue array;
    public Value<string> value;
    public Variable<int>? index;
    public Variable<bool>? isContained;
    public string? isContainedEvent;
    public string? isNotContainedEvent;

    protected override void Run()
    {
        var wanted = Clean(value.Get());
        // Null entries are skipped first, because cleaning would make them equal to an empty
        // wanted text. The first match counts, and -1 is stored when there is none.
        var found = Array.FindIndex(array.Texts(), text => text is not null && Clean(text) == wanted);
        index?.Value = found;
        isContained?.Value = found >= 0;
        Send(found >= 0 ? isContainedEvent : isNotContainedEvent);
    }
}
