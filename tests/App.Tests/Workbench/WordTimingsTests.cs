/*
 * Checks the word timings that TimedLine gets from the real Festival synthesiser: the words keep
 * their text and order, do not overlap, and lie within the clip. One test compares the timed
 * length with that of the shipped clip, and the other covers text whose spoken words differ from
 * its written ones. Both are skipped where Festival is not on the path.
 */
using Velmora.Workbench;
using Velmora.Workbench.Audio;

namespace Velmora.App.Tests.Workbench;

public sealed class WordTimingsTests
{
    // A shipped line, whose clip the voice command made.
    const string Shipped = "Listen to the word, then tap the fruit that says it.";

    [NeedsFestivalFact]
    public void A_lines_words_are_timed_in_order_within_the_clip_that_the_voice_command_made()
    {
        var timed = TimedLine.Of(new FestivalSynthesiser(), Shipped);

        Assert.Equal(Shipped.Split(' '), timed.Words.Select(word => word.Text));
        Assert.All(timed.Words, word => Assert.True(word.Start < word.End, $"{word} takes no time."));
        Assert.All(
            timed.Words.Zip(timed.Words.Skip(1)),
            pair => Assert.True(pair.First.End <= pair.Second.Start, $"{pair.Second} starts before {pair.First} ends.")
        );
        // The clip is trimmed to its speech at both ends.
        Assert.InRange(timed.Words[0].Start, 0, 0.05f);
        // The last word may end up to 0.1 seconds before the clip does, but not after it.
        Assert.InRange(timed.Words[^1].End, timed.Length - 0.1f, timed.Length);

        // The host points MediaRoot at the repository's assets and must be running before
        // Voice.Line is called for the shipped clip.
        using var host = new HeadlessHost(options => options with { MediaRoot = Repository.Assets });
        Assert.Equal(Voice.Line(Shipped).Length, timed.Length, 0.01f);
    }

    [NeedsFestivalFact]
    public void A_number_said_as_several_words_is_one_word_and_a_dash_takes_no_time()
    {
        var timed = TimedLine.Of(new FestivalSynthesiser(), "I am 21 — and so tall!");

        Assert.Equal(["I", "am", "21", "—", "and", "so", "tall!"], timed.Words.Select(word => word.Text));
        // Places 2, 3 and 4 of the list above: "21", the dash and "and".
        var (number, dash, after) = (timed.Words[2], timed.Words[3], timed.Words[4]);
        // "twenty one" is two words that take longer than "am" does.
        Assert.True(number.End - number.Start > 2 * (timed.Words[1].End - timed.Words[1].Start));
        // The dash has no sound, yet it keeps its place in the list, starting and ending at the
        // moment the number ends, so that timings still match the written words one for one.
        Assert.Equal((number.End, number.End), (dash.Start, dash.End));
        Assert.True(after.Start > dash.End);
        Assert.Equal(timed.Words.Select(word => word.Start), timed.HighlightDelays);
    }

    /// <summary>Runs only where the synthesiser that makes the voice clips is installed.</summary>
    sealed class NeedsFestivalFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a fact whose Skip is set and gives the text as the reason. Without a PATH
        /// the list of folders is empty, so the tests are skipped then too.
        /// </summary>
        public NeedsFestivalFactAttribute()
        {
            var path = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
            if (!path.Any(folder => File.Exists(Path.Combine(folder, "festival"))))
                Skip = "Festival is not installed (Debian's festival and festvox-us-slt-hts make the voice clips).";
        }
    }
}
