using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// Sums what is playing for a sound device, which takes <see cref="Current"/> on the main thread and
/// then calls <see cref="Fill"/> from its own. Without a device nothing is decoded, and <see cref="Follow"/> moves the
/// sounds on with the clock instead. The voices of sounds that have finished are kept for the sounds that start next.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>How many sounds are heard at once. Beyond that the least important run on silently.</summary>
    public const int RealVoices = 32;

    /// <summary>
    /// Room for a tune and the short sounds around it. What plays holds its own samples, so a longer one that has
    /// left the cache is still heard to its end; it is only decoded again when it comes back.
    /// </summary>
    const int CacheBytes = 3 << 20;
    const int LongestQueue = 256;
    const float Ceiling = 0.98f;
    const float LimiterRecovery = 1 / (0.4f * SampleRate);

    static readonly HostLocal<Mixer> current = new(() => new Mixer());

    readonly ConcurrentQueue<MixerVoice> started = new();
    readonly ConcurrentQueue<DecodedSound> damaged = new();
    readonly List<MixerVoice> voices = [];
    readonly Stack<MixerVoice> spares = new();
    readonly DecodedSoundCache cache = new(CacheBytes);
    float limiter = 1;
    volatile int heard;
    Playback? speaker;
    long spokeInFrame;
    volatile bool filled;

    public static Mixer Current => current.Value;

    /// <summary>Raised on the main thread for every clip that starts, with or without a device.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Raised on the main thread in each frame in which two spoken lines are heard, with or without a device.</summary>
    public event Action<AudioClip, AudioClip>? SpeechOverlapped;

    /// <summary>
    /// Whether everything that it would fill from now on is silence, until another sound starts. A device may rest in
    /// the meantime.
    /// </summary>
    public bool IsSilent => heard == 0 && started.IsEmpty && limiter == 1;

    /// <summary>Overwrites the buffer with the next interleaved stereo samples, all within -1 to 1.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        filled = true;
        lock (voices)
        {
            // Counted before they leave the queue, so that the mixer is never seen silent in between.
            if (!started.IsEmpty)
                heard = int.Max(heard, 1);
            while (started.TryDequeue(out var voice))
                Admit(voice);

            var sounding = 0;
            foreach (var voice in voices)
            {
                voice.Sound ??= cache.Get(voice.File);
                voice.Render(stereo, audible: !voice.IsStopped && sounding++ < RealVoices);
            }
            RetireFinished();
            Limit(stereo);
            heard = voices.Count;
        }
    }

    /// <summary>
    /// Moves every sound on by this much time as a device would, but without a sample read or heard, and lets go of
    /// those that have finished. It does nothing once a device has filled a buffer, since the device then keeps time.
    /// </summary>
    public void Follow(float seconds)
    {
        if (filled)
            return;
        var frames = (int)double.Round(seconds * (double)SampleRate);
        lock (voices)
        {
            while (started.TryDequeue(out var voice))
                Admit(voice);
            var sounding = 0;
            foreach (var voice in voices)
                voice.Skip(frames, audible: !voice.IsStopped && sounding++ < RealVoices);
            RetireFinished();
            heard = voices.Count;
        }
    }

    internal void Announce(AudioClip clip) => ClipStarted?.Invoke(clip);

    internal void NoteSpeech(Playback line)
    {
        if (spokeInFrame == Clock.FrameCount && speaker is { HasEnded: false, IsPaused: false } && speaker != line)
            SpeechOverlapped?.Invoke(speaker.Clip, line.Clip);
        (speaker, spokeInFrame) = (line, Clock.FrameCount);
    }

    /// <summary>A voice ready for the sound, one let go of by both sides where there is one.</summary>
    internal MixerVoice Take(OggFile file, double startSeconds)
    {
        MixerVoice? voice;
        lock (spares)
            spares.TryPop(out voice);
        voice ??= new();
        voice.Begin(file, startSeconds);
        return voice;
    }

    /// <summary>One side lets go of a voice, and touches it no more; the last to let go makes it a spare.</summary>
    internal void LetGo(MixerVoice voice)
    {
        if (voice.LetGo())
            Spare(voice);
    }

    internal void Start(MixerVoice voice)
    {
        started.Enqueue(voice);

        if (started.Count > LongestQueue)
            ForgetUnheard();
        while (damaged.TryDequeue(out var sound))
            Log.Warning($"The sound '{sound.Source.Path}' could not be decoded: {sound.Failure!.Message}");
    }

    // When no device is pulling, nothing else empties the queue.
    void ForgetUnheard()
    {
        lock (voices)
        {
            for (var left = started.Count; left > 0 && started.TryDequeue(out var voice); left--)
                if (!voice.IsStopped && (voice.Loop || left <= RealVoices))
                    started.Enqueue(voice);
                else
                    LetGo(voice);
        }
    }

    // Kept most important first, and newest first among equals.
    void Admit(MixerVoice voice)
    {
        if (voice.IsStopped)
        {
            LetGo(voice);
            return;
        }
        var index = 0;
        while (index < voices.Count && voices[index].Priority < voice.Priority)
            index++;
        voices.Insert(index, voice);
    }

    void RetireFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsFinished)
                continue;
            if (voices[i].Sound is { Failure: not null } sound)
                damaged.Enqueue(sound);
            var finished = voices[i];
            voices.RemoveAt(i);
            LetGo(finished);
        }
    }

    void Spare(MixerVoice voice)
    {
        lock (spares)
            if (spares.Count < LongestQueue)
                spares.Push(voice);
    }

    // Turns the whole mix down at once for a peak that would clip, and back up slowly.
    void Limit(Span<float> stereo)
    {
        // At rest and under the ceiling, as it nearly always is, the limiter leaves every sample as it is.
        if (limiter == 1 && Peak(stereo) <= Ceiling)
            return;
        foreach (ref var sample in stereo)
        {
            limiter = MathF.Min(1, limiter + limiter * LimiterRecovery / Channels);
            if (MathF.Abs(sample) * limiter > Ceiling)
                limiter = Ceiling / MathF.Abs(sample);
            sample *= limiter;
        }
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peaks = Vector<float>.Zero;
        var i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            peaks = Vector.Max(peaks, Vector.Abs(new Vector<float>(samples[i..])));
        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            peak = MathF.Max(peak, peaks[lane]);
        for (; i < samples.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }
}
