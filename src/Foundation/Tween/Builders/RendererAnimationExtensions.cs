/*
 * Builds animations of a shader number, a colour, a sprite's alpha or a blend shape's weight, with
 * one extension block for each kind of target. The plain forms create the animation at once from
 * the two ends they are given. The To forms return a DelegateAnimation around a factory, and the
 * factory reads the current value as the start. Overloads that take a property name or no property
 * at all pass on to the one that takes an id, so the deferred read is written once for numbers and
 * once for colours.
 */
namespace ZUNO.Tween.Extensions;

/// <summary>
/// Changes of sprites, materials and blend shapes, not yet playing. Those ending in To read their start when they play.
/// A leading integer is a material property's id, so write a plain fade's values as floats.
/// </summary>
public static class RendererAnimationExtensions
{
    extension(ShadedImage target)
    {
        public RendererFadeAnimation Fade(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        // Starts from the alpha of the material's colour, read inside the factory, so a fade
        // queued behind another one picks up where that one left the material.
        public DelegateAnimation<RendererFadeAnimation> FadeTo(
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => new(target, target.Material.Color.A, to, duration, easingFunction));

        public FloatShaderPropertyAnimation Fade(
            string property,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, property, from, to, duration, easingFunction);

        // With three whole numbers this overload wins over the plain fade: Fade(0, 1, 2) fades
        // property 0 from 1 to 2, while Fade(0f, 1, 2) fades from 0 to 1 in 2 seconds.
        public FloatShaderPropertyAnimation Fade(
            int propertyId,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, propertyId, from, to, duration, easingFunction);

        // The name is turned into an id here, when the animation is built; the property's value is
        // read later, by the factory in the overload that this calls.
        public DelegateAnimation<FloatShaderPropertyAnimation> FadeTo(
            string property,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => target.FadeTo(Material.IdOf(property), to, duration, easingFunction);

        // FadeTo(0, 1) lands here and takes property 0 to 1, whereas FadeTo(0f, 1) is a plain fade
        // to 0 in 1 second. With a single argument, as in FadeTo(0), the plain fade is the one
        // that fits.
        public DelegateAnimation<FloatShaderPropertyAnimation> FadeTo(
            int propertyId,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => new(target, propertyId, target.Material.NumberOf(propertyId), to, duration, easingFunction));

        public ColorShaderPropertyAnimation ColorFade(
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        public ColorShaderPropertyAnimation ColorFade(
            string property,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, property, from, to, duration, easingFunction);

        public ColorShaderPropertyAnimation ColorFade(
            int propertyId,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, propertyId, from, to, duration, easingFunction);

        // Names the property explicitly as Material.MainColor, because the factory needs to know
        // which colour to read as its start.
        public DelegateAnimation<ColorShaderPropertyAnimation> ColorFadeTo(
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => target.ColorFadeTo(Material.MainColor, to, duration, easingFunction);

        public DelegateAnimation<ColorShaderPropertyAnimation> ColorFadeTo(
            string property,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => target.ColorFadeTo(Material.IdOf(property), to, duration, easingFunction);

        // Both the read of the start and the animation use the same id, so the run begins at the
        // colour that this property has at that moment.
        public DelegateAnimation<ColorShaderPropertyAnimation> ColorFadeTo(
            int propertyId,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => new(target, propertyId, target.Material.ColorOf(propertyId), to, duration, easingFunction));
    }

    extension(Sprite target)
    {
        public SpriteFadeAnimation Fade(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        // Goes through Fade, so a change to how a sprite's fade is created reaches both forms.
        public DelegateAnimation<SpriteFadeAnimation> FadeTo(
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.Fade(target.Alpha, to, duration, easingFunction));
    }

    extension(BlendedImage target)
    {
        public BlendShapeAnimation Blend(
            int blendShapeIndex,
            float from = 0,
            float to = 100,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, blendShapeIndex, from, to, duration, easingFunction);

        // The index is used twice, to read the current weight and to choose the shape to animate.
        // The lookup in Shapes sits in the factory, so an index that does not exist shows up when
        // the animation plays, not here.
        public DelegateAnimation<BlendShapeAnimation> BlendTo(
            int blendShapeIndex,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) =>
            new(() =>
                target.Blend(blendShapeIndex, target.Shapes[blendShapeIndex].Weight, to, duration, easingFunction)
            );
    }
}
