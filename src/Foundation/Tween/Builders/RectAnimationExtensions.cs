/*
 * Builds moves of a rectangle in anchored coordinates, either between two given ends or through a
 * factory that reads the start with Anchored once the animation plays.
 */
namespace ZUNO.Tween.Extensions;

/// <summary>Moves of a rectangle relative to its anchors, not yet playing.</summary>
public static class RectAnimationExtensions
{
    extension(Transform target)
    {
        public MoveAnimation MoveAnchor(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target, from, to, duration, easingFunction);

        public DelegateAnimation<MoveAnimation> MoveAnchorTo(
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.MoveAnchor(Anchored(target), to, duration, easingFunction));

        // With Anchored at (10, 20, 5), an offset of (1, 0, 0) gives a move from (10, 20, 5) to
        // (11, 20, 5).
        public DelegateAnimation<MoveAnimation> MoveAnchorRelative(
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.MoveAnchor(Anchored(target), Anchored(target) + offset, duration, easingFunction));
    }

    /// <summary>
    /// The anchored position supplies all but Z, which is taken from the local position so that the
    /// start keeps the rectangle's current depth.
    /// </summary>
    static Vector3 Anchored(Transform target) => target.AnchoredPosition.WithZ(target.LocalPosition.Z);
}
