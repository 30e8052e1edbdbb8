namespace Velmora.Engine;

/// <summary>
/// Plays the clip of its current state on its object and the objects under it, and moves between states as its
/// parameters say. Whatever the state does not animate is at rest: as it was when the animator first ran. A disabled
/// animator pauses; one whose object was deactivated starts over, with its parameters as they were.
/// </summary>
public sealed partial class Animator : Component
{
    // States that are passed through at once take no frame of their own, unless they form a circle.
    const int MostTransitionsPerFrame = 8;

    static readonly HostLocal<LiveList<Animator>> live = new(() => new(FramePhase.Animation, static a => a.Advance()));

    Action<AnimatorGraph> author = _ => { };
    AnimatorGraph? graph;
    Pose? pose;
    AnimatorState? current;
    Playhead? playhead;

    // The playhead of the state before, to play the next one: a character changes its state every few seconds.
    Playhead? spare;
    Skeleton? skeleton;
    Dictionary<Blend2D, Func<Vector2>>? blendPoints;

    /// <param name="graph">Runs once for this animator, and once for each clone with what it captured remapped.</param>
    public Animator(Action<AnimatorGraph> graph) => author = graph;

    Animator() { }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Null until the animator has first run.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>Whether the current state's clip has played to its end at least once.</summary>
    public bool HasPlayedThrough => playhead is { Rounds: > 0 };

    public IEnumerable<MotionClip> Clips => Graph.States.Values.Select(ClipOf).OfType<MotionClip>();

    /// <summary>Where a blend's point lies now, read from its two parameters.</summary>
    public Vector2 PointOf(Blend2D blend) => new(ValueOf(blend.X), ValueOf(blend.Y));

    AnimatorGraph Graph
    {
        get
        {
            if (graph is not null)
                return graph;
            author(graph = new());
            var targets = Transitions().Select(t => t.Target).Concat(graph.States.Values.Select(state => state.Next));
            if (targets.FirstOrDefault(target => target is not null && !HasState(target)) is { } missing)
                throw new InvalidOperationException($"{this} has no state '{missing}'.");
            return graph;
        }
    }

    Pose Pose
    {
        get
        {
            if (pose is not null)
                return pose;
            pose = SceneDials.PoseOf(Object);
            foreach (var state in Graph.States.Values)
                Mix(state, 0);
            return pose;
        }
    }

    public bool HasState(string name) => Graph.States.ContainsKey(name);

    /// <summary>Enters a state from its beginning, at once.</summary>
    public void Play(string state)
    {
        if (!Graph.States.TryGetValue(state, out var found))
        {
            Log.Error($"{this} has no state '{state}'.");
            return;
        }
        Enter(found);
        Show(0);
    }

    /// <summary>Puts the parameters back to their first values and starts over in the first state.</summary>
    public void Restart()
    {
        values.Clear();
        setTriggers.Clear();
        Forget();
    }

    protected override void OnEnabled() => live.Value.Add(this);

    protected override void OnDisabled()
    {
        live.Value.Remove(this);
        if (!Object.ActiveInScene)
            Forget();
    }

    protected internal override void OnCloned(Component source, CloneMap map)
    {
        var original = (Animator)source;
        author = map.Remap(original.author);
        foreach (var (name, value) in original.values)
            values[name] = value;
        if (original.pose is not null)
            Pose.CopyFrom(original.pose);
    }

    IEnumerable<AnimatorTransition> Transitions() =>
        Graph.States.Values.Append(Graph.AnyState).SelectMany(state => state.Transitions);

    MotionClip? ClipOf(AnimatorState state) =>
        state.Clip ?? (state.SkeletalAnimation is { } name ? FindSkeleton().AnimationNamed(name) : null);

    Skeleton FindSkeleton() =>
        skeleton ??=
            Object.FindInChildren<Skeleton>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this} has no skeleton to play.");

    void Forget()
    {
        playhead?.Retire();
        spare = playhead ?? spare;
        (current, playhead) = (null, null);
    }

    void Advance()
    {
        if (current is null && Graph.States.Count > 0)
            Enter(Graph.States.GetAt(0).Value);
        var seconds = UsesRealTime ? Clock.UnscaledDelta : Clock.Delta;
        FollowTransitions();
        var speed = Speed * (current?.SpeedParameter is { } parameter ? ValueOf(parameter) : 1);
        if (current?.IsSkeletal == true)
            (FindSkeleton().Speed, FindSkeleton().UsesRealTime) = (speed, UsesRealTime);
        playhead?.Advance(seconds * speed, Object);
        Show(seconds);
    }

    void FollowTransitions()
    {
        for (var i = 0; i < MostTransitionsPerFrame && current is not null; i++)
        {
            var target = Choose(Graph.AnyState) ?? Choose(current) ?? (HasPlayedThrough ? current.Next : null);
            if (target is null)
                return;
            Enter(Graph.States[target]);
        }
    }

    string? Choose(AnimatorState from)
    {
        foreach (var (target, trigger, condition) in from.Transitions)
        {
            // A condition that still holds must not restart its own state in every frame.
            if (trigger is null ? target != current!.Name && condition!(this) : setTriggers.Remove(trigger))
                return target;
        }
        return null;
    }

    void Enter(AnimatorState state)
    {
        var left = current;
        var mix = left is null ? 0 : Graph.MixSeconds;
        if (left is not null)
            Mix(left, mix);
        Mix(state, mix);
        Forget();

        // The skeleton raises the events of its own animation; here only its length counts.
        var skeletal = state switch
        {
            { SkeletalAnimation: { } name } => FindSkeleton().Play(name, state.Loops, state.Track),
            { Blend: { } blend, BlendsOnTrack: true } => FindSkeleton().Blend(blend, PointSource(blend), state.Track),
            _ => 0,
        };
        var clip =
            state.Clip
            ?? (state is { Blend: { } own, BlendsOnTrack: false } ? own.Round : null)
            ?? state.Timing(skeletal);
        var entered = playhead = spare?.Restart(clip, state.Loops) ?? new(clip, state.Loops);
        var version = entered.Version;
        (current, spare) = (state, null);
        if (left is not null)
        {
            foreach (var behaviour in left.Behaviours)
                Log.Guard(() => behaviour.OnExit(this));
        }
        foreach (var behaviour in state.Behaviours)
        {
            if (entered.Version != version)
                break;
            Log.Guard(() => behaviour.OnEnter(this));
        }
    }

    void Show(float seconds)
    {
        if (current is null)
            return;
        Pose.WantRest();
        if (current.Clip is { } clip)
            Pose.Want(clip, playhead!.Time);
        else if (current is { Blend: { } blend, BlendsOnTrack: false })
            blend.Want(Pose, playhead!.Time, PointOf(blend));
        Pose.Settle(seconds);
    }

    void Mix(AnimatorState state, float seconds)
    {
        Pose.Mix(state.Clip, seconds);
        if (state is { Blend: { } blend, BlendsOnTrack: false })
            blend.Mix(Pose, seconds);
    }

    // Made once for each blend, since a skeleton asks for its point in every frame for as long as it plays it. The
    // function is made apart, since what it captures would otherwise be made on every call.
    Func<Vector2> PointSource(Blend2D blend)
    {
        blendPoints ??= [];
        return blendPoints.TryGetValue(blend, out var source) ? source : blendPoints[blend] = PointFunction(blend);
    }

    Func<Vector2> PointFunction(Blend2D blend) => () => PointOf(blend);
}
