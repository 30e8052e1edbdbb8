/*
 * Adds movements, rotations and scalings of a transform to an animation collection, as links in a
 * chain of calls. The methods follow a pattern: the plain form takes both ends, the To form only
 * the end, and the Relative form an offset. Each calls the matching builder on the transform and
 * gives the animation to Then, so the calculation itself lies with the builders. Parameters must
 * be handed on in the builder's order, as several neighbours share a type and a swap would still
 * compile.
 */
namespace ZUNO.Tween.Extensions;

// Each appends what the builder of the same name makes.
public static partial class AnimationCollectionExtensions
{
    /// <summary>
    /// The constraint gives access to Then, while the type parameter lets each call return the
    /// caller's own collection type.
    /// </summary>
    extension<TGroup>(TGroup group)
        where TGroup : AnimationCollection
    {
        // Both ends are given, so the caller decides the start and it need not be where the
        // transform stands.
        public TGroup Move(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Move(from, to, duration, easingFunction));

        // Local movement with both ends has a method of its own, whereas MoveTo chooses through a
        // flag.
        public TGroup MoveLocal(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.MoveLocal(from, to, duration, easingFunction));

        // The flag comes after the easing function and is false by default. To set it while
        // keeping the default easing, name it: MoveTo(target, point, 2, useLocalPosition: true).
        public TGroup MoveTo(
            Transform target,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalPosition = false
        ) => group.Then(target.MoveTo(to, duration, easingFunction, useLocalPosition));

        // The vector is an offset and not a destination: (0, 10, 0) asks for a shift of 10 along
        // y, where MoveTo would take it as the point to reach.
        public TGroup MoveRelative(
            Transform target,
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.MoveRelative(offset, duration, easingFunction));

        // The type of the two ends selects between this overload and the quaternion one, so both
        // ends must be of the same kind.
        public TGroup Rotate(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Rotate(from, to, duration, easingFunction));

        // Quaternions go to the builder as they are, without passing through a vector form.
        public TGroup Rotate(
            Transform target,
            Quaternion from,
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Rotate(from, to, duration, easingFunction));

        public TGroup RotateLocal(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.RotateLocal(from, to, duration, easingFunction));

        public TGroup RotateLocal(
            Transform target,
            Quaternion from,
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.RotateLocal(from, to, duration, easingFunction));

        // As in MoveTo, the last argument selects local rotation, and leaving it out means false.
        public TGroup RotateTo(
            Transform target,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalRotation = false
        ) => group.Then(target.RotateTo(to, duration, easingFunction, useLocalRotation));

        // Keeps the same flag and default as the vector overload, so changing the type of the end
        // does not change the space used.
        public TGroup RotateTo(
            Transform target,
            Quaternion to,
            float duration = 1,
            Func<float, float>? easingFunction = null,
            bool useLocalRotation = false
        ) => group.Then(target.RotateTo(to, duration, easingFunction, useLocalRotation));

        // Takes its offset as a vector only; a quaternion does not fit this parameter.
        public TGroup RotateRelative(
            Transform target,
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.RotateRelative(offset, duration, easingFunction));

        // One number for each end, passed on as a number; how it is spread over the axes is up to
        // the builder.
        public TGroup Scale(
            Transform target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Scale(from, to, duration, easingFunction));

        // Use this overload when the axes need different values, such as (1, 1, 1) to (2, 1, 1) to
        // stretch along x only.
        public TGroup Scale(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.Scale(from, to, duration, easingFunction));

        public TGroup ScaleTo(
            Transform target,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ScaleTo(to, duration, easingFunction));

        // Scale(target, 2, 3) goes from 2 to 3, but ScaleTo(target, 2, 3) goes to 2 over a
        // duration of 3: the second number changes its meaning.
        public TGroup ScaleTo(
            Transform target,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ScaleTo(to, duration, easingFunction));

        // The single-axis forms take both ends as plain numbers, so the start has to be given here
        // as well.
        public TGroup ScaleX(
            Transform target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ScaleX(from, to, duration, easingFunction));

        public TGroup ScaleY(
            Transform target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ScaleY(from, to, duration, easingFunction));

        public TGroup ScaleZ(
            Transform target,
            float from,
            float to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.ScaleZ(from, to, duration, easingFunction));

        // Goes to the anchor builder and not to Move, although the parameters are identical, so
        // the compiler will not notice if the two are mixed up.
        public TGroup MoveAnchor(
            Transform target,
            Vector3 from,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.MoveAnchor(from, to, duration, easingFunction));

        public TGroup MoveAnchorTo(
            Transform target,
            Vector3 to,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.MoveAnchorTo(to, duration, easingFunction));

        // The offset rule of MoveRelative applies, but to the anchor.
        public TGroup MoveAnchorRelative(
            Transform target,
            Vector3 offset,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(target.MoveAnchorRelative(offset, duration, easingFunction));
    }
}
