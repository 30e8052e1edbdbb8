/*
 * Compares the mixer's output with a deliberately simple mix, and with itself under different fill
 * lengths. ReferenceVoice decodes a file into mono samples, and ReferenceMix renders such voices,
 * sums them and runs the sum through a limiter that delays the sound. The comparison test hands
 * the same cues to both mixes at the same fill and lets the samples differ by less than 1e-5. The
 * cut test wants identical bits, and the last test wants no allocation once a first run has warmed
 * everything up.
 */
using NVorbis;

namespace Velmora.Engine.Tests.Audio;

/// <summary>
/// Real mixes through the mixer, against a plain frame-by-frame mix of the same sounds: the decoder's own clipped
/// samples, a cubic through four neighbours for each frame, and the look-ahead limiter one frame at a time. However the
/// mixer finds the same sound more cheaply, nobody may hear a difference.
/// </summary>
public class MixReferenceTests : HostedTest
{
    const string Tune = "music/menu";
    const string Chime = "effects/correct";
    const string Speech = "voice/7d87dd2668d6d6fb";

    /// <summary>A sound started, and perhaps stopped, at given frames of the mix.</summary>
    public sealed record Cue(
        string Clip,
        float Gain,
        int StartFrame = 0,
        double FromSeconds = 0,
        float Pitch = 1,
        bool Loop = false,
        int StopFrame = int.MaxValue
    );

    /// <summary>
    /// A row holds a name for the failure message, the frames in a fill, and the cues to play.
    /// </summary>
    public static TheoryData<string, int, Cue[]> Mixes =>
        new()
        {
            { "a tune alone", 1024, [new(Tune, 0.6f, FromSeconds: 12)] },
            { "a tune alone from its start, in odd pieces", 797, [new(Tune, 0.6f)] },
            {
                "a tune with speech and chimes loud enough for the limiter",
                1024,
                [
                    new(Tune, 0.6f, FromSeconds: 20),
                    new(Speech, 1.5f, StartFrame: 3000),
                    new(Chime, 2.5f, StartFrame: 9000),
                    new(Chime, 2.5f, StartFrame: 9100),
                    new(Chime, 1.2f, StartFrame: 30000, StopFrame: 33000),
                ]
            },
            {
                "loud chimes in tiny pieces",
                3,
                [new(Chime, 3, StartFrame: 100), new(Chime, 0.5f, StartFrame: 5000, Pitch: 0.75f)]
            },
            { "a looping voice that wraps", 1024, [new(Chime, 0.8f, FromSeconds: 0.4, Loop: true, StopFrame: 50000)] },
            {
                "a pitched tune that wraps, and a pitched chime",
                512,
                [new(Tune, 0.7f, FromSeconds: 52.5, Pitch: 1.1f, Loop: true), new(Chime, 0.7f, 2000, Pitch: 1.3f)]
            },
        };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void A_mix_sounds_as_the_plain_mix_of_its_sounds(string mix, int framesPerFill, Cue[] cues)
    {
        const int Frames = Mixer.SampleRate * 3 / 2;
        var mixer = Mixer.Current;
        var reference = new ReferenceMix();
        var started = new MixerVoice?[cues.Length];
        var heard = new float[Frames * Mixer.Channels];
        var expected = new float[heard.Length];
        for (var at = 0; at < Frames; at += framesPerFill)
        {
            for (var cue = 0; cue < cues.Length; cue++)
            {
                var (clip, gain, start, from, pitch, loop, stop) = cues[cue];
                // A cue takes effect at the start of the fill that contains its frame, in both
                // mixes alike. With 1024 frames to a fill, a StartFrame of 3000 falls into the
                // fill from 2048 to 3071, so the sound begins at frame 2048.
                if (start >= at && start < at + framesPerFill)
                {
                    var voice = mixer.Take(AudioClip.Load(clip).File!, from);
                    (voice.Gain, voice.Pitch, voice.Loop) = (gain, pitch, loop);
                    mixer.Start(voice);
                    started[cue] = voice;
                    reference.Start(cue, ReferenceVoice.Of(clip), from, gain, pitch, loop);
                }
                // A cue that has not started has no voice to stop. The default StopFrame lies
                // beyond any fill, so such a cue plays on.
                if (stop >= at && stop < at + framesPerFill && started[cue] is { } playing)
                {
                    playing.IsStopped = true;
                    reference.Stop(cue);
                }
            }
            // The last fill is cut to the frames that remain, since 797 or 1024 need not divide
            // the total.
            var length = int.Min(framesPerFill, Frames - at) * Mixer.Channels;
            mixer.Fill(heard.AsSpan(at * Mixer.Channels, length));
            reference.Fill(expected.AsSpan(at * Mixer.Channels, length));
        }

        // Two silent mixes would agree perfectly, so the reference must be audible for the
        // comparison to mean anything.
        Assert.True(expected.Max(float.Abs) > 0.05f, $"{mix}: nothing to hear");
        var worst = Enumerable.Range(0, heard.Length).MaxBy(i => float.Abs(heard[i] - expected[i]));
        Assert.True(
            float.Abs(heard[worst] - expected[worst]) < 1e-5f,
            $"{mix}: sample {worst} is {heard[worst]}, not {expected[worst]}"
        );
    }

