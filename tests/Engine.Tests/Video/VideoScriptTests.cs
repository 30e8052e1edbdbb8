/*
 * Writes small video scripts to a YAML file, loads them as clips and checks the timeline that
 * comes out: the pieces on the stage, the sounds, and the times of marks. Load joins a head of
 * actors with a single beat, in which directions stand in brackets among the spoken words. The
 * tests ask the timeline about a given time and play nothing. Those about places use the default
 * actors, whose layout gives the expected numbers.
 */
using Velmora.Engine.Tests.Authored;

namespace Velmora.Engine.Tests.Video;

public class VideoScriptTests : AuthoredTest
{
    /// <summary>
    /// Tiles of 100 without gaps put a, b and c at x -100, 0 and 100. The grid has 11 to 13 at y
    /// 250 and 14 to 16 at y 150. On the ruler, number n lies at x = 100n - 500, so 8 is at 300.
    /// </summary>
    const string Actors = """
        actors:
          row: { tiles: [a, b, c], size: 100, gap: 0 }
          grid: { tiles: 11..16, columns: 3, size: 100, gap: 0, at: [0, 200] }
          line: { ruler: 0..10, width: 1000, at: [0, -200] }
        """;

    /// <summary>
    /// The place of "a" is checked. In "hop row.2-1 to grid.13" the items go in the order given: b
    /// takes 13 and a takes the next, 14, at (-100, 150). The jump by 3 lands on 5 and then 2, at x
    /// -300 and 58 above the ruler's centre. The moved grid shows that a target is where it stands
    /// by then: 12 at 250 plus 100.
    /// </summary>
    [Theory]
    [InlineData("move row.1 to 40, 50", 40, 50)]
    [InlineData("move row by 10,-20 in 3", -90, -20)]
    [InlineData("move row to grid", -100, 200)]
    [InlineData("hop row.2-1 to grid.13", -100, 150)]
    [InlineData("move grid by 0,100; put row.1 to grid.12", 0, 350)]
    [InlineData("jump row.1 from line.8 to 2 by 3", -300, -142)]
    public void Directions_take_an_item_to_its_place(string directions, float x, float y)
    {
        var clip = Load($"({directions})");
        var place = clip.Timeline.Pieces.Single(piece => piece.Text.Initial == "a").ShownPlace(clip.Length).Translation;
        Assert.Equal(new(x, y), Vector2.Round(place));
    }

    /// <summary>
    /// Actors stand on the stage from the start unless the first direction for them is a show.
    /// Counting adds number pieces: "by 5" gives 5, 10 and 15, and hiding the third tile takes 15
    /// with it. A new count clears the old numbers unless "from" carries them on.
    /// </summary>
    [Theory]
    [InlineData("show row.1,3", "", "a c")]
    [InlineData("hide row; show row.2", "a b c", "b")]
    [InlineData("show row; clear", "", "")]
    [InlineData("write row.2 (x, to y)", "a b c", "a (x, to y) c")]
    [InlineData("count row by 5; hide row.3", "a b c", "a b 5 10")]
    [InlineData("count row.1; count row.2 from 2", "a b c", "a b c 1 2")]
    [InlineData("count row.1; count row.2", "a b c", "a b c 1")]
    public void What_is_on_the_stage_at_the_start_and_at_the_end(string directions, string first, string last)
    {
        // The sign keeps the stage from being empty, so a row that is shown later really starts
        // hidden. The next test leaves the sign out and gets the opposite.
        var clip = Load($"({directions})", "actors: { sign: { text: Hi }, row: { tiles: [a, b, c] } }");
        Assert.Equal(("Hi " + first).Trim(), Seen(clip, 0));
        Assert.Equal(("Hi " + last).Trim(), Seen(clip, clip.Length));
    }

    /// <summary>
    /// In the second case the row is there from the start because it is hidden first. It is still
    /// visible as the words begin, since the hiding only starts then.
    /// </summary>
    [Theory]
    [InlineData("Here are (show row.1,3) two, and (show row.2) one.", "a c", "a c", "a b c")]
    [InlineData("(hide row) None here. (show row.2)", "a b c", "a b c", "b")]
    public void A_stage_that_would_open_empty_opens_with_what_is_shown_first(
        string beat,
        string first,
        string spoken,
        string last
    )
    {
        var clip = Load(beat, "actors: { row: { tiles: [a, b, c] } }");
        var words = clip.Timeline.Sounds.Single(sound => sound.Clip.Text is not null).Start;
        Assert.Equal((first, spoken, last), (Seen(clip, 0), Seen(clip, words), Seen(clip, clip.Length)));
    }

