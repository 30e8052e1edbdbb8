namespace Velmora.Engine;

/// <summary>One sound on its way to the device. The main thread steers it; the device's thread renders it.</summary>
sealed class MixerVoice(OggFile file, double startSeconds)
{
    /// <summary>Changes of level are spread over 5 ms, which keeps stops and fades from clicking.</summary>
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile int Priority;
    public volatile bool Loop;
    public volatile bool IsStopped;

    double cursor = startSeconds * file.SampleRate;
    float level;

    public OggFile File => file;
    public DecodedSound? Sound { get; set; }
    public bool IsFinished => IsStopped ? level == 0 : !Loop && cursor >= file.SampleCount;

    /// <summary>Adds the next stretch of the sound to interleaved stereo. A voice that is not audible only moves on.</summary>
    public void Render(Span<float> stereo, bool audible)
    {
        var target = audible && !IsStopped ? Gain : 0;
        var step = (double)Pitch * file.SampleRate / Mixer.SampleRate;
        var loop = Loop;
        if (cursor == 0)
            level = target;

        // A stretch that stays short of a loop's end reads the decoded samples straight; one that wraps round reads
        // them one at a time.
        var lastRead = (int)(cursor + step * (stereo.Length / Mixer.Channels)) + 2;
        if (Sound is { } sound && !(loop && lastRead >= file.SampleCount))
        {
            RenderStraight(stereo, target, step, sound.DecodedThrough(lastRead));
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

    void RenderStraight(Span<float> stereo, float target, double step, ReadOnlySpan<short> samples)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels, cursor += step)
        {
            level += float.Clamp(target - level, -GainStep, GainStep);
            if (level == 0)
                continue;
            var index = (int)cursor;
            float a = At(samples, index - 1),
                b = At(samples, index),
                c = At(samples, index + 1),
                d = At(samples, index + 2);
            var sample = level * Interpolate(a, b, c, d, (float)(cursor - index));
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }

        static float At(ReadOnlySpan<short> samples, int i) =>
            (uint)i < (uint)samples.Length ? DecodedSound.ToLevel(samples[i]) : 0;
    }

    // A cubic through four neighbours: straight lines make 22 kHz speech sound gritty.
    static float Interpolate(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
