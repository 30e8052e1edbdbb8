/*
 * Holds the recipes of the short sounds: each pairs a name and a level with a function that adds
 * notes, glides and hisses to a track. Nothing is computed until Render hands that function an
 * empty Track and turns the result into a Waveform. Recipes can be chained because the Track
 * methods they call return the track they have just changed. Start times count in seconds from the
 * beginning of the effect, not from the previous call. Room has to come last in a chain, since it
 * echoes only what the track already holds.
 */
using static Velmora.Workbench.Audio.Instruments;

namespace Velmora.Workbench.Audio;

/// <summary>A short sound, and how loud it is in decibels.</summary>
sealed record Effect(string Name, float Level, Func<Track, Track> Compose)
{
    /// <summary>
    /// A Track wraps what runs past its end round to its start, so an effect must die away within
    /// this time, release and echoes included, or its tail would sound over its beginning. In
    /// "celebrate" the last bell starts at 1.49 s, is held 0.1 s, rings 0.8 s and echoes up to
    /// 0.307 s later: about 2.7 s.
    /// </summary>
    const float LongestSeconds = 4;

    /// <summary>
    /// The track has its full length however short the effect is, hence the trimming. Gains inside
    /// a recipe balance its layers against one another, while Level sets the loudness of the whole.
    /// A new track restarts its noise from the same seed, so an effect renders alike each time.
    /// </summary>
    public Waveform Render() => Compose(new Track(LongestSeconds)).ToWaveform().Trimmed().Levelled(Level);
}

/// <summary>The pitched effects are all in C major, so that any two sound well together.</summary>
static class Effects
{
    /// <summary>
    /// Decibels are ratios: Soft lies 4 dB under Clear, about 0.63 of its amplitude, and Faint 11
    /// dB under, about 0.28. Faint equals the level of the tunes.
    /// </summary>
    const float Faint = -33;
    const float Soft = -26;
    const float Clear = -22;

    /// <summary>
    /// The groups are computed properties, so each read builds the effects anew. A new group is
    /// left out until it is added here.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Controls, .. Handling, .. Feedback, .. Arcade];

    /// <summary>
    /// Run spaces its notes by the step: "G5 C5" at 0.07 puts C5 at 0.07 s. With held: 0 only the
    /// instrument's release remains, 0.08 s for Block. In "locked" the marimba starts at 0.12 s to
    /// double the second block note, so step and start must change together.
    /// </summary>
    static Effect[] Controls =>
        [
            new("tap", Soft, t => t.Run(0, Block, "G5").Run(0, Marimba, "G4", held: 0, gain: 0.4f)),
            new("hover", Faint, t => t.Run(0, Block, "C6", held: 0)),
            new("key", Soft, t => t.Run(0, Block, "E5").Hiss(0, 0.02f, 2500, 1800, 0.15f)),
            new("back", Soft, t => t.Run(0, Block, "G5 C5", 0.07f)),
            new("tick", Faint, t => t.Run(0, Block, "G6", held: 0)),
            new("whoosh", Soft, t => t.Hiss(0, 0.42f, 350, 2000, peak: 0.45f)),
            new("page", Soft, t => t.Hiss(0, 0.2f, 1200, 3200, peak: 0.6f).Hiss(0.17f, 0.1f, 1500, 700, 0.7f)),
            new("locked", Soft, t => t.Run(0, Block, "E4 C4", 0.12f).Run(0.12f, Marimba, "C4", gain: 0.4f)),
        ];

