/*
 * Holds music as text: melodies, chords and accompaniment patterns, put together into a list of
 * Tune objects. The course tunes are written out in full in All, each with its own tempo, pair of
 * leads and patterns. The songs go through Song, which takes only a name, chords, a melody and one
 * lead and fills in the rest, so a change to its tempo or patterns reaches all eight songs at
 * once. All is computed and keeps nothing: each read runs the whole list again and builds a new
 * array, so a caller that needs it often should hold on to the result. The instrument names come
 * from the static import.
 */
using static Velmora.Workbench.Audio.Instruments;

namespace Velmora.Workbench.Audio;

/// <summary>
/// Every tune here gives one chord for each bar of its melody, so a bar added or dropped needs the
/// same change in the chords. Bars are parted by "|" inside a row and by the line break alone
/// between rows: "beach" has two rows of four bars and eight chords. A song has one bar of eight
/// "-" and then two bars for each sung line, so four lines need 1 + 2 × 4 = 9 chords, as in
/// "song-ants", and the six of "song-alphabet" need 13. Within a tune, all bars have the same
/// number of steps, parted by spaces.
/// </summary>
static class Tunes
{
    /// <summary>The course tunes, and the songs' tunes: 150 beats a minute, a bar before the singing and two for each line.</summary>
    public static Tune[] All =>
        [
            new(
                "beach",
                100,
                "C F G C Am F G C",
                """
                E5 . . G5 . . E5 D5 | C5 . A4 . C5 . . - | D5 . . G5 . . D5 B4 | C5 . E5 . G4 . . -
                A4 . . C5 . . E5 G5 | A5 . F5 . C5 . . - | B4 . D5 G5 . F5 D5 . | C5 . . . - - - -
                """
            )
            {
                // The backing, bass and drum patterns are each written once and are one bar long,
                // though the chords change from bar to bar. Their steps match those of a melody
                // bar: "E5 . . G5 . . E5 D5" has eight, and so has "0 . . 2 . . 0 .". In "sea" the
                // melody bars have six steps, and so do its backing and bass, so a pattern copied
                // between that tune and another has to be cut or filled out to fit. Drums and
                // Swing are set only where a tune wants them: this one sets no Swing, and "sea",
                // "mountains" and "garden" set neither, which leaves those at whatever Tune starts
                // with.
                Leads = [SteelPan, Marimba],
                Backing = (Harp, "- 3 - 4 - 3 5 4"),
                Bass = "0 . . 2 . . 0 .",
                Drums = "- s w s - s w s",
            },
            new(
                "sea",
                108,
                "F Dm Bb C F Am Bb C Dm Bb C F",
                """
                A4 . C5 . F5 . | E5 . D5 . A4 . | Bb4 . . C5 D5 . | G4 . . . - -
                A4 . C5 . F5 . | A5 . . G5 E5 . | F5 . D5 . Bb4 . | C5 . . . - -
                D5 . . E5 F5 . | D5 . . C5 Bb4 . | G4 . C5 . E5 . | F5 . . . - -
                """
            )
            {
                Leads = [Flute, Bell],
                Backing = (Harp, "0 2 3 4 3 2"),
                Bass = "0 . . . . .",
            },
            new(
                "valley",
                96,
                "G C G D Em C D G",
                """
                G4 - B4 - D5 . B4 G4 | E5 - E5 D5 C5 . - - | B4 - D5 - G5 . D5 B4 | A4 - A4 B4 A4 . - -
                G4 - B4 - E5 . D5 B4 | C5 - E5 - G5 . E5 C5 | D5 - A4 - F#4 G4 A4 . | G4 . . . - - - -
                """
            )
            {
                Leads = [Marimba, Reed],
                Backing = (Marimba, "- - 2 1 - - 2 3"),
                Bass = "0 . - - 2 . - -",
                Drums = "k - w - k k w -",
                Swing = 0.25f,
            },
            new(
                "mountains",
                84,
                "D G Bm A D G A D",
                """
                A4 . D5 . F#5 . . E5 | D5 . B4 . . . - - | B4 . D5 . F#5 . A5 F#5 | E5 . . . . . - -
                F#5 . A5 . F#5 . E5 D5 | B4 . D5 . G5 . . F#5 | E5 . C#5 . A4 . E5 . | D5 . . . . . - -
                """
            )
            {
                Leads = [Flute, Harp],
                Backing = (Harp, "0 2 3 2 4 2 3 2"),
                Bass = "0 . . . . . 2 .",
            },
            new(
                "menu",
                108,
                "C Am F G C Em F G F C G C",
                """
                G4 C5 E5 . G5 . E5 . | A5 . E5 . C5 . - - | F5 . A5 F5 C5 . D5 E5 | D5 . . . G4 . - -
                G4 C5 E5 . G5 . C6 . | B5 . G5 . E5 . - - | A5 . F5 . C5 D5 F5 . | G5 . . . - - - -
                A5 . A5 G5 F5 . C5 . | G5 . G5 F5 E5 . C5 . | D5 . G5 . B4 . D5 . | C5 . . . - - - -
                """
            )
            {
                Leads = [Marimba, Bell],
                Backing = (Piano, "- 2 4 - - 2 3 -"),
                Bass = "0 . . - 2 . . -",
                Drums = "- - s - - - s s",
                Swing = 0.15f,
            },
            new(
                "clubhouse",
                86,
                "F Am Bb C Dm Gm C F",
                """
                C5 . A4 C5 F5 . . - | E5 . C5 A4 . . - - | D5 . Bb4 D5 F5 . G5 F5 | E5 . . C5 . . - -
                F5 . D5 F5 A5 . . - | G5 . D5 Bb4 . . - - | C5 . E5 G5 . E5 D5 E5 | F5 . . . - - - -
                """
            )
            {
                Leads = [Piano, Bell],
                Backing = (Piano, "1 . . 2 . . 3 ."),
                Bass = "0 . . . 2 . 1 .",
                Drums = "- - s - - - s s",
                Swing = 0.3f,
            },
            new(
                "runner",
                138,
                "G Em C D G Bm C D Em C D G",
                """
                D5 G5 - G5 B5 . G5 D5 | E5 G5 - E5 B4 . - - | C5 E5 - E5 G5 . E5 C5 | D5 - F#5 - A5 . - -
                D5 G5 - G5 B5 . A5 G5 | F#5 D5 - F#5 B4 . - - | E5 . G5 E5 C5 . E5 . | D5 . A4 . D5 . - -
                B4 E5 G5 . B4 E5 G5 . | C5 E5 G5 . C5 E5 A5 . | A5 . F#5 . D5 E5 F#5 . | G5 . . . - - - -
                """
            )
            {
                Leads = [Marimba, SteelPan],
                Backing = (Harp, "- 2 - 3 - 2 - 1"),
                Bass = "0 - 0 - 2 - 0 2",
                Drums = "k s w s k s w s",
            },
            new(
                "shooter",
                126,
                "Am F C G Am F G C Dm F G G",
                """
                A4 . E5 . . D5 C5 E5 | F5 . C5 . A4 . - - | G4 . E5 . . D5 C5 E5 | D5 . B4 . G4 . - -
                A4 . E5 . . G5 A5 E5 | F5 . A5 . C5 . - - | D5 . G5 . . F5 E5 D5 | E5 . C5 . . . - -
                D5 F5 A5 . F5 . D5 . | C5 F5 A5 . F5 . C5 . | B4 . D5 . G5 . . . | D5 . B4 . G4 . - -
                """
            )
            {
                Leads = [Reed, Bell],
                Backing = (Marimba, "0 2 3 2 0 2 4 2"),
                Bass = "0 - - 0 - - 0 -",
                Drums = "k - s k w - s s",
            },
            new(
                "savannah",
                92,
                "F Bb C F Dm Bb C F",
                """
                C5 . A4 C5 F5 . . - | D5 . Bb4 D5 F5 . D5 - | E5 . C5 . G5 . E5 - | F5 . . . - - - -
                A5 . F5 A5 C6 . A5 - | Bb5 . F5 . D5 . Bb4 - | G4 . C5 E5 G5 . E5 C5 | F5 . . . - - - -
                """
            )
            {
                Leads = [Marimba, Reed],
                Backing = (Marimba, "- 2 - 3 - 2 - 1"),
                Bass = "0 . - 0 2 . - -",
                Drums = "k - w - k w w -",
                Swing = 0.2f,
            },
            new(
                "garden",
                104,
                "G Em C D G C D G",
                """
                B4 . D5 . G5 . D5 . | E5 . G5 . B5 . G5 . | E5 . C5 . G4 . C5 . | D5 . F#5 . A5 . - -
                B5 . G5 . D5 . B4 . | C5 . E5 . G5 . E5 . | F#5 . A5 . D5 . F#5 . | G5 . . . - - - -
                """
            )
            {
                Leads = [Flute, Bell],
                Backing = (Harp, "0 2 3 4 3 2 3 4"),
                Bass = "0 . . . 2 . . .",
            },
            new(
                "park",
                100,
                "D Bm G A D G A D",
                """
                F#5 . A5 . D5 . F#5 . | D5 . B4 . F#5 . - - | G5 . B4 . D5 . G5 . | E5 . C#5 . A4 . - -
                A5 . F#5 . D5 . A4 . | B4 . D5 . G5 . B5 . | A5 . E5 . C#5 . E5 . | D5 . . . - - - -
                """
            )
            {
                Leads = [Piano, Bell],
                Backing = (Piano, "- 2 4 - - 2 3 -"),
                Bass = "0 . . - 2 . . -",
                Drums = "- - s - - - s s",
                Swing = 0.1f,
            },
            Song(
                "song-alphabet",
                "C C C F C C G C G C C F C",
                """
                - - - - - - - - | C5 . C5 . G5 . G5 . | A5 . A5 . G5 . . . | F5 . F5 . E5 . E5 . | D5 . D5 . C5 . . . | G5 . G5 . F5 . F5 . | E5 . E5 . D5 . . . | G5 . G5 . F5 . F5 . | E5 . E5 . D5 . . . | C5 . C5 . G5 . G5 . | A5 . A5 . G5 . . . | F5 . F5 . E5 . E5 . | D5 . D5 . C5 . . .
                """,
                Marimba
            ),
            Song(
                "song-short-a",
                "C C C F C C C F C",
                """
                - - - - - - - - | C5 . E5 . G5 . E5 . | C5 . E5 . G5 . . . | A5 . G5 . F5 . E5 . | D5 . E5 . C5 . . . | C5 . E5 . G5 . E5 . | C5 . E5 . G5 . . . | A5 . G5 . F5 . D5 . | E5 . D5 . C5 . . .
                """,
                SteelPan
            ),
            Song(
                "song-short-i",
                "C C C G G C C G C",
                """
                - - - - - - - - | G5 . E5 . G5 . E5 . | A5 . G5 . E5 . . . | F5 . D5 . F5 . D5 . | G5 . F5 . D5 . . . | G5 . E5 . G5 . E5 . | A5 . G5 . E5 . . . | F5 . D5 . G5 . F5 . | E5 . D5 . C5 . . .
                """,
                Marimba
            ),
            Song(
                "song-ants",
                "C C C C C F C G C",
                """
                - - - - - - - - | C5 . D5 . E5 . C5 . | C5 . D5 . E5 . . . | E5 . F5 . G5 . G5 . | E5 . F5 . G5 . . . | G5 . A5 . G5 . F5 . | E5 . D5 . C5 . . . | D5 . E5 . D5 . C5 . | D5 . E5 . C5 . . .
                """,
                Bell
            ),
            Song(
                "song-hop",
                "C C C G G Am Am G C",
                """
                - - - - - - - - | G5 . G5 . G5 . E5 . | C5 . E5 . G5 . . . | F5 . F5 . F5 . D5 . | B4 . D5 . F5 . . . | E5 . E5 . E5 . C5 . | A4 . C5 . E5 . . . | D5 . E5 . F5 . G5 . | E5 . D5 . C5 . . .
                """,
                SteelPan
            ),
            Song(
                "song-bee",
                "C C C F F C C G C",
                """
                - - - - - - - - | E5 . E5 . E5 . D5 . | C5 . D5 . E5 . . . | F5 . F5 . F5 . E5 . | D5 . E5 . F5 . . . | G5 . G5 . G5 . F5 . | E5 . F5 . G5 . . . | E5 . D5 . C5 . D5 . | E5 . D5 . C5 . . .
                """,
                Flute
            ),
            Song(
                "song-book",
                "C C C Dm C C F G C",
                """
                - - - - - - - - | C5 . E5 . G5 . C6 . | G5 . E5 . C5 . . . | D5 . F5 . A5 . F5 . | D5 . E5 . C5 . . . | E5 . G5 . C6 . G5 . | E5 . G5 . A5 . . . | G5 . F5 . E5 . D5 . | E5 . D5 . C5 . . .
                """,
                Piano
            ),
            Song(
                "song-sounds",
                "C C C G G C C G C",
                """
                - - - - - - - - | E5 . G5 . E5 . G5 . | A5 . G5 . E5 . . . | D5 . F5 . D5 . F5 . | G5 . F5 . D5 . . . | E5 . G5 . E5 . G5 . | A5 . G5 . E5 . . . | D5 . E5 . F5 . D5 . | E5 . D5 . C5 . . .
                """,
                Marimba
            ),
        ];

    /// <summary>A song's tune: its lead over the harp, bass and drums that every song shares.</summary>
    static Tune Song(string name, string chords, string melody, Instrument lead) =>
        new(name, 150, chords, melody)
        {
            Leads = [lead],
            Backing = (Harp, "- 2 - 3 - 2 - 3"),
            Bass = "0 . . . 2 . . .",
            Drums = "k - s - k - s -",
        };
}
