namespace Velmora.Engine;

// Animations play on numbered tracks. A higher track overrides what it animates, and whatever no track animates is in
// the set-up pose. An animation that has ended holds its last pose.
public sealed partial class Skeleton
{
    readonly List<Track> tracks = [];
    string? firstAnimation;

    /// <summary>Raised with an animation's name each time it reaches its end.</summary>
    public event Action<string>? Completed;

    /// <summary>The animation on track 0. Setting it plays one, looped if <see cref="Loop"/> says so.</summary>
    public string? Animation
    {
        get => firstAnimation ?? AnimationOn(0);
        set
        {
            if (!IsLive)
                firstAnimation = value;
            else if (string.IsNullOrEmpty(value))
                ClearTrack(0);
            else if (value != Animation)
                Play(value, Loop);
        }
    }

    public bool Loop { get; set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>How long the pose takes to pass from one animation of a track to the next.</summary>
    public float MixSeconds { get; set; } = 0.15f;

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    Pose Pose => field ??= new(name => BoneNamed((string)name), (bone, aspect) => ((Bone)bone).Dial(aspect));

    public MotionClip? AnimationNamed(string name) => Rig.AnimationNamed(name);

    public string? AnimationOn(int track) => TrackAt(track).Playing?.Clip.Name;

    /// <summary>Replaces what a track plays or has queued, and gives the animation's length in seconds.</summary>
    public float Play(string animation, bool loop = false, int track = 0)
    {
        if (Require(animation) is not { } clip)
            return 0;
        TrackAt(track).Queued.Clear();
        Switch(track, Fresh(track, clip, loop));
        Show(0);
        return clip.Length;
    }

    /// <summary>
    /// Plays a 2-D blend of clips that move the rig's parts, looping, mixed in each frame at the point that it is given.
    /// A track that already plays the blend goes on with it from the new point. Gives the length of one round.
    /// </summary>
    public float Blend(Blend2D blend, Func<Vector2> point, int track = 0)
    {
        var playing = TrackAt(track);
        if (playing.Blend != blend)
        {
            playing.Queued.Clear();
            Switch(track, Fresh(track, blend.Round, loop: true), blend);
        }
        playing.Point = point;
        Show(0);
        return blend.Round.Length;
    }

    /// <summary>Plays an animation when those before it on the track have ended, or finished their round.</summary>
    public void Queue(string animation, bool loop = false, int track = 0)
    {
        if (TrackAt(track).Playing is null or { Loops: false, Rounds: > 0 } && TrackAt(track).Queued.Count == 0)
            Play(animation, loop, track);
        else if (Require(animation) is { } clip)
            TrackAt(track).Queued.Enqueue(new(clip, loop));
    }

    public void ClearTrack(int track)
    {
        TrackAt(track).Queued.Clear();
        Switch(track, null);
    }

    /// <summary>Jumps to the set-up pose, leaving nothing to mix from. Tracks that still play take over again.</summary>
    public void ResetPose()
    {
        Pose.StopMixing();
        Pose.WantRest();
        Pose.Settle(0);
    }

    /// <summary>Empties every track and jumps to the set-up pose.</summary>
    public void Rebuild()
    {
        firstAnimation = null;
        for (var track = 0; track < tracks.Count; track++)
            ClearTrack(track);
        ResetPose();
    }

    protected override void OnEnabled()
    {
        if (!string.IsNullOrEmpty(firstAnimation))
            Play(firstAnimation, Loop);
    }

    protected override void OnLateFrame()
    {
        var seconds = UsesRealTime ? Clock.UnscaledDelta : Clock.Delta;
        for (var track = 0; track < tracks.Count; track++)
            Advance(track, seconds * Speed);
        Show(seconds);
    }

    protected internal override void OnCloned(Component source, CloneMap map) =>
        Loop = ((Skeleton)source).TrackAt(0).Playing?.Loops ?? Loop;

    MotionClip? Require(string animation)
    {
        var clip = AnimationNamed(animation);
        if (clip is null)
            Log.Error($"The rig '{Rig.Name}' has no animation '{animation}'.");
        return clip;
    }

    Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new());
        return tracks[index];
    }

    // A track keeps the playhead of the animation before, to play the one after, since one that blinks or talks
    // changes its animation every few seconds for as long as it is on the screen.
    Playhead Fresh(int track, MotionClip clip, bool loop)
    {
        var spare = tracks[track].Spare;
        tracks[track].Spare = null;
        return spare?.Restart(clip, loop) ?? new(clip, loop);
    }

    void Switch(int track, Playhead? next, Blend2D? blend = null)
    {
        var previous = tracks[track].Playing;
        var previousBlend = tracks[track].Blend;
        previous?.Retire();
        (tracks[track].Playing, tracks[track].Blend) = (next, blend);
        if (track == 0)
            firstAnimation = null;

        // The first animation must show from its very first pose: it may grow the skeleton out of nothing.
        var seconds = previous is null && track == 0 ? 0 : MixSeconds;
        Pose.Mix(previous?.Clip, seconds);
        previousBlend?.Mix(Pose, seconds);
        Pose.Mix(next?.Clip, seconds);
        blend?.Mix(Pose, seconds);
        tracks[track].Spare = previous ?? tracks[track].Spare;
    }

    void Advance(int track, float seconds)
    {
        if (tracks[track].Playing is not { } playing)
            return;
        var (name, version) = (playing.Clip.Name, playing.Version);
        if (!playing.Advance(seconds, Object))
            return;
        if (playing.Version == version && tracks[track].Queued.TryDequeue(out var next))
            Switch(track, next);
        Completed?.Invoke(name);
    }

    void Show(float seconds)
    {
        Pose.WantRest();
        foreach (var track in tracks)
        {
            if (track is { Blend: { } blend, Point: { } point, Playing: { } round })
                blend.Want(Pose, round.Time, point());
            else if (track.Playing is { } playing)
                Pose.Want(playing.Clip, playing.Time);
        }
        Pose.Settle(seconds);
    }

    sealed class Track
    {
        public Playhead? Playing { get; set; }
        public Queue<Playhead> Queued { get; } = [];
        public Blend2D? Blend { get; set; }
        public Func<Vector2>? Point { get; set; }

        /// <summary>The playhead of an animation that has given way, to play another.</summary>
        public Playhead? Spare { get; set; }
    }
}