    /// <summary>Fills of these many frames, in turn and over again.</summary>
    public static TheoryData<string, int[]> Cuts =>
        new()
        {
            { "fills shorter than the frames held back", [3, 61, 17] },
            { "fills of every kind of length, one after another", [1024, 797, 64, 5, 1000, 65, 2048] },
        };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_mix_is_the_same_to_the_last_bit_however_it_is_cut_into_fills(string cut, int[] frames)
    {
        // The second mix gets buffers full of NaN and tells the mixer so. Anything added to the
        // old contents instead of replacing them would stay NaN and show up below.
        var whole = Mix([1024], arriveSilent: true);
        var pieces = Mix(frames, arriveSilent: false);

        // Comparing bits is stricter than comparing values: it tells 0 from -0 and finds a stray
        // NaN, which no ordinary comparison would treat as equal to anything.
        var first = Enumerable
            .Range(0, whole.Length)
            .FirstOrDefault(
                i => BitConverter.SingleToInt32Bits(whole[i]) != BitConverter.SingleToInt32Bits(pieces[i]),
                -1
            );
        Assert.True(
            first == -1,
            $"{cut}: sample {first} is {(first < 0 ? 0 : pieces[first])}, not {(first < 0 ? 0 : whole[first])}"
        );
        // A peak just under the ceiling shows that the limiter was at work, so its state too was
        // carried across the cuts.
        Assert.InRange(whole.Max(float.Abs), 0.9f, 0.98f);

        // A tune, a line and loud chimes, one of them looping and one pitched, all from the start so that every cut
        // hears them from the same frame. A buffer that does not arrive silent holds rubbish.
        static float[] Mix(int[] frames, bool arriveSilent)
        {
            // A mixer of its own for each run keeps limiter and delay state from leaking out of
            // one mix into the other.
            var mixer = new Mixer();
            foreach (
                var (clip, gain, from, pitch, loop) in new[]
                {
                    (Tune, 0.6f, 20.0, 1f, false),
                    (Speech, 1.5f, 0.0, 1f, false),
                    (Chime, 2.5f, 0.0, 1f, false),
                    (Chime, 0.9f, 0.3, 0.75f, true),
                }
            )
            {
                var voice = mixer.Take(AudioClip.Load(clip).File!, from);
                (voice.Gain, voice.Pitch, voice.Loop) = (gain, pitch, loop);
                mixer.Start(voice);
            }
            var heard = new float[Mixer.SampleRate * Mixer.Channels];
            for (var (at, cut) = (0, 0); at < heard.Length; cut++)
            {
                // The lengths repeat in turn: [3, 61, 17] gives fills of 3, 61, 17, 3 and so on,
                // the last one cut to what is left of the second.
                var piece = heard.AsSpan(at, int.Min(frames[cut % frames.Length] * Mixer.Channels, heard.Length - at));
                piece.Fill(arriveSilent ? 0 : float.NaN);
                mixer.Fill(piece, arriveSilent);
                at += piece.Length;
            }
            return heard;
        }
    }

