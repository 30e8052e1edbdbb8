/*
 * Adds animations of shaded and blended images to a collection, as links in a chain of calls. The
 * shaded image methods come in three forms: without a property, with a property name, or with a
 * property id. Each form forwards to the builder with the same arguments, and the result goes to
 * Then.
 */
namespace ZUNO.Tween.Extensions;

// Each appends what the builder of the same name makes.
public static partial class AnimationCollectionExtensions
{
    /// <summary>
    /// The receiver's type is a type parameter, so methods of a derived collection stay available
    /// after each call.
    /// </summary>
    extension<TGroup>(TGroup group)
        where TGroup : AnimationCollection
    {
        // Needs a float as its first number when a duration follows. In Fade(image, 0f, 1, 2) the
        // values run from 0 to 1 over a duration of 2.
        public TGroup Fade(
            ShadedImage target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(from, to, duration, easingFunction));

        // FadeTo(image, 1) comes here, as the id overload needs two numbers. With a duration
        // added, write the target value as a float: FadeTo(image, 1f, 2).
        public TGroup FadeTo(
            ShadedImage target,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.FadeTo(to, duration, easingFunction));

        // The string sets this form apart from the numeric ones, so whole numbers after it cause
        // no confusion.
        public TGroup Fade(
            ShadedImage target,
            string property,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(property, from, to, duration, easingFunction));

        // An int straight after the image is taken as the id, because an exact match beats a
        // conversion to float. Fade(image, 0, 1, 2) therefore means property 0 from 1 to 2, with
        // the default duration.
        public TGroup Fade(
            ShadedImage target,
            int propertyId,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(propertyId, from, to, duration, easingFunction));

        public TGroup FadeTo(
            ShadedImage target,
            string property,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.FadeTo(property, to, duration, easingFunction));

        // The same rule applies: FadeTo(image, 1, 2) means property 1 to the value 2, not the
        // value 1 over a duration of 2.
        public TGroup FadeTo(
            ShadedImage target,
            int propertyId,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.FadeTo(propertyId, to, duration, easingFunction));

        public TGroup ColorFade(
            ShadedImage target,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFade(from, to, duration, easingFunction));

        public TGroup ColorFade(
            ShadedImage target,
            string property,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFade(property, from, to, duration, easingFunction));

        // An id cannot be mistaken for a value here, since the values are colours.
        public TGroup ColorFade(
            ShadedImage target,
            int propertyId,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFade(propertyId, from, to, duration, easingFunction));

        public TGroup ColorFadeTo(
            ShadedImage target,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFadeTo(to, duration, easingFunction));

        public TGroup ColorFadeTo(
            ShadedImage target,
            string property,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFadeTo(property, to, duration, easingFunction));

        public TGroup ColorFadeTo(
            ShadedImage target,
            int propertyId,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFadeTo(propertyId, to, duration, easingFunction));

        // Forwards to Blend, so the builder's name differs from this one. With the defaults,
        // BlendShape(image, 3) takes shape 3 from 0 to 100 over a duration of 1.
        public TGroup BlendShape(
            BlendedImage target,
            int blendShapeIndex,
            float from = 0,
            float to = 100,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Blend(blendShapeIndex, from, to, duration, easingFunction));

        // Forwards to BlendTo. The number after the index is the end value: BlendShapeTo(image, 2,
        // 50) ends at 50, whereas BlendShape(image, 2, 50) starts at 50 and ends at 100.
        public TGroup BlendShapeTo(
            BlendedImage target,
            int blendShapeIndex,
            float to = 100,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.BlendTo(blendShapeIndex, to, duration, easingFunction));
    }
}
