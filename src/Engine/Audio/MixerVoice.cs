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

        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels, cursor += step)
        {
            if (loop && cursor >= file.SampleCount)
                cursor %= file.SampleCount;
            level += float.Clamp(target - level, -GainStep, GainStep);
            if (level == 0)
                continue;
            var sample = level * Interpolate(loop);
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }
    }

    // A cubic through four neighbours: straight lines make 22 kHz speech sound gritty.
    float Interpolate(bool loop)
    {
        var index = (int)cursor;
        var t = (float)(cursor - index);
        float a = At(index - 1),
            b = At(index),
            c = At(index + 1),
            d = At(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) => Sound![loop ? i % file.SampleCount : i];
    }
}
