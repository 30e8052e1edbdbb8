/*
 * Lets fades of graphics, canvas groups and sprites be added to an animation collection in one
 * chain of calls. Each method has the target's own builder make the animation and passes it to
 * Then, with duration and easing handed on unchanged.
 */
namespace ZUNO.Tween.Extensions;

// Each appends what the builder of the same name makes.
public static partial class AnimationCollectionExtensions
{
    /// <summary>
    /// Generic over the collection, so a chain keeps the caller's own collection type instead of
    /// falling back to AnimationCollection.
    /// </summary>
    extension<TGroup>(TGroup group)
        where TGroup : AnimationCollection
    {
        // The type of the target picks the overload. The inner Fade is called on the target, not
        // on the group, so it reaches the builder and does not recurse.
        public TGroup Fade(
            Graphic target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(from, to, duration, easingFunction));

        // No start value is passed, so finding it is left to the builder.
        public TGroup FadeTo(Graphic target, float to, float duration = 1, Func<float, float>? easingFunction = null) =>
            group.Then(target.FadeTo(to, duration, easingFunction));

        public TGroup ColorFade(
            Graphic target,
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFade(from, to, duration, easingFunction));

        public TGroup ColorFadeTo(
            Graphic target,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ColorFadeTo(to, duration, easingFunction));

        public TGroup Fade(
            CanvasGroup target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(from, to, duration, easingFunction));

        public TGroup Fade(
            Sprite target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Fade(from, to, duration, easingFunction));

        public TGroup FadeTo(Sprite target, float to, float duration = 1, Func<float, float>? easingFunction = null) =>
            group.Then(target.FadeTo(to, duration, easingFunction));
    }
}