    [Fact]
    public void Mixing_a_decoded_tune_with_a_loud_chime_allocates_nothing()
    {
        var mixer = Mixer.Current;
        var buffer = new float[1024 * Mixer.Channels];
        void Play()
        {
            var tune = mixer.Take(AudioClip.Load("music/sea").File!, 3);
            tune.Gain = 0.8f;
            mixer.Start(tune);
            var chime = mixer.Take(AudioClip.Load(Chime).File!, 0);
            (chime.Gain, chime.Loop, chime.Pitch) = (3, true, 1.2f);
            mixer.Start(chime);
            for (var fill = 0; fill < 100; fill++)
                mixer.Fill(buffer);
            (tune.IsStopped, chime.IsStopped) = (true, true);
            // Both sides must be done with a voice before it can be lent again: the game lets go
            // here, and the ten fills below give the mixer time to fade it out. Without them the
            // second run could need new voices, and the mixer would not be silent at the end.
            mixer.LetGo(tune);
            mixer.LetGo(chime);
            for (var fill = 0; fill < 10; fill++)
                mixer.Fill(buffer);
        }
        // The first run pays for loading, decoding and making voices; only the second is measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(mixer.IsSilent);
    }

    /// <summary>A sound decoded whole as the decoder gives it, clipped by the decoder, and mixed down to mono.</summary>
    sealed class ReferenceVoice(short[] samples)
    {
        /// <summary>
        /// Keyed by file path and shared by all tests in the process, so that a tune is decoded
        /// once however many mixes use it. The sample arrays are only read after that.
        /// </summary>
        static readonly Dictionary<string, short[]> decoded = [];

        public short[] Samples => samples;
        /// <summary>
        /// Position in the sound's own samples, with a fraction between two of them.
        /// </summary>
        public double Cursor;
        /// <summary>
        /// The gain in force at this frame. It moves towards Gain, or towards 0 once stopped, in
        /// small steps.
        /// </summary>
        public float Level;
        public float Gain;
        /// <summary>
        /// Samples to advance for each output frame: a 24000 Hz sound at pitch 1 in a 48000 Hz mix
        /// would advance by 0.5.
        /// </summary>
        public double Step;
        public int Rate;
        public bool Loop;
        public bool IsStopped;

        public static ReferenceVoice Of(string clip)
        {
            var file = AudioClip.Load(clip).File!;
            if (!decoded.TryGetValue(file.Path, out var samples))
            {
                using var reader = new VorbisReader(file.Path);
                // The spare 4096 floats leave room for a decoder that gives a little more than the
                // file's stated length. The loop ends when a read returns nothing.
                var all = new float[file.SampleCount * reader.Channels + 4096];
                var read = 0;
                for (int got; (got = reader.ReadSamples(all, read, int.Min(4096, all.Length - read))) > 0; )
                    read += got;
                samples = new short[file.SampleCount];
                // Bounded by both counts: a short decode leaves zeros at the end, and surplus
                // frames are dropped.
                for (var frame = 0; frame < read / reader.Channels && frame < samples.Length; frame++)
                {
                    var sum = 0f;
                    for (var channel = 0; channel < reader.Channels; channel++)
                        sum += all[frame * reader.Channels + channel];
                    // Averages the channels, then truncates towards zero: 0.5 becomes 16383, not
                    // 16384. Rounding here would shift samples away from what the mixer is
                    // compared with.
                    samples[frame] = (short)(sum / reader.Channels * short.MaxValue);
                }
                decoded[file.Path] = samples;
            }
            return new(samples) { Rate = file.SampleRate };
        }
    }

