namespace Velmora.Workbench.Audio;

/// <summary>A tone as a sum of overtones, each dying away at its own rate.</summary>
/// <param name="Attack">Seconds from silence to full strength.</param>
/// <param name="Release">Seconds that it rings on after the note's end.</param>
sealed record Instrument(float Attack, float Release, Overtone[] Overtones, float Vibrato = 0);

/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">How fast it dies away, in nepers a second.</param>
readonly record struct Overtone(float Ratio, float Strength, float Decay);

static class Instruments
{
    public static readonly Instrument Marimba = new(
        0.003f,
        0.3f,
        [new(1, 1, 7), new(4, 0.22f, 24), new(9.2f, 0.04f, 60)]
    );
    public static readonly Instrument Block = new(0.002f, 0.08f, [new(1, 1, 42), new(2.4f, 0.25f, 80)]);
    public static readonly Instrument Bell = new(
        0.003f,
        0.8f,
        [new(1, 1, 3.8f), new(2, 0.22f, 6), new(3, 0.08f, 9), new(5.4f, 0.04f, 16)]
    );
    public static readonly Instrument SteelPan = new(
        0.008f,
        0.35f,
        [new(1, 1, 4.5f), new(2.005f, 0.55f, 5.5f), new(3.01f, 0.2f, 8), new(4, 0.07f, 12)]
    );
    public static readonly Instrument Harp = new(
        0.004f,
        0.4f,
        [new(1, 1, 3.5f), new(2, 0.42f, 6), new(3, 0.2f, 9), new(4, 0.09f, 13), new(5, 0.04f, 18)]
    );
    public static readonly Instrument Piano = new(
        0.006f,
        0.25f,
        [new(1, 1, 2), new(2, 0.3f, 3.5f), new(3, 0.06f, 5), new(7, 0.03f, 22)]
    );
    public static readonly Instrument Flute = new(
        0.06f,
        0.14f,
        [new(1, 0.8f, 0.5f), new(2, 0.16f, 0.7f), new(3, 0.05f, 1)],
        Vibrato: 0.004f
    );
    public static readonly Instrument Reed = new(
        0.015f,
        0.07f,
        [new(1, 0.8f, 1.8f), new(3, 0.22f, 3), new(5, 0.08f, 5), new(7, 0.03f, 7)],
        Vibrato: 0.002f
    );
    public static readonly Instrument Pad = new(
        0.35f,
        0.6f,
        [new(1, 0.5f, 0.2f), new(1.004f, 0.35f, 0.2f), new(2, 0.12f, 0.4f)]
    );
    public static readonly Instrument Bass = new(0.01f, 0.1f, [new(1, 1, 2.5f), new(2, 0.45f, 4), new(3, 0.15f, 7)]);
}

static class Notes
{
    /// <summary>The frequency of a note written as "C4", "F#5" or "Bb3".</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitones = "C.D.EF.G.A.B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        const int ConcertA = 57;
        return Raise(440, semitones - ConcertA);
    }

    public static float Raise(float hertz, int semitones) => hertz * MathF.Pow(2, semitones / 12f);
}
