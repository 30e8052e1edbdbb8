/*
 * Eases the look of sprites, shaded images and blended images. Each class passes its renderer's
 * object to TimedAnimation, which times the run and aborts it once the target is destroyed, and
 * the base class hands the eased number or colour to the setter here. ObjectOf throws on a null
 * renderer, so a missing one shows at construction, not in mid-run.
 */
namespace ZUNO.Tween;

public sealed class SpriteFadeAnimation(
    Sprite renderer,
    float from,
    float to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractFloatAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    protected override void SetValue(float value) => renderer.Alpha = value;
}

/// <summary>Eases the alpha of a material's main colour.</summary>
public sealed class RendererFadeAnimation(
    ShadedImage renderer,
    float from,
    float to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractFloatAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    /// <summary>
    /// Reads the colour afresh each time and replaces only its alpha, so changes made to red, green
    /// and blue during the run survive.
    /// </summary>
    protected override void SetValue(float value) => renderer.Material.Color = renderer.Material.Color.WithAlpha(value);
}

/// <summary>Eases a material's main colour.</summary>
public sealed class RendererColorFadeAnimation(
    ShadedImage renderer,
    Color from,
    Color to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractColorFadeAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    /// <summary>
    /// Writes alpha as well, so it overrides a RendererFadeAnimation running on the same material.
    /// </summary>
    protected override void SetColor(Color color) => renderer.Material.Color = color;
}

/// <summary>Eases a colour of a material: its main one, unless another is named.</summary>
public sealed class ColorShaderPropertyAnimation(
    ShadedImage renderer,
    int shaderPropertyID,
    Color from,
    Color to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractColorFadeAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    public ColorShaderPropertyAnimation(
        ShadedImage renderer,
        Color from,
        Color to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : this(renderer, Material.MainColor, from, to, duration, easingFunction) { }

    /// <summary>
    /// Looks the name up once, here, so that refreshes work with the number alone.
    /// </summary>
    public ColorShaderPropertyAnimation(
        ShadedImage renderer,
        string property,
        Color from,
        Color to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : this(renderer, Material.IdOf(property), from, to, duration, easingFunction) { }

    protected override void SetColor(Color color) => renderer.Material.Set(shaderPropertyID, color);
}

/// <summary>Eases a number of a material.</summary>
public sealed class FloatShaderPropertyAnimation(
    ShadedImage renderer,
    int shaderPropertyID,
    float from,
    float to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractFloatAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    public FloatShaderPropertyAnimation(
        ShadedImage renderer,
        string property,
        float from,
        float to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : this(renderer, Material.IdOf(property), from, to, duration, easingFunction) { }

    protected override void SetValue(float value) => renderer.Material.Set(shaderPropertyID, value);
}

/// <summary>
/// Eases the weight of one shape, from 0 to 100 unless told otherwise.
/// </summary>
public sealed class BlendShapeAnimation(
    BlendedImage renderer,
    int blendShapeIndex,
    float from = 0,
    float to = 100,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : AbstractFloatAnimation(ObjectOf(renderer), from, to, duration, easingFunction)
{
    /// <summary>
    /// Replaces the base check on TargetObject with one on the renderer itself, and refuses a
    /// negative index: Play then logs an error and returns without starting, so neither callback is
    /// called.
    /// </summary>
    public override bool IsValid => renderer.IsAlive() && blendShapeIndex >= 0;

    protected override void SetValue(float value) => renderer.Shapes[blendShapeIndex].Weight = value;
}
