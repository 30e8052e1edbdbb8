using System.Globalization;

namespace Velmora.Workbench.Audio;

/// <summary>
/// A looping tune. Parts are written in half beats: "." holds the note before and "-" rests. The
/// melody names its notes and is played twice, by each lead in turn; the other parts repeat every
/// bar and count up the notes of that bar's chord from 0.
/// </summary>
sealed record Tune(string Name, int BeatsPerMinute, string Chords, string Melody)
{
    const float Level = -33;

    public required Instrument[] Leads { get; init; }
    public required (Instrument Instrument, string Pattern) Backing { get; init; }
    public required string Bass { get; init; }

    /// <summary>One bar of "k" (drum), "w" (wood block), "s" (shaker) and "-".</summary>
    public string Drums { get; init; } = "-";

    /// <summary>How late the off-beats fall, as a fraction of a half beat.</summary>
    public float Swing { get; init; }

    float Step => 30f / BeatsPerMinute;

    public Waveform Render()
    {
        var chords = Words(Chords);
        var stepsPerBar = Words(Bass).Length;
        var stepsPerVerse = chords.Length * stepsPerBar;
        if (Words(Melody).Length != stepsPerVerse)
            throw new WorkbenchException($"The melody of '{Name}' does not fill its {chords.Length} bars.");

        var track = new Track(Leads.Length * stepsPerVerse * Step);
        foreach (var (verse, lead) in Leads.Index())
        {
            Play(track, verse * stepsPerVerse, Melody, lead, Notes.Hertz, gain: 1);
            foreach (var (bar, chord) in chords.Index())
                Accompany(track, verse * stepsPerVerse + bar * stepsPerBar, stepsPerBar, chord);
        }
        return track.Room(0.22f).ToWaveform().Levelled(Level);
    }

    void Accompany(Track track, int start, int steps, string chord)
    {
        Play(
            track,
            start,
            Backing.Pattern,
            Backing.Instrument,
            n => ChordNote(chord, int.Parse(n, CultureInfo.InvariantCulture)),
            gain: 0.38f
        );
        Play(
            track,
            start,
            Bass,
            Instruments.Bass,
            n => ChordNote(chord, int.Parse(n, CultureInfo.InvariantCulture)) / 2,
            gain: 0.55f
        );
        for (var note = 0; note < 3; note++)
            track.Note(TimeOf(start), Instruments.Pad, ChordNote(chord, note), steps * Step * 0.85f, 0.1f);

        foreach (var (step, drum) in Words(Drums).Index())
        {
            var at = TimeOf(start + step);
            if (drum == "k")
                track.Glide(at, 0.14f, 150, 55, 0.6f);
            else if (drum == "w")
                track.Note(at, Instruments.Block, ChordNote(chord, 6), gain: 0.22f);
            else if (drum == "s")
                track.Hiss(at, 0.07f, 4200, 4800, 0.07f, peak: 0.25f);
        }
    }

    void Play(Track track, int start, string part, Instrument instrument, Func<string, float> hertzOf, float gain)
    {
        var words = Words(part);
        foreach (var (step, word) in words.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            var steps = 1 + words.Skip(step + 1).TakeWhile(next => next == ".").Count();
            var stress = step % 2 == 0 ? 1 : 0.8f;
            track.Note(TimeOf(start + step), instrument, hertzOf(word), steps * Step * 0.9f, gain * stress);
        }
    }

    float TimeOf(int step) => (step + step % 2 * Swing) * Step;

    static float ChordNote(string chord, int index)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Notes.Raise(Notes.Hertz(chord.TrimEnd('m') + "3"), triad[index % 3] + index / 3 * 12);
    }

    static string[] Words(string part) => part.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