    /// <summary>
    /// Glide moves by equal ratios, so "pick-up" passes about 554 Hz, not 588, halfway from 392 to
    /// 784. Its upper end is the pitch of the G5 that joins it. The fifth argument of Glide and
    /// Hiss is the gain: the three late glides of "splash" grow fainter, from 0.4 to 0.2.
    /// </summary>
    static Effect[] Handling =>
        [
            new("pop", Clear, t => t.Glide(0, 0.09f, 380, 1300)),
            new("pick-up", Soft, t => t.Glide(0, 0.13f, 392, 784).Run(0.05f, Block, "G5", gain: 0.4f)),
            new("drop", Clear, t => t.Glide(0, 0.11f, 520, 210).Run(0.04f, Marimba, "C4", held: 0, gain: 0.6f)),
            new("hop", Soft, t => t.Glide(0, 0.26f, 260, 780, wobble: 0.05f)),
            new("thud", Clear, t => t.Glide(0, 0.18f, 190, 70).Hiss(0, 0.07f, 500, 200, 0.4f)),
            new(
                "splash",
                Soft,
                t =>
                    t.Hiss(0, 0.55f, 2400, 700, 0.7f)
                        .Glide(0, 0.1f, 420, 150)
                        .Glide(0.16f, 0.06f, 600, 1300, 0.4f)
                        .Glide(0.27f, 0.05f, 800, 1700, 0.3f)
                        .Glide(0.38f, 0.05f, 700, 1500, 0.2f)
            ),
            new(
                "snip",
                Soft,
                t =>
                    t.Hiss(0, 0.06f, 2500, 4500, peak: 0.7f)
                        .Hiss(0.08f, 0.04f, 4500, 3000)
                        .Run(0.08f, Block, "E6", gain: 0.5f)
            ),
            new("paint", Soft, t => t.Hiss(0, 0.22f, 900, 2200, 0.5f, peak: 0.3f).Glide(0.03f, 0.16f, 330, 660, 0.7f)),
        ];

    /// <summary>
    /// Notes without a step sound together, as the G6 and C7 of "purchase" do. A following Run
    /// often continues the rhythm: "correct" has notes at 0, 0.08 and 0.16 s, then the bell at 0.24
    /// s, so a changed step needs a changed start.
    /// </summary>
    static Effect[] Feedback =>
        [
            new("correct", Clear, t => t.Run(0, Marimba, "C5 E5 G5", 0.08f).Run(0.24f, Bell, "C6").Room(0.15f)),
            new("wrong", Soft, t => t.Run(0, Marimba, "E4 D4", 0.17f, held: 0.16f).Room(0.1f)),
            new("star", Clear, t => t.Run(0, Bell, "G5 C6 G6", 0.07f).Room(0.2f)),
            new("sparkle", Soft, t => t.Run(0, Bell, "E6 A6 G6 C7 A6 E7", 0.055f, held: 0).Room(0.25f)),
            new(
                "coconut",
                Clear,
                t => t.Run(0, Block, "C5 G5", 0.075f).Run(0.15f, SteelPan, "E6", gain: 0.5f).Room(0.12f)
            ),
            new(
                "unlock",
                Clear,
                t =>
                    t.Run(0, Block, "C5 E5", 0.06f)
                        .Run(0.2f, Harp, "G4 C5 E5 G5 C6", 0.06f, gain: 0.6f)
                        .Run(0.5f, Bell, "E6", gain: 0.6f)
                        .Room(0.2f)
            ),
            new(
                "purchase",
                Clear,
                t =>
                    t.Hiss(0, 0.06f, 3000, 4500, 0.4f)
                        .Run(0.05f, Bell, "G5 E6", 0.09f)
                        .Run(0.23f, Bell, "G6 C7", gain: 0.4f)
                        .Room(0.15f)
            ),
            new("life-lost", Soft, t => t.Run(0, Harp, "G4 E4 C4", 0.15f, held: 0.2f).Room(0.15f)),
            new(
                "celebrate",
                Clear,
                t =>
                    t.Run(0, SteelPan, "G4 C5 E5 G5", 0.12f)
                        .Run(0.6f, SteelPan, "E5 A5 B5", 0.15f)
                        .Run(0.6f, Harp, "F4 A4 C5", held: 0.3f, gain: 0.4f)
                        .Run(1.1f, SteelPan, "E5 G5 C6", held: 0.7f, gain: 0.6f)
                        .Run(1.1f, Bass, "C3", held: 0.8f, gain: 0.6f)
                        .Run(1.25f, Bell, "C6 E6 G6 C7", 0.08f, gain: 0.3f)
                        .Room(0.2f)
            ),
        ];

