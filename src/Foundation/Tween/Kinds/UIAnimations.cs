/*
 * Fades or recolours interface elements, with the timing and easing left to the base classes and
 * only the final write done here.
 */
namespace ZUNO.Tween;

/// <summary>Eases the alpha of one graphic, or of everything under a canvas group.</summary>
public sealed class UIFadeAnimation : AbstractFloatAnimation
{
    /// <summary>
    /// Each constructor sets one of these two fields and leaves the other null.
    /// </summary>
    readonly Graphic? graphic;
    readonly CanvasGroup? canvasGroup;

    public UIFadeAnimation(
        Graphic target,
        float from,
        float to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : base(ObjectOf(target), from, to, duration, easingFunction) => graphic = target;

    public UIFadeAnimation(
        CanvasGroup target,
        float from,
        float to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : base(ObjectOf(target), from, to, duration, easingFunction) => canvasGroup = target;

    protected override void SetValue(float value)
    {
        // Assigning through ?. does nothing on null, so only the target that was given is written.
        canvasGroup?.Alpha = value;
        graphic?.Alpha = value;
    }
}

public sealed class UIColorFadeAnimation(
    Graphic target,
    Color from,
    Color to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractColorFadeAnimation(ObjectOf(target), from, to, duration, easingFunction)
{
    /// <summary>
    /// Replaces the whole colour, alpha included, so from and to must carry the alpha wanted.
    /// </summary>
    protected override void SetColor(Color color) => target.Color = color;
}