    /// <summary>Every frame worked out on its own.</summary>
    sealed class ReferenceMix
    {
        const float Ceiling = 0.98f;
        /// <summary>
        /// The share by which the limiter's gain grows in a frame. The growth compounds, so in 0.4
        /// seconds the gain rises by a factor of about 2.7, up to 1.
        /// </summary>
        const float Recovery = 1 / (0.4f * Mixer.SampleRate);
        /// <summary>
        /// A voice's gain takes 5 milliseconds to travel from 0 to 1, which keeps starts and stops
        /// from clicking.
        /// </summary>
        const float GainStep = 1 / (0.005f * Mixer.SampleRate);
        /// <summary>
        /// Covers the newest frame and the whole delay behind it, so the frame now leaving the
        /// delay is still inside the window.
        /// </summary>
        const int Window = Mixer.LookAheadFrames + 1;

        readonly List<ReferenceVoice> voices = [];
        readonly Dictionary<int, ReferenceVoice> cued = [];
        /// <summary>
        /// A ring of whole frames, channels interleaved; delayAt is the oldest frame, next to be
        /// heard.
        /// </summary>
        readonly float[] delayed = new float[Mixer.LookAheadFrames * Mixer.Channels];
        readonly float[] allowed = [.. Enumerable.Repeat(1f, Window)];
        /// <summary>
        /// The limiter's last Window values. Their average is the gain applied, and recoveringSum
        /// keeps their sum so that it need not be added up again for each frame.
        /// </summary>
        readonly float[] recovering = [.. Enumerable.Repeat(1f, Window)];
        int delayAt;
        int windowAt;
        double recoveringSum = Window;
        float limiter = 1;
        /// <summary>
        /// Starts at Window, meaning that the gain has been 1 for a full window and can be left
        /// alone.
        /// </summary>
        int framesAtRest = Window;
        /// <summary>
        /// Counts frames since the last fill with any sound in it. From LookAheadFrames on, the
        /// delay holds nothing but silence.
        /// </summary>
        int framesSinceSound = Mixer.LookAheadFrames;

        public void Start(int cue, ReferenceVoice voice, double fromSeconds, float gain, float pitch, bool loop)
        {
            (voice.Cursor, voice.Gain, voice.Loop) = (fromSeconds * voice.Rate, gain, loop);
            voice.Step = (double)pitch * voice.Rate / Mixer.SampleRate;
            cued[cue] = voice;
            // The newest first, as the mixer sums them.
            voices.Insert(0, voice);
        }

        /// <summary>
        /// Only marks the voice. Render fades it out, and Fill removes it once its level has
        /// reached 0.
        /// </summary>
        public void Stop(int cue) => cued[cue].IsStopped = true;

        public void Fill(Span<float> stereo)
        {
            stereo.Clear();
            foreach (var voice in voices)
                Render(voice, stereo);
            // Runs after rendering, so the final stretch is heard first. A stopped voice stays
            // until it has faded, even past its end; a looping one stays until it is stopped.
            voices.RemoveAll(voice =>
                voice.IsStopped ? voice.Level == 0 : !voice.Loop && voice.Cursor >= voice.Samples.Length
            );
            Limit(stereo);
        }

