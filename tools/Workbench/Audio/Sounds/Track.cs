namespace Velmora.Workbench.Audio;

/// <summary>
/// A stretch of silence to add sounds to. What runs past its end wraps round to its start, so a
/// tune that fills it loops without a seam.
/// </summary>
sealed class Track(float seconds)
{
    public const int Rate = 32000;

    readonly float[] samples = new float[(int)MathF.Round(seconds * Rate)];
    uint noise = 1;

    public Waveform ToWaveform() => new(samples, Rate);

    public Track Note(float at, Instrument instrument, float hertz, float held = 0.1f, float gain = 1)
    {
        var overtones = instrument.Overtones.Where(overtone => overtone.Ratio * hertz < Rate * 0.45f).ToArray();
        return Add(
            at,
            held + instrument.Release,
            t =>
            {
                const double VibratoRadians = double.Tau * 5;
                var phase =
                    double.Tau * hertz * (t + instrument.Vibrato * double.Sin(VibratoRadians * t) / VibratoRadians);
                var sum = 0.0;
                foreach (var (ratio, strength, decay) in overtones)
                    sum += strength * double.Exp(-decay * t) * double.Sin(phase * ratio);
                var release = 1 - double.Max(0, t - held) / instrument.Release;
                return gain * sum * double.Min(1, t / instrument.Attack) * release * release;
            }
        );
    }

    /// <summary>Named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(float at, Instrument instrument, string notes, float step = 0, float held = 0.1f, float gain = 1)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Note(at + index * step, instrument, Notes.Hertz(name), held, gain);
        return this;
    }

    /// <summary>A pure tone that slides between two frequencies as it dies away.</summary>
    public Track Glide(float at, float length, float from, float to, float gain = 1, float wobble = 0)
    {
        var phase = 0.0;
        return Add(
            at,
            length,
            t =>
            {
                var progress = t / length;
                var hertz = from * double.Pow(to / from, progress) * (1 + wobble * double.Sin(double.Tau * 18 * t));
                phase += double.Tau * hertz / Rate;
                return gain * double.Sin(phase) * double.Min(1, t / 0.004) * double.Pow(1 - progress, 1.5);
            }
        );
    }

    /// <summary>Noise through a band that slides between two frequencies, loudest at the fraction <paramref name="peak"/>.</summary>
    public Track Hiss(float at, float length, float from, float to, float gain = 1, float peak = 0.04f)
    {
        const double Damping = 0.7;
        double low = 0,
            band = 0,
            mellow = 0;
        return Add(
            at,
            length,
            t =>
            {
                var progress = t / length;
                var tuning = 2 * double.Sin(double.Pi * from * double.Pow(to / from, progress) / Rate);
                low += tuning * band;
                band += tuning * (NextNoise() - low - Damping * band);
                mellow += tuning * (band - mellow);
                var envelope = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
                return gain * mellow * envelope * envelope / double.Sqrt(tuning);
            }
        );
    }

    /// <summary>When the walls of a small room send a sound back, in seconds.</summary>
    static readonly float[] RoomEchoes = [0.043f, 0.071f, 0.113f, 0.167f, 0.229f, 0.307f];

    /// <summary>Adds the faint reflections of a small room.</summary>
    public Track Room(float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var (index, delay) in RoomEchoes.Index())
        {
            var gain = amount * MathF.Pow(-0.72f, index);
            var offset = (int)(delay * Rate);
            for (var i = 0; i < dry.Length; i++)
                samples[(i + offset) % samples.Length] += gain * dry[i];
        }
        return this;
    }

    Track Add(float at, float length, Func<double, double> sound)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < (int)(length * Rate); i++)
            samples[(start + i) % samples.Length] += (float)sound((double)i / Rate);
        return this;
    }

    double NextNoise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (double)int.MaxValue;
    }
}
