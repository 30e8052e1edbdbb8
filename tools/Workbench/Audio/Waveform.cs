/*
 * Holds sound as samples with their rate, and shapes it between reading a wave file and writing an
 * Ogg clip. Trimming and levelling both measure loudness in windows of 20 ms and compare it with
 * the loudest window, so their thresholds follow the recording. Both return a new waveform and
 * leave the one they came from unchanged.
 */
using System.Runtime.InteropServices;

namespace Velmora.Workbench.Audio;

/// <summary>Mono sound in memory, between -1 and 1.</summary>
sealed record Waveform(float[] Samples, int Rate)
{
    const int WaveHeaderBytes = 44;
    const int WaveRateOffset = 24;
    const float WindowSeconds = 0.02f;
    const float SilenceBelowLoudest = 0.015f;
    const float SoundingBelowLoudest = 0.1f;
    const float Knee = 0.7f;
    const float Ceiling = 0.9f;

    /// <summary>Reads a plain 16-bit mono wave file.</summary>
    public static Waveform ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The samples must start right after a header of 44 bytes, as anything else there would be
        // read as sound.
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveHeaderBytes)).ToArray();
        return new([.. samples.Select(s => s / 32768f)], BitConverter.ToInt32(bytes, WaveRateOffset));
    }

    /// <summary>The sound without silence at either end.</summary>
    public Waveform Trimmed() => Trimmed(out _);

    /// <inheritdoc cref="Trimmed()"/>
    /// <param name="cut">The seconds taken from the start.</param>
    public Waveform Trimmed(out float cut)
    {
        var levels = Levels();
        var threshold = levels.Max() * SilenceBelowLoudest;
        // One window is kept on either side of the loud part. At 16000 Hz a window is 320 samples:
        // if window 5 is the first loud one, 4 * 320 samples go, and the cut is 0.08 s.
        var first = int.Max(0, Array.FindIndex(levels, level => level >= threshold) - 1);
        var last = Array.FindLastIndex(levels, level => level >= threshold) + 1;
        var samples = Samples[(first * Window)..int.Min(Samples.Length, (last + 1) * Window)];
        cut = (float)(first * Window) / Rate;

        // A quarter of a window, and at most half the sound, so that the two fades never overlap.
        // A start that lost nothing keeps its attack.
        var fade = int.Min(Window / 4, samples.Length / 2);
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
            if (first > 0)
                samples[i] *= (float)i / fade;
        }
        return this with { Samples = samples };
    }

    /// <summary>The sound at a root-mean-square level, pauses not counted, with its peaks rounded off.</summary>
    public Waveform Levelled(float decibels)
    {
        var levels = Levels();
        var threshold = levels.Max() * SoundingBelowLoudest;
        var level = MathF.Sqrt(levels.Where(l => l >= threshold).Average(l => l * l));
        // At -20 decibels the target is 0.1, so a level of 0.05 is doubled. Pure silence has no
        // level to divide by and stays as it is.
        var gain = level > 0 ? MathF.Pow(10, decibels / 20) / level : 1;
        return this with { Samples = [.. Samples.Select(sample => Soften(sample * gain))] };
    }

    /// <summary>Writes Ogg Vorbis. The same sound always gives the same bytes.</summary>
    public void SaveOgg(string path, int rate, int quality)
    {
        short[] samples = [.. Samples.Select(s => (short)MathF.Round(float.Clamp(s, -1, 1) * short.MaxValue))];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var unfinished = path + ".part";
        ExternalProgram.Run(
            "oggenc",
            [
                "--quiet",
                "--raw",
                "--raw-chan=1",
                $"--raw-rate={Rate}",
                $"--resample={rate}",
                $"--quality={quality}",
                "--serial=1",
                $"--output={unfinished}",
                "-",
            ],
            MemoryMarshal.AsBytes(samples.AsSpan()).ToArray()
        );
        // The finished name is taken only once the encoder has returned, so a run that breaks off
        // leaves no partial clip there.
        File.Move(unfinished, path, overwrite: true);
    }

    public float Seconds => (float)Samples.Length / Rate;

    int Window => (int)(Rate * WindowSeconds);

    float[] Levels() => [.. Samples.Chunk(Window).Select(window => MathF.Sqrt(window.Average(s => s * s)))];

    static float Soften(float sample)
    {
        // Above the knee the curve bends towards the ceiling without passing it: 0.9 becomes 0.7 +
        // 0.2 * tanh(1), about 0.85.
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
