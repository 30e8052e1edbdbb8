using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines;

namespace Velmora.Math.Activity.TouchToColor;

/// <summary>One cell. Its own machine shows it coloured or plain, and reports its taps.</summary>
sealed class TouchElement : Component
{
    public const string IsColoredVariable = "isColored";

    public StateMachine behaviour = null!;

    public event Action<TouchElement>? OnPressed;

    public bool IsColored => behaviour.Variable<bool>(IsColoredVariable).Value;

    public void SetIsColored(bool isColored) => behaviour.Send(isColored ? Events.SET_COLORED : Events.SET_UNCOLORED);

    public void SetIsInputEnabled(bool isInputEnabled) =>
        behaviour.Send(isInputEnabled ? Events.ENABLE_INPUT : Events.DISABLE_INPUT);

    public void HandlePressed() => OnPressed?.Invoke(this);
}

/// <summary>A cell and its place; the default has no cell.</summary>
readonly record struct SelectableElement(TouchElement? Element, int FrameIndex, int ElementIndex);

sealed class TouchTenFrame : Component
{
    /// <summary>In counting order.</summary>
    public required TouchElement[] elements;

    public TouchElement[] Elements => elements;

    public void Reset(int elementsPreColored)
    {
        foreach (var (index, element) in elements.Index())
        {
            element.SetIsColored(index < elementsPreColored);
            element.SetIsInputEnabled(false);
        }
    }
}
