using Velmora.Math.Shared;

namespace Velmora.Math.Activity.FactFamilies;

/// <summary>One equation: a row of fixed texts and blanks. Each label sits in a cell of the row, in front of its box.</summary>
sealed class FactFamiliesItem : Component
{
    static readonly string[] EquationSymbols = ["+", "-", "%", "x", "=", "/"];

    public bool showNumberBox;
    public Label[] textOnlyComponents = [];
    public SceneObject[] textBoxes = [];
    public TextInputField[] inputComponents = [];

    readonly List<(BaseQuestionAnswerPartData Part, TextInputField? Field)> usedComponents = [];

    public TextInputField[] InputComponents => inputComponents;

    /// <summary>The equation as it stands, in the plain signs in which it was authored.</summary>
    public string Value => GetValue();

    /// <summary>There are no fractions here, so a slash divides.</summary>
    public static string Typeset(string text) => MathText.Typeset(text).Replace('/', '÷').Replace('%', '÷');

    public void Setup(BaseQuestionAnswerPartData[] parts)
    {
        foreach (var cell in Object.Children)
            cell.Active = false;
        usedComponents.Clear();
        var blanks = 0;
        foreach (var (position, part) in parts.Index())
        {
            var field = part.IsAnswer ? inputComponents[blanks++] : null;
            field?.Text = "";
            var cell = field?.Object ?? Write(position - blanks, part.TextValue);
            cell.Active = true;
            cell.SiblingIndex = position;
            usedComponents.Add((part, field));
        }
    }

    public string GetValue() =>
        string.Concat(
            usedComponents
                .SelectMany(used => used.Field?.Text ?? used.Part.TextValue)
                .Where(character => character is '\t' or '\n' or '\r' or (>= ' ' and <= '~'))
        );

    public TextInputField[] GetUsedInputs() => [.. usedComponents.Select(used => used.Field).OfType<TextInputField>()];

    public void AutoAnswer()
    {
        foreach (var (part, field) in usedComponents)
            field?.Text = part.TextValue;
    }

    SceneObject Write(int index, string text)
    {
        var label = textOnlyComponents[index];
        label.Text = Typeset(text);
        if (showNumberBox)
            textBoxes.ElementAtOrDefault(index)?.Active = !EquationSymbols.Contains(text);
        return label.Object.Parent!;
    }
}
