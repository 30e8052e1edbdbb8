using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <summary>
    /// How many frames the mix is held back, so that the limiter sees a peak coming and turns down before it. Between
    /// one and two milliseconds, which nobody hears.
    /// </summary>
    public const int LookAheadFrames = 64;
    const int GainWindow = LookAheadFrames + 1;

    static readonly HostLocal<Mixer> current = new(() => new Mixer());

    readonly ConcurrentQueue<MixerVoice> started = new();
    readonly ConcurrentQueue<DecodedSound> damaged = new();
    readonly List<MixerVoice> voices = [];
    readonly Stack<MixerVoice> spares = new();
    readonly DecodedSoundCache cache = new(CacheBytes);
    float[] delayed = new float[LookAheadFrames * Channels];
    float[] arriving = new float[LookAheadFrames * Channels];
    readonly float[] allowed = [.. Enumerable.Repeat(1f, GainWindow)];
    readonly float[] recovering = [.. Enumerable.Repeat(1f, GainWindow)];
    int delayAt;
    int windowAt;
    double recoveringSum = GainWindow;
    float tightest = 1;
    int tightestAge;
    float limiter = 1;
    int framesAtRest = GainWindow;
    int framesSinceSound = LookAheadFrames;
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
    public bool IsSilent => heard == 0 && started.IsEmpty && IsLimiterAtRest && framesSinceSound >= LookAheadFrames;

    bool IsLimiterAtRest => framesAtRest >= GainWindow;

    /// <summary>
    /// Overwrites the buffer with the next interleaved stereo samples, all within -1 to 1. A buffer that is known to
    /// hold silence already, as a device's own may, need not be cleared first.
    /// </summary>
    public void Fill(Span<float> stereo, bool isSilent = false)
    {
        filled = true;
        lock (voices)
        {
            // Counted before they leave the queue, so that the mixer is never seen silent in between.
            if (!started.IsEmpty)
            {
                heard = int.Max(heard, 1);
                while (started.TryDequeue(out var voice))
                    Admit(voice);
            }

            if (stereo.Length % Channels != 0 || stereo.Length < delayed.Length)
            {
                if (!isSilent)
                    Silence(stereo);
                Render(stereo, stereo[..0]);
                Limit(stereo);
            }
            else
            {
                // What was held back comes out first, and the sounds are mixed straight in after it: only their last
                // few frames are kept apart, to come out at the next fill.
                var held = delayed.Length;
                Unwind();
                delayed.CopyTo(stereo);
                if (!isSilent)
                    Silence(stereo[held..]);
                Silence(arriving);
                Render(stereo[held..], arriving);
                LimitHeldBack(stereo);
            }
            heard = voices.Count;
        }
    }

    // Each voice goes on from the one part of the mix into the other, as it would from one fill into the next.
    void Render(Span<float> stereo, Span<float> next)
    {
        var sounding = 0;
        foreach (var voice in voices)
        {
            var sound = voice.Sound ??= cache.Get(voice.File);
            if (voice.Loop)
                sound.DecodeRestAside();
            var audible = !voice.IsStopped && sounding++ < RealVoices;
            voice.Render(stereo, audible);
            if (!next.IsEmpty)
                voice.Render(next, audible);
        }
        RetireFinished();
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

    // Puts what is held back in the order in which it came, the oldest first.
    void Unwind()
    {
        if (delayAt == 0)
            return;
        var at = delayAt * Channels;
        delayed.AsSpan(at).CopyTo(arriving);
        delayed.AsSpan(0, at).CopyTo(arriving.AsSpan(delayed.Length - at));
        (delayed, arriving) = (arriving, delayed);
        delayAt = 0;
    }

    // As Limit, for a mix laid out as it comes out: what was held back, then the sounds that have just been mixed, all
    // but their last few frames, which arrive apart and are held back in turn. Each frame already sits where it comes
    // out, so it is only turned down where needed, by the gain worked out from the frame that goes in meanwhile.
    void LimitHeldBack(Span<float> stereo)
    {
        var held = delayed.Length;
        var fresh = stereo[held..];
        var peak = MathF.Max(Peak(fresh), Peak(arriving));
        var quiet = peak <= Ceiling;
        var frames = stereo.Length / Channels;
        framesSinceSound = peak == 0 ? framesSinceSound + frames : 0;
        if (quiet && IsLimiterAtRest)
        {
            (delayed, arriving) = (arriving, delayed);
            return;
        }

        for (var at = 0; at < stereo.Length; at += Channels)
        {
            var gain = 1f;
            if (!quiet || !IsLimiterAtRest)
            {
                var coming =
                    at + held < stereo.Length
                        ? stereo.Slice(at + held, Channels)
                        : arriving.AsSpan(at + held - stereo.Length, Channels);
                gain = NextGain(FrameGainAllowed(coming));
            }
            if (gain == 1)
                continue;
            for (var channel = 0; channel < Channels; channel++)
                stereo[at + channel] = float.Clamp(stereo[at + channel] * gain, -Ceiling, Ceiling);
        }
        (delayed, arriving) = (arriving, delayed);
    }

    // The mix comes out a few frames late. Each frame is turned down by the average of the gains allowed over the
    // frames that follow it, each of those the lowest that keeps every frame within reach under the ceiling, and
    // rising back slowly. So the gain is already down and level by the time a peak comes out: the wave keeps its
    // shape, only quieter, and never flattens against the ceiling.
    void Limit(Span<float> stereo)
    {
        var peak = Peak(stereo);
        var quiet = peak <= Ceiling;
        if (peak == 0 && framesSinceSound >= LookAheadFrames && IsLimiterAtRest)
        {
            framesSinceSound += stereo.Length / Channels;
            return;
        }
        framesSinceSound = peak == 0 ? framesSinceSound + stereo.Length / Channels : 0;
        if (quiet && IsLimiterAtRest)
        {
            Delay(stereo);
            return;
        }

        for (var at = 0; at + Channels <= stereo.Length; at += Channels)
        {
            var frame = stereo.Slice(at, Channels);
            var gain = 1f;
            if (!quiet || !IsLimiterAtRest)
                gain = NextGain(FrameGainAllowed(frame));
            var slot = delayed.AsSpan(delayAt * Channels, Channels);
            for (var channel = 0; channel < Channels; channel++)
            {
                var sample = frame[channel];
                frame[channel] = gain == 1 ? slot[channel] : float.Clamp(slot[channel] * gain, -Ceiling, Ceiling);
                slot[channel] = sample;
            }
            delayAt = (delayAt + 1) % LookAheadFrames;
        }
    }

    // With the gain at 1 throughout, the mix only comes out late: moved along as a block, not frame by frame.
    void Delay(Span<float> stereo)
    {
        var held = delayed.AsSpan();
        if (stereo.Length < held.Length)
        {
            for (var at = 0; at < stereo.Length; at += Channels)
            {
                var slot = held.Slice(delayAt * Channels, Channels);
                var frame = stereo.Slice(at, Channels);
                for (var channel = 0; channel < Channels; channel++)
                    (frame[channel], slot[channel]) = (slot[channel], frame[channel]);
                delayAt = (delayAt + 1) % LookAheadFrames;
            }
            return;
        }
        Span<float> next = stackalloc float[LookAheadFrames * Channels];
        stereo[^held.Length..].CopyTo(next);
        MoveAlong(stereo, held.Length);
        var oldest = held[(delayAt * Channels)..];
        oldest.CopyTo(stereo);
        held[..(delayAt * Channels)].CopyTo(stereo[oldest.Length..]);
        next.CopyTo(held);
        delayAt = 0;
    }

    // The next two are written out, many samples at a time, because the library hands a clear or an overlapping copy
    // as long as a fill to native code, and the way in and out of it cost more than the work, cold at every fill.
    static void Silence(Span<float> samples)
    {
        ref var first = ref MemoryMarshal.GetReference(samples);
        var i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            Vector<float>.Zero.StoreUnsafe(ref first, (nuint)i);
        for (; i < samples.Length; i++)
            Unsafe.Add(ref first, i) = 0;
    }

    // Moves all but the last samples this many places along, over those, last first so that each is read before it is
    // overwritten.
    static void MoveAlong(Span<float> samples, int by)
    {
        ref var first = ref MemoryMarshal.GetReference(samples);
        var left = samples.Length - by;
        for (; left >= Vector<float>.Count; left -= Vector<float>.Count)
            Vector
                .LoadUnsafe(ref first, (nuint)(left - Vector<float>.Count))
                .StoreUnsafe(ref first, (nuint)(left - Vector<float>.Count + by));
        for (; left > 0; left--)
            Unsafe.Add(ref first, left - 1 + by) = Unsafe.Add(ref first, left - 1);
    }

    static float FrameGainAllowed(ReadOnlySpan<float> frame)
    {
        var loudest = 0f;
        foreach (var sample in frame)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest > Ceiling ? Ceiling / loudest : 1;
    }

    // The gain for the frame that comes out now, given the gain that the frame going in allows.
    float NextGain(float allowedNow)
    {
        allowed[windowAt] = allowedNow;
        // The lowest allowed over the frames still held back, found again only when the lowest has left them.
        if (allowedNow <= tightest)
            (tightest, tightestAge) = (allowedNow, 0);
        else if (++tightestAge >= GainWindow)
        {
            (tightest, tightestAge) = (1, 0);
            for (var back = 0; back < GainWindow; back++)
            {
                var value = allowed[(windowAt - back + GainWindow) % GainWindow];
                if (value < tightest)
                    (tightest, tightestAge) = (value, back);
            }
        }
        limiter = MathF.Min(tightest, MathF.Min(1, limiter + limiter * LimiterRecovery));
        recoveringSum += limiter - recovering[windowAt];
        recovering[windowAt] = limiter;
        windowAt = (windowAt + 1) % GainWindow;
        framesAtRest = limiter == 1 && allowedNow == 1 ? framesAtRest + 1 : 0;
        if (!IsLimiterAtRest)
            return MathF.Min(1, (float)(recoveringSum / GainWindow));
        // Every gain in the window is 1 again: start the sum afresh, free of what rounding had gathered.
        recoveringSum = GainWindow;
        return 1;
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
