/*
 * Builds alpha and colour fades for single graphics and alpha fades for whole canvas groups,
 * deferring the read of the start to a factory in the To forms.
 */
namespace ZUNO.Tween.Extensions;

/// <summary>Fades, not yet playing. Those ending in To read their start when they play.</summary>
public static class UIComponentAnimationExtensions
{
    extension(Graphic target)
    {
        public UIFadeAnimation Fade(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        // The alpha is read inside the factory, so a fade queued after another starts from the
        // value that one left.
        public DelegateAnimation<UIFadeAnimation> FadeTo(
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.Fade(target.Alpha, to, duration, easingFunction));

        public UIColorFadeAnimation ColorFade(
            Color from,
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        // Starts from the graphic's whole colour at play, so the end's alpha counts too: pass the
        // current alpha in it to change the hue alone.
        public DelegateAnimation<UIColorFadeAnimation> ColorFadeTo(
            Color to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.ColorFade(target.Color, to, duration, easingFunction));
    }

    extension(CanvasGroup target)
    {
        // Both ends are given, so the run starts from the first value whatever alpha the group has
        // at that time.
        public UIFadeAnimation Fade(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);
    }
}
