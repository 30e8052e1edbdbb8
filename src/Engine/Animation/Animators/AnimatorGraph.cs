namespace Velmora.Engine;

/// <summary>Something that an animator state does when it is entered and left.</summary>
public abstract class AnimatorBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>The states of one animator, as its author declares them. The first state is where it starts.</summary>
public sealed class AnimatorGraph
{
    internal AnimatorGraph() { }

    /// <summary>Transitions that apply in every state, ahead of the state's own.</summary>
    public AnimatorState AnyState { get; } = new("");

    /// <summary>How long the pose takes to pass from one state to the next.</summary>
    public float MixSeconds { get; set; }

    internal OrderedDictionary<string, AnimatorState> States { get; } = [];

    /// <summary>Declares a state, or gives the one of that name. Without a clip it shows the rest pose.</summary>
    public AnimatorState State(string name) =>
        States.TryGetValue(name, out var state) ? state : States[name] = new(name);

    /// <summary>Declares a state that is named after the clip that it plays.</summary>
    public AnimatorState State(MotionClip clip) => State(clip.Name).Plays(clip);
}

/// <summary>What a state of an animator shows and where it leads. Transitions are tried in the order given.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name) => Name = name;

    public string Name { get; }

    internal MotionClip? Clip { get; private set; }
    internal string? SkeletalAnimation { get; private set; }
    internal Blend2D? Blend { get; private set; }
    internal bool IsSkeletal => SkeletalAnimation is not null || BlendsOnTrack;
    internal bool BlendsOnTrack { get; private set; }
    internal int Track { get; private set; }
    internal bool Loops { get; private set; }
    internal string? SpeedParameter { get; private set; }
    internal string? Next { get; private set; }
    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<AnimatorBehaviour> Behaviours { get; } = [];

    MotionClip? timing;

    /// <summary>An empty clip as long as what the skeleton plays for the state, kept while that length stays the same.</summary>
    internal MotionClip Timing(float length) =>
        timing is { } known && known.Length == length ? known : timing = new MotionClip(Name, length);

    public AnimatorState Plays(MotionClip clip) => Change(() => Clip = clip);

    /// <summary>Plays an animation of the skeleton on the animator's object, or the first one under it.</summary>
    /// <param name="skeletalAnimation">The rig's name for the animation.</param>
    /// <param name="track">The skeleton's track: the others play on while the state lasts.</param>
    public AnimatorState Plays(string skeletalAnimation, int track = 0) =>
        Change(() => (SkeletalAnimation, Track) = (skeletalAnimation, track));

    /// <summary>Shows a mix of the blend's clips, which follows its two parameters as they change.</summary>
    public AnimatorState Blends(Blend2D blend) => Change(() => Blend = blend);

    /// <summary>
    /// Plays the blend on a track of the skeleton, where it goes on following the parameters after the state is left,
    /// until something else plays on that track. Its clips move the rig's parts.
    /// </summary>
    public AnimatorState Blends(Blend2D blend, int track) =>
        Change(() => (Blend, BlendsOnTrack, Track) = (blend, true, track));

    public AnimatorState Looping() => Change(() => Loops = true);

    /// <summary>Takes the speed of playing from a float parameter; a negative one plays backwards.</summary>
    public AnimatorState AtSpeedOf(string parameter) => Change(() => SpeedParameter = parameter);

    /// <summary>Where to go when the clip has played once. Without it the state holds its last pose, or loops.</summary>
    public AnimatorState Then(string state) => Change(() => Next = state);

    /// <summary>Leaves when a trigger is set, and clears it.</summary>
    public AnimatorState On(string trigger, string state) => Change(() => Transitions.Add(new(state, trigger, null)));

    public AnimatorState When(string parameter, bool value, string state) =>
        When(animator => animator.IsOn(parameter) == value, state);

    public AnimatorState When(string parameter, int value, string state) =>
        When(animator => (int)animator.ValueOf(parameter) == value, state);

    public AnimatorState When(Func<Animator, bool> condition, string state) =>
        Change(() => Transitions.Add(new(state, null, condition)));

    public AnimatorState With(AnimatorBehaviour behaviour) => Change(() => Behaviours.Add(behaviour));

    public AnimatorState OnEnter(Action callback) => With(new Callbacks(callback, null));

    public AnimatorState OnExit(Action callback) => With(new Callbacks(null, callback));

    AnimatorState Change(Action change)
    {
        change();
        return this;
    }

    sealed class Callbacks(Action? entered, Action? left) : AnimatorBehaviour
    {
        public override void OnEnter(Animator animator) => entered?.Invoke();

        public override void OnExit(Animator animator) => left?.Invoke();
    }
}

sealed record AnimatorTransition(string Target, string? Trigger, Func<Animator, bool>? Condition);
