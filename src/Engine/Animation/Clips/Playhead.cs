namespace Velmora.Engine;

/// <summary>
/// One playing of a clip at a time. A playhead can be started again on another clip, so that something that plays
/// clip after clip, as a character that blinks, needs only a few; whoever holds a playing knows it by its
/// <see cref="Version"/>.
/// </summary>
sealed class Playhead
{
    const float Rounding = 1e-5f;

    MotionClip clip;
    bool loops;
    int nextEvent;

    public Playhead(MotionClip clip, bool loops) => (this.clip, this.loops) = (clip, loops);

    public MotionClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Seconds into the current round.</summary>
    public float Time { get; private set; }

    /// <summary>How often the end has been reached.</summary>
    public int Rounds { get; private set; }

    /// <summary>Changes when the playing ends: when something else plays in its place, perhaps by one of its events.</summary>
    public int Version { get; private set; }

    /// <summary>Ends the playing, and begins the clip from its start in its place.</summary>
    public Playhead Restart(MotionClip next, bool loop)
    {
        Retire();
        (clip, loops, nextEvent, Time, Rounds) = (next, loop, 0, 0, 0);
        return this;
    }

    /// <summary>Ends the playing: something else plays in its place.</summary>
    public void Retire() => Version++;

    /// <summary>Moves on, raising the events on the way. Going backwards raises none.</summary>
    /// <returns>Whether the clip reached its end, before anything took its place.</returns>
    public bool Advance(float seconds, SceneObject owner)
    {
        var version = Version;
        var rounds = Rounds;
        Time += seconds;
        if (seconds < 0)
        {
            Time = loops && clip.Length > 0 ? Numeric.Wrap(Time, clip.Length) : float.Max(0, Time);
            return false;
        }
        RaiseEvents(owner, version);
        var ended = false;
        while (Time + Rounding >= clip.Length && Version == version)
        {
            if (!loops || clip.Length <= 0)
            {
                (Time, Rounds) = (clip.Length, 1);
                return ended || Rounds != rounds;
            }
            Time = float.Max(0, Time - clip.Length);
            Rounds++;
            ended = true;
            nextEvent = 0;
            RaiseEvents(owner, version);
        }
        return ended;
    }

    void RaiseEvents(SceneObject owner, int version)
    {
        while (Version == version && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Rounding)
        {
            try
            {
                clip.Events[nextEvent++].Raise(owner);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
