namespace Velmora.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Playhead(MotionClip clip, bool loops)
{
    const float Rounding = 1e-5f;

    int nextEvent;

    public MotionClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Seconds into the current round.</summary>
    public float Time { get; private set; }

    /// <summary>How often the end has been reached.</summary>
    public int Rounds { get; private set; }

    /// <summary>Set when something else plays in its place, perhaps by one of its own events.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Moves on, raising the events on the way. Going backwards raises none.</summary>
    public void Advance(float seconds, SceneObject owner)
    {
        Time += seconds;
        if (seconds < 0)
        {
            Time = loops && clip.Length > 0 ? Numeric.Wrap(Time, clip.Length) : float.Max(0, Time);
            return;
        }
        RaiseEvents(owner);
        while (Time + Rounding >= clip.Length && !IsReplaced)
        {
            if (!loops || clip.Length <= 0)
            {
                (Time, Rounds) = (clip.Length, 1);
                return;
            }
            Time = float.Max(0, Time - clip.Length);
            Rounds++;
            nextEvent = 0;
            RaiseEvents(owner);
        }
    }

    void RaiseEvents(SceneObject owner)
    {
        while (!IsReplaced && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Rounding)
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
