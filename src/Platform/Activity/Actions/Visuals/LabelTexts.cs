/*
 * Copies text between state machine values and labels, once per run. One action reads a label,
 * others write an array of strings to an array of objects index by index, and the last merges
 * strings and label texts into a result array. An entry without an object or label is skipped, or
 * takes its base string when merging.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class GetLabelText : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Variable<string>? storeResult;

    protected override void Run()
    {
        // With no object or no label, the variable keeps the value it had.
        if (sceneObject.Or(Owner)?.Find<WorldText>() is { } label)
            storeResult?.Value = label.Text;
    }
}

sealed class SetLabelTextArray : InstantAction
{
    public ArrayValue sceneObjects;
    public ArrayValue strings;

    protected override void Run()
    {
        for (var i = 0; i < strings.Length; i++)
            sceneObjects.ObjectAt(i)?.Find<WorldText>()?.Text = strings.TextAt(i) ?? "";
    }
}

abstract class AbstractMapStrArrayToLabelArray<TLabel>(Func<SceneObject, TLabel?> labelOf) : InstantAction
    where TLabel : Label
{
    public ArrayValue stringArray;
    public ArrayValue textArray;

    protected sealed override void Run()
    {
        for (var i = 0; i < stringArray.Length; i++)
        {
            if (textArray.ObjectAt(i) is { } target)
                labelOf(target)?.Text = stringArray.TextAt(i) ?? "";
        }
    }
}

sealed class MapStrArrayToLabelArray() : AbstractMapStrArrayToLabelArray<Label>(target => target.UiText);

sealed class MapStrArrayToWorldSpaceLabelArray()
    : AbstractMapStrArrayToLabelArray<WorldText>(target => target.Find<WorldText>());

/// <summary>Fills the result with the base strings, except where the map points at a label, whose text then counts.</summary>
sealed class MergeStringWithLabelArrayUsingMap : InstantAction
{
    public ArrayValue baseStrings;
    public ArrayValue labelArray;
    public ArrayValue mapArray;
    public ArrayValue storeResult;

    /// <summary>
    /// The result keeps its own length: with five entries and three base strings, entries 3 and 4
    /// stay as they were.
    /// </summary>
    protected override void Run() =>
        storeResult.Store(storeResult.ToArray().Select((before, i) => i < baseStrings.Length ? Merged(i) : before));

    /// <summary>
    /// A map entry of 2 at index 0 puts the text of label 2 in result 0; an entry that is not an
    /// int selects the base string.
    /// </summary>
    string? Merged(int index) =>
        mapArray[index] is int labelIndex && labelArray.ObjectAt(labelIndex)?.Find<WorldText>() is { } label
            ? label.Text
            : baseStrings[index] as string;
}