        static void Render(ReferenceVoice voice, Span<float> stereo)
        {
            var samples = voice.Samples;
            var target = voice.IsStopped ? 0 : voice.Gain;
            // A sound that begins at its first sample takes its full level at once, keeping its
            // attack. One that begins further in ramps up: a gain of 0.6 takes 3 milliseconds.
            if (voice.Cursor == 0)
                voice.Level = target;
            for (var i = 0; i < stereo.Length; i += Mixer.Channels, voice.Cursor += voice.Step)
            {
                // The remainder keeps the fraction: in a loop of 1000 samples, 1000.4 becomes 0.4,
                // so the pitch holds across the seam.
                if (voice.Loop && voice.Cursor >= samples.Length)
                    voice.Cursor %= samples.Length;
                voice.Level += float.Clamp(target - voice.Level, -GainStep, GainStep);
                // Skips the sum only. The loop header still advances the cursor.
                if (voice.Level == 0)
                    continue;
                var index = (int)voice.Cursor;
                float a = At(index - 1),
                    b = At(index),
                    c = At(index + 1),
                    d = At(index + 2),
                    t = (float)(voice.Cursor - index);
                // A Catmull-Rom cubic: it gives b at t = 0 and c at t = 1, with a and d shaping
                // the curve between them.
                var sample =
                    voice.Level
                    * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
                stereo[i] += sample;
                stereo[i + 1] += sample;
            }

            // Reads silence outside the sound: as uint, -1 becomes larger than any length, so one
            // comparison covers both ends. In a loop, indexes past the end continue from the
            // start.
            float At(int i)
            {
                if (voice.Loop)
                    i %= samples.Length;
                return (uint)i < (uint)samples.Length ? samples[i] / 32768f : 0;
            }
        }

        void Limit(Span<float> stereo)
        {
            var peak = 0f;
            foreach (var sample in stereo)
                peak = float.Max(peak, float.Abs(sample));
            var atRest = framesAtRest >= Window;
            // With no input, an empty delay and the gain at rest, the output is the silence
            // already in the buffer. The ring need not turn, since its contents are zeros.
            if (peak == 0 && framesSinceSound >= Mixer.LookAheadFrames && atRest)
            {
                framesSinceSound += stereo.Length / Mixer.Channels;
                return;
            }
            framesSinceSound = peak == 0 ? framesSinceSound + stereo.Length / Mixer.Channels : 0;
            for (var at = 0; at < stereo.Length; at += Mixer.Channels)
            {
                var gain = 1f;
                // Frames go through the gain only if this fill has a peak over the ceiling or an
                // earlier one is still being recovered from.
                if (peak > Ceiling || framesAtRest < Window)
                {
                    var loudest = float.Max(float.Abs(stereo[at]), float.Abs(stereo[at + 1]));
                    // One gain serves both channels, so the stereo image does not shift. A loudest
                    // sample of 1.96 allows 0.98 / 1.96 = 0.5.
                    gain = NextGain(loudest > Ceiling ? Ceiling / loudest : 1);
                }
                for (var channel = 0; channel < Mixer.Channels; channel++)
                {
                    // Swaps the oldest frame out and the new one in. The right side is evaluated
                    // first, so the old value is read before it is overwritten, and a gain of 1
                    // passes it on untouched.
                    var slot = delayAt * Mixer.Channels + channel;
                    (stereo[at + channel], delayed[slot]) = (
                        gain == 1 ? delayed[slot] : float.Clamp(delayed[slot] * gain, -Ceiling, Ceiling),
                        stereo[at + channel]
                    );
                }
                delayAt = (delayAt + 1) % Mixer.LookAheadFrames;
            }
        }

        float NextGain(float allowedNow)
        {
            allowed[windowAt] = allowedNow;
            // The minimum holds the gain down from the moment a peak enters the window until it
            // leaves; otherwise the gain recovers a little, at most to 1. By the time the peak
            // leaves the delay, all Window values averaged are at or below what it allows, so the
            // average is low enough too.
            limiter = float.Min(allowed.Min(), float.Min(1, limiter + limiter * Recovery));
            // Replaces the value from Window frames ago in the running sum. This must come before
            // the slot is overwritten.
            recoveringSum += limiter - recovering[windowAt];
            recovering[windowAt] = limiter;
            windowAt = (windowAt + 1) % Window;
            framesAtRest = limiter == 1 && allowedNow == 1 ? framesAtRest + 1 : 0;
            if (framesAtRest < Window)
                return float.Min(1, (float)(recoveringSum / Window));
            // After a full window at rest all the values are 1, so the exact sum is known. Setting
            // it drops any rounding error the additions have gathered.
            recoveringSum = Window;
            return 1;
        }
    }
}
