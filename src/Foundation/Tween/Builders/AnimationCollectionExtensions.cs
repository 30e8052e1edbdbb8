/*
 * Builds up an animation group in a chain of calls, each adding one step and handing back the
 * group in its own static type. Single steps go through Then and nested groups through Nest, and
 * both pass the animation to the group's Add. Nothing plays while the chain is built; the steps
 * run when the group itself is played.
 */
namespace ZUNO.Tween.Extensions;

/// <summary>Each appends one animation to a group and returns the group, so that a choreography reads as one chain.</summary>
public static partial class AnimationCollectionExtensions
{
    extension<TGroup>(TGroup group)
        where TGroup : AnimationCollection
    {
        public TGroup Wait(float duration = 1) => group.Then(new WaitAnimation(duration));

        public TGroup Invoke(Action action) => group.Then(new FunctionCallAnimation(action));

        // The assignment is wrapped in a callback, so the flag changes when this step plays, not
        // while the chain is being built.
        public TGroup Activate(SceneObject target, bool value) => group.Invoke(() => target.Active = value);

        public TGroup Enable(Component target, bool value) => group.Invoke(() => target.Enabled = value);

        public TGroup Custom(
            Action<float> customUpdate,
            float from = 0,
            float to = 1,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(new CustomAnimation(customUpdate, from, to, duration, easingFunction));

        public TGroup Custom<T>(
            T target,
            Action<T, float> customUpdate,
            float from = 0,
            float to = 1,
            float duration = 1,
            Func<float, float>? easingFunction = null
        ) => group.Then(new CustomAnimation<T>(target, customUpdate, from, to, duration, easingFunction));

        public TGroup Sequence(Action<SequencedAnimation> configureFunction) =>
            group.Nest(new SequencedAnimation(), configureFunction);

        public TGroup Parallel(Action<ParalleledAnimation> configureFunction) =>
            group.Nest(new ParalleledAnimation(), configureFunction);

        // An inner group that fill leaves empty stays in the outer one but counts as invalid, so
        // it is dropped when its turn to play comes.
        TGroup Nest<TInner>(TInner inner, Action<TInner> fill)
            where TInner : AnimationCollection
        {
            // Appended first, so that its children are handed the outer group's driver.
            group.Add(inner);
            fill(inner);
            return group;
        }

        // Add returns the base type AnimationCollection, so the group is returned separately to
        // keep TGroup along the chain.
        TGroup Then(AbstractAnimation animation)
        {
            group.Add(animation);
            return group;
        }
    }
}