    /// <summary>
    /// A hiss is loudest at 0.04 of its length unless given a peak, so it starts sharply; the 0.5
    /// in "shot-whirl" makes each swell and fade evenly. Those three last 0.15 s but start 0.13 s
    /// apart, so they overlap slightly.
    /// </summary>
    static Effect[] Arcade =>
        [
            new("shot", Soft, t => t.Glide(0, 0.16f, 1050, 330)),
            new("shot-fizz", Soft, t => t.Glide(0, 0.07f, 300, 1000).Hiss(0.03f, 0.35f, 3000, 4500, 0.35f)),
            new("shot-squirt", Soft, t => t.Glide(0, 0.22f, 620, 200, wobble: 0.18f).Hiss(0, 0.12f, 1400, 600, 0.3f)),
            new(
                "shot-rocket",
                Soft,
                t => t.Glide(0, 0.45f, 600, 1900, 0.5f).Hiss(0, 0.4f, 800, 2600, 0.5f, peak: 0.2f)
            ),
            new("shot-star", Soft, t => t.Run(0, Bell, "C7 G6 E6 C6", 0.04f, held: 0)),
            new(
                "shot-whirl",
                Soft,
                t =>
                    t.Hiss(0, 0.15f, 600, 1500, peak: 0.5f)
                        .Hiss(0.13f, 0.15f, 700, 1700, 0.8f, 0.5f)
                        .Hiss(0.26f, 0.15f, 800, 1900, 0.6f, 0.5f)
            ),
            new("impact", Clear, t => t.Glide(0, 0.14f, 420, 110).Hiss(0, 0.16f, 1500, 400, 0.5f)),
            new(
                "impact-confetti",
                Clear,
                t =>
                    t.Glide(0, 0.1f, 300, 90)
                        .Hiss(0, 0.25f, 2600, 900, 0.5f)
                        .Run(0.1f, Block, "G6 C6 A6 E6 C7", 0.05f, gain: 0.35f)
            ),
            new("impact-ink", Clear, t => t.Glide(0, 0.24f, 340, 90, wobble: 0.2f).Hiss(0, 0.2f, 900, 250, 0.6f)),
            new(
                "impact-stars",
                Clear,
                t => t.Glide(0, 0.1f, 420, 140).Run(0.03f, Bell, "G6 E6 C7", 0.06f, held: 0, gain: 0.45f)
            ),
            new(
                "power-up",
                Clear,
                t =>
                    t.Run(0, Reed, "C5 E5 G5 D5 G5 B5 E5 G5 C6", 0.055f, held: 0.05f)
                        .Run(0.5f, Bell, "E6", gain: 0.6f)
                        .Room(0.15f)
            ),
            new("power-down", Soft, t => t.Run(0, Reed, "C6 G5 E5 C5 G4", 0.07f, held: 0.05f).Room(0.15f)),
            new(
                "crash",
                Clear,
                t =>
                    t.Hiss(0, 0.5f, 1300, 180, 0.8f)
                        .Glide(0, 0.3f, 220, 60)
                        .Glide(0.15f, 0.5f, 520, 200, 0.35f, wobble: 0.08f)
            ),
            new("count-down", Clear, t => t.Run(0, Marimba, "G5", held: 0.15f)),
            new("go", Clear, t => t.Run(0, Bell, "C5 G5 C6", held: 0.25f).Room(0.15f)),
            new("jet", Soft, t => t.Hiss(0, 0.9f, 260, 800, peak: 0.2f).Glide(0, 0.9f, 110, 190, 0.25f, wobble: 0.06f)),
            new("collect", Soft, t => t.Run(0, Marimba, "A5 E6", 0.055f, held: 0.03f)),
            new(
                "game-over",
                Clear,
                t =>
                    t.Run(0, Marimba, "G5 E5 F5 D5", 0.18f)
                        .Run(0.8f, Harp, "C4 E4 G4 C5", 0.03f, held: 0.6f, gain: 0.5f)
                        .Room(0.2f)
            ),
        ];
}
