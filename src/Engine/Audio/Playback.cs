namespace Velmora.Engine;

/// <summary>
/// One playing of a clip. Its position follows unscaled engine time whether or not a device is listening; the mixer
/// learns of it, and of any change, at <see cref="Send"/>. Playings that their owner has finished with are kept for
/// the next clips that start.
/// </summary>
sealed class Playback
{
    static readonly HostLocal<Stack<Playback>> spares = new(() => new());

    // Frame lengths add up with rounding; a clip of exactly n frames must still end in the nth.
    const double Rounding = 1e-5;

    double position;
    double since;
    float pitch;
    bool loop;
    bool stopped;
    MixerVoice? voice;

    Playback() { }

    public AudioClip Clip { get; private set; } = null!;
    public float Volume { get; private set; }
    public bool IsPaused { get; private set; }
    public bool HasEnded => stopped || (!loop && Now > since && Elapsed >= Clip.Length - Rounding);

    public float Position
    {
        get => (float)(loop && Clip.Length > 0 ? Elapsed % Clip.Length : double.Min(Elapsed, Clip.Length));
        set => Restart(value);
    }

    /// <summary>Starts the clip in a playing that is spare, or in a new one.</summary>
    public static Playback Start(AudioClip clip, float from = 0, float volume = 1)
    {
        if (!spares.Value.TryPop(out var playback))
            playback = new();
        (playback.Clip, playback.Volume, playback.position, playback.since) = (clip, volume, from, Now);
        (playback.pitch, playback.loop, playback.stopped, playback.IsPaused) = (1, false, false, false);
        Mixer.Current.Announce(clip);
        return playback;
    }

    /// <summary>Stops, and hands the playing back for a clip to come. Its owner must not touch it again.</summary>
    public void Recycle()
    {
        Stop();
        spares.Value.Push(this);
    }

    static double Now => GameLoop.Current.Clock.UnscaledTime;
    double Elapsed => IsPaused ? position : position + (Now - since) * pitch;

    public void Steer(float newPitch, bool newLoop)
    {
        if (!HasEnded)
            (position, since, pitch, loop) = (Position, Now, newPitch, newLoop);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasEnded)
            return;
        // Held where it is, so that play goes on from there in a voice of its own.
        Restart(Position);
        IsPaused = paused;
    }

    /// <summary>A sound that has already ended is left to ring out: the device runs a little behind the clock.</summary>
    public void Stop()
    {
        if (!HasEnded)
            Silence();
        else if (voice is not null)
        {
            voice.Loop = false;
            Mixer.Current.LetGo(voice);
            voice = null;
        }
        stopped = true;
    }

    public void Send(float gain, int priority)
    {
        if (IsPaused || HasEnded || Clip.File is not { SampleCount: > 0 } file)
            return;
        if (Clip.Text is not null && gain * Volume > 0)
            Mixer.Current.NoteSpeech(this);
        var isNew = voice is null;
        voice ??= Mixer.Current.Take(file, position);
        voice.Gain = gain * Volume;
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.Priority = priority;
        if (isNew)
            Mixer.Current.Start(voice);
    }

    /// <summary>Counts on from this position, and silences the voice, which would still be playing from the old one.</summary>
    void Restart(float from)
    {
        (position, since) = (from, Now);
        Silence();
    }

    void Silence()
    {
        if (voice is null)
            return;
        voice.IsStopped = true;
        Mixer.Current.LetGo(voice);
        voice = null;
    }
}
