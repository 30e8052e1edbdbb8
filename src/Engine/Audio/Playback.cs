namespace Velmora.Engine;

/// <summary>
/// One playing of a clip. Its position follows unscaled engine time whether or not a device is listening; the mixer
/// learns of it, and of any change, at <see cref="Send"/>.
/// </summary>
sealed class Playback
{
    // Frame lengths add up with rounding; a clip of exactly n frames must still end in the nth.
    const double Rounding = 1e-5;

    double position;
    double since = Now;
    float pitch = 1;
    bool loop;
    bool stopped;
    MixerVoice? voice;

    public Playback(AudioClip clip, float from = 0)
    {
        Clip = clip;
        position = from;
        Mixer.Current.Announce(clip);
    }

    public AudioClip Clip { get; }
    public float Volume { get; init; } = 1;
    public bool IsPaused { get; private set; }
    public bool HasEnded => stopped || (!loop && Now > since && Elapsed >= Clip.Length - Rounding);

    public float Position
    {
        get => (float)(loop && Clip.Length > 0 ? Elapsed % Clip.Length : double.Min(Elapsed, Clip.Length));
        set => Restart(value);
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
        else
            voice?.Loop = false;
        stopped = true;
    }

    public void Send(float gain, int priority)
    {
        if (IsPaused || HasEnded || Clip.File is not { SampleCount: > 0 } file)
            return;
        if (Clip.Text is not null && gain * Volume > 0)
            Mixer.Current.NoteSpeech(this);
        var isNew = voice is null;
        voice ??= new(file, position);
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
        voice?.IsStopped = true;
        voice = null;
    }
}
