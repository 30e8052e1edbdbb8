/*
 * Builds animations of a transform's position, rotation and scale. Forms with both ends given
 * create the animation at once, while the others return a DelegateAnimation whose factory reads
 * the transform later and then creates the same kind of animation. Space is chosen by a flag
 * passed to the animation, and a start that is read must come from the same space as the one
 * written. ScaleX, ScaleY and ScaleZ differ from the other deferred-looking forms: they read the
 * current scale while building.
 */
namespace ZUNO.Tween.Extensions;

/// <summary>
/// Moves, turns and scalings, not yet playing. Those ending in To, Relative or Between read their start when they
/// play. Moves and turns are in the world unless they are Local or Relative.
/// </summary>
public static class TransformAnimationExtensions
{
    extension(Transform target)
    {
        public MoveAnimation Move(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction, useLocalPosition: false);

        // Leaves the space flag to the constructor's default, as RotateLocal does, so changing
        // that default would change these builders too.
        public MoveAnimation MoveLocal(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction);

        // One flag picks both the position that is read and the one that is animated, so the end
        // must be given in that space as well. For a child at local (1, 0, 0) under an unturned,
        // unscaled parent at (10, 0, 0), the start is (11, 0, 0) by default and (1, 0, 0) with the
        // flag set.
        public DelegateAnimation<MoveAnimation> MoveTo(
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalPosition = false
        ) =>
            new(() =>
                new(
                    target.Object,
                    useLocalPosition ? target.LocalPosition : target.Position,
                    to,
                    duration,
                    easingFunction,
                    useLocalPosition
                )
            );

        // The offset is added to the local position, so it runs along the parent's axes. From
        // local (1, 2, 0), an offset of (0, 3, 0) ends at (1, 5, 0).
        public DelegateAnimation<MoveAnimation> MoveRelative(
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.MoveLocal(target.LocalPosition, target.LocalPosition + offset, duration, easingFunction));

        // Both ends are sampled together when the factory runs, so later movement of either
        // transform does not bend the path. The target's own position plays no part: it starts at
        // the first transform, wherever it was before.
        public DelegateAnimation<MoveAnimation> MoveBetween(
            Transform from,
            Transform to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.Move(from.Position, to.Position, duration, easingFunction));

        public RotateAnimation Rotate(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction, useLocalRotation: false);

        public RotateAnimation Rotate(
            Quaternion from,
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction, useLocalRotation: false);

        public RotateAnimation RotateLocal(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction);

        public RotateAnimation RotateLocal(
            Quaternion from,
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction);

        // The start is converted from a quaternion. Several sets of Euler angles describe one
        // rotation, so the start may be a different but equal set from the one last assigned; the
        // Quaternion overload avoids the conversion.
        public DelegateAnimation<RotateAnimation> RotateTo(
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalRotation = false
        ) =>
            new(() =>
                new(
                    target.Object,
                    RotationOf(target, useLocalRotation).ToEuler(),
                    to,
                    duration,
                    easingFunction,
                    useLocalRotation
                )
            );

        public DelegateAnimation<RotateAnimation> RotateTo(
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalRotation = false
        ) =>
            new(() =>
                new(target.Object, RotationOf(target, useLocalRotation), to, duration, easingFunction, useLocalRotation)
            );

        // Adds the offset to each Euler angle instead of combining rotations, so more than a full
        // turn survives in the numbers: (0, 30, 0) plus (0, 360, 0) ends at (0, 390, 0).
        public DelegateAnimation<RotateAnimation> RotateRelative(
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) =>
            new(() =>
            {
                // Read once, so that both ends are built on the same set of angles.
                var from = target.LocalRotation.ToEuler();
                return target.RotateLocal(from, from + offset, duration, easingFunction);
            });

        public ScaleAnimation Scale(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction);

        public ScaleAnimation Scale(
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(target.Object, from, to, duration, easingFunction);

        public DelegateAnimation<ScaleAnimation> ScaleTo(
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => new(() => target.Scale(target.LocalScale, to, duration, easingFunction));

        // Spreads the number over all three axes, so a scale of (1, 2, 1) taken to 3 ends at (3,
        // 3, 3) and loses its proportions.
        public DelegateAnimation<ScaleAnimation> ScaleTo(
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => target.ScaleTo(new Vector3(to), duration, easingFunction);

        // The other two axes are copied from the scale at the time of this call, not at play. With
        // a scale of (1, 2, 3), ScaleX(0, 1) runs from (0, 2, 3) to (1, 2, 3), even if Y has
        // changed in between. Since all three axes are carried, do not run it beside ScaleY or
        // ScaleZ on the same target.
        public ScaleAnimation ScaleX(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) =>
            target.Scale(
                target.LocalScale with
                {
                    X = from,
                },
                target.LocalScale with
                {
                    X = to,
                },
                duration,
                easingFunction
            );

        // Keeps X and Z as they are when this is called, so build it after any change to them that
        // should last.
        public ScaleAnimation ScaleY(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) =>
            target.Scale(
                target.LocalScale with
                {
                    Y = from,
                },
                target.LocalScale with
                {
                    Y = to,
                },
                duration,
                easingFunction
            );

        // Keeps X and Y as they are when this is called, under the same rule as the other
        // single-axis forms.
        public ScaleAnimation ScaleZ(
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) =>
            target.Scale(
                target.LocalScale with
                {
                    Z = from,
                },
                target.LocalScale with
                {
                    Z = to,
                },
                duration,
                easingFunction
            );
    }

    /// <summary>
    /// Gives both RotateTo forms their start in the space that the animation will write; reading
    /// the other one would make a target under a turned parent jump at the start.
    /// </summary>
    static Quaternion RotationOf(Transform target, bool local) => local ? target.LocalRotation : target.Rotation;
}
