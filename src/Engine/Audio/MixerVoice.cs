using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine;

/// <summary>
/// One sound on its way to the device. The main thread steers it; the device's thread renders it. Each side holds it
/// from its start until it lets go, and it goes back to its mixer's spares only once both have let go, so that it is
/// never lent out again while either side may still touch it.
/// </summary>
sealed class MixerVoice
{
    /// <summary>Changes of level are spread over 5 ms, which keeps stops and fades from clicking.</summary>
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile int Priority;
    public volatile bool Loop;
    public volatile bool IsStopped;

    OggFile file = null!;
    double cursor;
    float level;
    int holders;

    public OggFile File => file;
    public DecodedSound? Sound { get; set; }
    public bool IsFinished => IsStopped ? level == 0 : !Loop && cursor >= file.SampleCount;

    /// <summary>Readies the voice for a new sound, held by both sides.</summary>
    public void Begin(OggFile sound, double startSeconds)
    {
        file = sound;
        cursor = startSeconds * sound.SampleRate;
        level = 0;
        Sound = null;
        Gain = 0;
        Pitch = 1;
        Priority = 0;
        Loop = false;
        IsStopped = false;
        Volatile.Write(ref holders, 2);
    }

    /// <summary>One side lets go; true for the last, after which nobody touches the voice until it begins again.</summary>
    public bool LetGo() => Interlocked.Decrement(ref holders) == 0;

    /// <summary>
    /// Moves on as rendering this many frames would, without reading a sample: how a voice plays when there is no
    /// device to hear it.
    /// </summary>
    public void Skip(int frames, bool audible)
    {
        var target = audible && !IsStopped ? Gain : 0;
        if (cursor == 0)
            level = target;
        level += float.Clamp(target - level, -GainStep * frames, GainStep * frames);
        cursor += (double)Pitch * file.SampleRate / Mixer.SampleRate * frames;
        if (Loop && cursor >= file.SampleCount)
            cursor %= file.SampleCount;
    }

    /// <summary>Adds the next stretch of the sound to interleaved stereo. A voice that is not audible only moves on.</summary>
    public void Render(Span<float> stereo, bool audible)
    {
        var target = audible && !IsStopped ? Gain : 0;
        var step = (double)Pitch * file.SampleRate / Mixer.SampleRate;
        var loop = Loop;
        if (cursor == 0)
            level = target;

        // A stretch that stays short of a loop's end reads the decoded samples straight; one that wraps round reads
        // them one at a time, as does one that passes from one block of them to the next, once every few seconds.
        var lastRead = (int)(cursor + step * (stereo.Length / Mixer.Channels)) + 2;
        if (
            Sound is { } sound
            && !(loop && lastRead >= file.SampleCount)
            && sound.DecodedAround((int)cursor - 1, lastRead, out var origin) is { IsEmpty: false } samples
        )
        {
            RenderStraight(stereo, target, step, samples, origin);
            return;
        }
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels, cursor += step)
        {
            if (loop && cursor >= file.SampleCount)
                cursor %= file.SampleCount;
            level += float.Clamp(target - level, -GainStep, GainStep);
            if (level == 0)
                continue;
            var index = (int)cursor;
            float a = At(index - 1),
                b = At(index),
                c = At(index + 1),
                d = At(index + 2);
            var sample = level * Interpolate(a, b, c, d, (float)(cursor - index));
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }

        float At(int i) => Sound![loop ? i % file.SampleCount : i];
    }

    // The samples start at the origin's place in the sound.
    void RenderStraight(Span<float> stereo, float target, double step, ReadOnlySpan<short> samples, int origin)
    {
        var frames = stereo.Length / Mixer.Channels;
        var from = cursor - origin;
        if (level == target && (target == 0 || step >= 0 && from >= 1 && from + step * frames + 3 < samples.Length))
        {
            RenderSteady(stereo[..(frames * Mixer.Channels)], step, samples, origin);
            return;
        }
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels, cursor += step)
        {
            level += float.Clamp(target - level, -GainStep, GainStep);
            if (level == 0)
                continue;
            var whole = (int)cursor;
            var index = whole - origin;
            float a = At(samples, index - 1),
                b = At(samples, index),
                c = At(samples, index + 1),
                d = At(samples, index + 2);
            var sample = level * Interpolate(a, b, c, d, (float)(cursor - whole));
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }

        static float At(ReadOnlySpan<short> samples, int i) =>
            (uint)i < (uint)samples.Length ? DecodedSound.ToLevel(samples[i]) : 0;
    }

    // At a steady level, and with every neighbour that it reads known to be there, as most of a tune is mixed: no
    // level to move, and no neighbour to check.
    void RenderSteady(Span<float> stereo, double step, ReadOnlySpan<short> samples, int origin)
    {
        if (level == 0)
        {
            for (var i = 0; i < stereo.Length; i += Mixer.Channels)
                cursor += step;
            return;
        }
        ref var first = ref MemoryMarshal.GetReference(samples);
        ref var into = ref MemoryMarshal.GetReference(stereo);
        var (at, gain) = (cursor, level);
        var done = 0;
        if (Avx2.IsSupported)
            (done, at) = RenderEights(stereo, step, samples, origin, at, gain);
        for (var i = done; i < stereo.Length; i += Mixer.Channels, at += step)
        {
            var whole = (int)at;
            ref var before = ref Unsafe.Add(ref first, whole - origin - 1);
            var sample =
                gain
                * Interpolate(
                    DecodedSound.ToLevel(before),
                    DecodedSound.ToLevel(Unsafe.Add(ref before, 1)),
                    DecodedSound.ToLevel(Unsafe.Add(ref before, 2)),
                    DecodedSound.ToLevel(Unsafe.Add(ref before, 3)),
                    (float)(at - whole)
                );
            ref var left = ref Unsafe.Add(ref into, i);
            left += sample;
            Unsafe.Add(ref left, 1) += sample;
        }
        cursor = at;
    }

    // Eight frames at a time, with the same arithmetic in the same order as one at a time, so that the mix is the same
    // to the last bit however it is cut into fills. Even the positions are stepped one by one, as a sum taken in one go
    // would round differently. Each neighbour is read with the one after it, as the two halves of one 32-bit word.
    // Gives back where it stopped, in the mix and in the sound.
    static (int Done, double At) RenderEights(
        Span<float> stereo,
        double step,
        ReadOnlySpan<short> samples,
        int origin,
        double at,
        float gain
    )
    {
        const int Frames = 8;
        ref var bytes = ref Unsafe.As<short, byte>(ref MemoryMarshal.GetReference(samples));
        ref var into = ref MemoryMarshal.GetReference(stereo);
        var (half, two, three, four, five) = (
            Vector256.Create(0.5f),
            Vector256.Create(2f),
            Vector256.Create(3f),
            Vector256.Create(4f),
            Vector256.Create(5f)
        );
        var (toLevel, loud) = (Vector256.Create(1 / 32768f), Vector256.Create(gain));
        var i = 0;
        for (; i + Frames * Mixer.Channels <= stereo.Length; i += Frames * Mixer.Channels)
        {
            var (p0, p1, p2, p3) = (at, at + step, at + step + step, at + step + step + step);
            var (p4, p5, p6, p7) = (
                p3 + step,
                p3 + step + step,
                p3 + step + step + step,
                p3 + step + step + step + step
            );
            at = p7 + step;
            var (low, high) = (Vector256.Create(p0, p1, p2, p3), Vector256.Create(p4, p5, p6, p7));
            var (lowIndex, highIndex) = (
                Avx.ConvertToVector128Int32WithTruncation(low),
                Avx.ConvertToVector128Int32WithTruncation(high)
            );
            var t = Vector256.Create(
                Avx.ConvertToVector128Single(low - Avx.ConvertToVector256Double(lowIndex)),
                Avx.ConvertToVector128Single(high - Avx.ConvertToVector256Double(highIndex))
            );
            var index = Vector256.Create(lowIndex, highIndex) - Vector256.Create(origin);
            var (ab, cd) = (Pairs(ref bytes, index - Vector256<int>.One), Pairs(ref bytes, index + Vector256<int>.One));
            var a = Vector256.ConvertToSingle(Avx2.ShiftRightArithmetic(Avx2.ShiftLeftLogical(ab, 16), 16)) * toLevel;
            var b = Vector256.ConvertToSingle(Avx2.ShiftRightArithmetic(ab, 16)) * toLevel;
            var c = Vector256.ConvertToSingle(Avx2.ShiftRightArithmetic(Avx2.ShiftLeftLogical(cd, 16), 16)) * toLevel;
            var d = Vector256.ConvertToSingle(Avx2.ShiftRightArithmetic(cd, 16)) * toLevel;
            var sample =
                loud
                * (b + half * t * (c - a + t * (two * a - five * b + four * c - d + t * (three * (b - c) + d - a))));
            var (pairsLow, pairsHigh) = (Avx.UnpackLow(sample, sample), Avx.UnpackHigh(sample, sample));
            ref var left = ref Unsafe.Add(ref into, i);
            (Vector256.LoadUnsafe(ref left) + Avx.Permute2x128(pairsLow, pairsHigh, 0x20)).StoreUnsafe(ref left);
            (Vector256.LoadUnsafe(ref left, 8) + Avx.Permute2x128(pairsLow, pairsHigh, 0x31)).StoreUnsafe(ref left, 8);
        }
        return (i, at);

        // The samples at each index, with the one after each in the upper half.
        static Vector256<int> Pairs(ref byte bytes, Vector256<int> index) =>
            Vector256.Create(
                Pair(ref bytes, index.GetElement(0)),
                Pair(ref bytes, index.GetElement(1)),
                Pair(ref bytes, index.GetElement(2)),
                Pair(ref bytes, index.GetElement(3)),
                Pair(ref bytes, index.GetElement(4)),
                Pair(ref bytes, index.GetElement(5)),
                Pair(ref bytes, index.GetElement(6)),
                Pair(ref bytes, index.GetElement(7))
            );

        static int Pair(ref byte bytes, int index) =>
            Unsafe.ReadUnaligned<int>(ref Unsafe.Add(ref bytes, index * sizeof(short)));
    }

    // A cubic through four neighbours: straight lines make 22 kHz speech sound gritty.
    static float Interpolate(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