    /// <summary>
    /// Gives the texts visible at a time, in the timeline's order, skipping pieces that are
    /// transparent or have no text then.
    /// </summary>
    static string Seen(VideoClip clip, float time) =>
        string.Join(
            ' ',
            clip.Timeline.Pieces.Where(piece => piece.Opacity(time) > 0 && piece.Text.At(time) != "")
                .Select(piece => piece.Text.At(time))
        );

    /// <summary>
    /// The grid has two rows, so by 3 it counts 3 and 6. A jump from 7 to 5 speaks the numbers it
    /// lands on, 6 and 5. The pulse and the quiet count make no sound and do not split the
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData("Count. (count grid.rows by 3) Six (pulse grid), yes.", "Count.|3|6|Six, yes.")]
    [InlineData("(jump from line.7 to 5) Back (count row quietly) two.", "6|5|Back two.")]
    public void Counting_aloud_never_talks_over_the_narration(string beat, string spoken)
    {
        var cues = Load(beat).Timeline.Sounds;
        Assert.Equal(spoken.Split('|'), cues.Select(cue => cue.Clip.Text));
        // Each cue is paired with the next one, and there must be a gap between them.
        Assert.All(cues.Zip(cues.Skip(1)), pair => Assert.True(pair.First.End < pair.Second.Start));
    }

    [Fact]
    public void A_sound_named_by_its_path_is_heard_alone_while_an_effect_plays_under_the_words()
    {
        // One recording serves as both sounds, so only the way they are named in the script can
        // set them apart. The path splits the narration in two; the bare name does not.
        var pop = Path.Combine(Repository.Assets, "audio", "effects", "pop.ogg");
        foreach (var clip in (string[])["letters/m", "effects/pop"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Root.Path, "maths", "audio", clip))!);
            File.Copy(pop, Path.Combine(Root.Path, "maths", "audio", clip + ".ogg"));
        }

        var cues = Load("It says (sound letters/m) like in (sound pop) moon.").Timeline.Sounds;
        var phrases = cues.Where(cue => cue.Clip.Text is not null).ToList();
        var (letter, effect) = cues.Where(cue => cue.Clip.Text is null).OrderBy(cue => cue.Start).ToList() switch
        {
            [var first, var second] => (first, second),
            var other => throw new InvalidOperationException($"{other.Count} sounds"),
        };
        Assert.Equal(["It says", "like in moon."], phrases.Select(cue => cue.Clip.Text));
        Assert.True(phrases[0].End <= letter.Start && letter.End <= phrases[1].Start);
        Assert.InRange(effect.Start, phrases[1].Start, phrases[1].End);
    }

    [Fact]
    public void The_hand_points_under_each_item_in_turn_and_neither_it_nor_stars_stay()
    {
        var clip = Load("(point row.1; mark first) (wait 2; point row.1,3; mark last; sparkle grid)");
        // A mark after a point falls when the pointing is done, so just before it the hand is
        // still at its last item: a at -100, then c at 100. The tiles reach down to -50, which is
        // where the top of the hand should be.
        Assert.Equal(-100, Shown(clip.TimeOf("first") - 0.01f).Single().Center.X, 20f);
        Assert.Equal(100, Shown(clip.TimeOf("last") - 0.01f).Single().Center.X, 20f);
        Assert.All(Shown(clip.TimeOf("last") - 0.01f), hand => Assert.InRange(hand.Top, -60, -40));
        Assert.Empty(Shown(0).Concat(Shown(clip.Length)));

        IEnumerable<Rect> Shown(float time) =>
            clip
                .Timeline.Pieces.Where(piece => piece.Layer == Engine.Video.Layer.Gestures && piece.Opacity(time) > 0)
                .Select(piece => piece.Bounds(time));
    }

    /// <summary>
    /// 66 is both the least and the most in the first case, where the tiles may widen to suit the
    /// words. A fixed width of 110 forces the text to shrink, though not below 40.
    /// </summary>
    [Theory]
    [InlineData("size: 110", 66)]
    [InlineData("size: 110, width: 110", 40)]
    public void The_words_of_a_row_of_tiles_are_one_size_and_the_widest_fits_its_tile(string shape, float atLeast)
    {
        var clip = Load("(show words)", $"actors: {{ words: {{ tiles: [cat, hat, mat, it], {shape} }} }}");
        var tiles = clip.Timeline.Pieces.Where(piece => piece.Text.Initial != "").ToArray();

        var size = Assert.Single(tiles.Select(piece => piece.TextSize).Distinct());
        Assert.InRange(size, atLeast, 66);
        Assert.Single(tiles.Select(piece => piece.Size).Distinct());
        var mat = new TextLayout("mat", new TextStyle(size, Color.Black) { Weight = FontWeight.ExtraBold });
        // In a tile 110 wide the widest word may take 92.4 units, with half a unit of tolerance.
        Assert.True(mat.Size.X <= tiles[0].Size.X * 0.84f + 0.5f, $"mat is {mat.Size.X} wide at {size}.");
    }

    [Fact]
    public void A_direction_falls_at_its_word()
    {
        // Two words of three letters stand on each side of the middle mark, so it must fall
        // halfway through the line.
        var clip = Load("(mark start) One two (mark middle) six ten (mark end)");
        var line = clip.Timeline.Sounds.Single();
        Assert.Equal(line.Start, clip.TimeOf("start"));
        Assert.Equal((line.Start + line.End) / 2, clip.TimeOf("middle"), 0.001f);
        Assert.Equal(line.End, clip.TimeOf("end"), 0.001f);
    }

    [Theory]
    [InlineData(0.2f, "<color=#dc3a3a>one</color> two three")]
    [InlineData(0.6f, "<color=#dc3a3a>one two</color> three")]
    [InlineData(1.5f, "<color=#dc3a3a>one two three</color>")]
    public void A_sung_line_lights_its_words_as_they_are_heard(float after, string shown)
    {
        // The words start 0, 0.5 and 1.2 seconds after the mark. The wait keeps the clip going
        // past the last moment tested, 1.5.
        var clip = Load("(mark go) (sing sign 0, 0.5, 1.2 one two three) (wait 2)", "actors: { sign: { text: Hi } }");
        var sign = clip.Timeline.Pieces.Single(piece => piece.Text.Initial == "Hi");
        Assert.Equal("Hi", sign.Text.At(clip.TimeOf("go") - 0.1f));
        Assert.Equal(shown, sign.Text.At(clip.TimeOf("go") + after));
    }

    [Fact]
    public void A_tune_plays_from_the_start_under_the_narration_and_the_video_lasts_as_long_as_it()
    {
        var tune = Path.Combine(Root.Path, "maths", "audio", "music", "tune.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(tune)!);
        File.Copy(Path.Combine(Repository.Assets, "audio", "music", "song-alphabet.ogg"), tune);

        var clip = Load("Hi.", "music: music/tune\nmusicVolume: 0.3\nactors: {}");

        var music = clip.Timeline.Sounds.Single(cue => cue.Clip.Text is null);
        Assert.Equal((0f, 0.3f), (music.Start, music.Volume));
        // The single short line ends long before the tune, so the length has to come from the
        // music.
        Assert.Equal(music.Clip.Length, clip.Length);
        Assert.True(clip.Timeline.Sounds.Single(cue => cue.Clip.Text == "Hi.").End < music.End);
    }

    /// <summary>
    /// The grid's tiles go by their own numbers, so there is no 1, and from 15 only 15 and 16 are
    /// left for three tiles. Steps of 2 from 0 reach 4 and 6 but miss 5.
    /// </summary>
    [Theory]
    [InlineData("(sing row 0, 0.5 one two three)", "2 times for 3 words")]
    [InlineData("(sing row 0.5, 0.2 one two)", "go forward")]
    [InlineData("(dance row)", "The directions are: show")]
    [InlineData("(show rows)", "no actor \"rows\"")]
    [InlineData("(show grid.1)", "\"grid\" has no number 1")]
    [InlineData("(move row to grid.15)", "room for only 2")]
    [InlineData("(move row)", "Say where")]
    [InlineData("(jump from line.0 to 5 by 2)", "land on the last number")]
    [InlineData("(paint row puce)", "not one of the colours")]
    [InlineData("(wait 1 2)", "\"2\" does not belong")]
    [InlineData("Look (show row", "brackets")]
    public void A_mistake_names_its_line(string beat, string message)
    {
        var error = Assert.Throws<AssetException>(() => Load(beat));
        Assert.StartsWith("video.yaml:6:", error.Message);
        Assert.Contains(message, error.Message);
    }

    VideoClip Load(string beat, string actors = Actors)
    {
        // The beat goes in unquoted, so it has to be a plain YAML value: a colon followed by a
        // space, for instance, would change its meaning. The head may hold other top-level keys
        // too, such as the music.
        Root.Write("video.yaml", $"{actors}\nbeats:\n  - {beat}");
        return Resources.Require<VideoClip>("video");
    }
}
