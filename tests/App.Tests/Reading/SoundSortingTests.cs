using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.TestWords;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.App.Tests.Reading;

public class SoundSortingTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    static readonly AudioClip First = AudioClip.Silence(1, "words/letters/b");
    static readonly AudioClip Second = AudioClip.Silence(1, "words/letters/m");

    [Fact]
    public void Each_round_takes_the_next_word_of_a_side_at_random_and_each_side_comes_round_in_turn()
    {
        var activity = Started(Words("bat bag bib"), Words("mat man"));
        var rounds = new List<(int Side, string Word)>();

        for (var round = 0; round < 40; round++)
        {
            activity.LoopStart(round);
            rounds.Add((Loop<int>(activity, CORRECT_INDEX), Loop<string>(activity, CORRECT_WORD)));
        }

        // Both lists turn every round, whichever side is drawn: a side's word depends on the round alone.
        Assert.Equal(2, rounds.Select(round => round.Side).Distinct().Count());
        foreach (var (side, size, words) in new[] { (0, 3, "bat bag bib"), (1, 2, "mat man") })
        {
            var seen = rounds.Index().Where(round => round.Item.Side == side).ToArray();
            Assert.All(seen, round => Assert.Contains(round.Item.Word, words.Split(' ')));
            foreach (var (a, b) in seen.SelectMany(a => seen.Select(b => (a, b))))
                Assert.Equal((a.Index - b.Index) % size == 0, a.Item.Word == b.Item.Word);
        }
        Assert.Equal([First, Second], Loop<AudioClip?[]>(activity, AREAS_AUDIO));
    }

    [Fact]
    public void A_pictured_word_shows_its_picture_alone_and_a_silent_word_plays_the_sound_of_its_side()
    {
        var pictured = Words("bat")[0];
        pictured.Icon = Picture.Load("words/bat");
        var silent = Words("mat")[0];
        silent.Word.AudioClip = null;
        var activity = Started([pictured], [silent]);

        foreach (var _ in Enumerable.Range(0, 20))
        {
            activity.LoopStart(0);
            if (Loop<int>(activity, CORRECT_INDEX) == 0)
            {
                Assert.Equal("", Loop<string>(activity, CORRECT_WORD));
                Assert.Same(pictured.Icon, Loop<Picture>(activity, CORRECT_WORD_ICON));
                Assert.Same(pictured.Word.AudioClip, Loop<AudioClip>(activity, CORRECT_WORD_AUDIO));
            }
            else
            {
                Assert.Equal("mat", Loop<string>(activity, CORRECT_WORD));
                Assert.Null(Loop<Picture>(activity, CORRECT_WORD_ICON));
                Assert.Same(Second, Loop<AudioClip>(activity, CORRECT_WORD_AUDIO));
            }
        }
    }

    [Fact]
    public void A_side_without_words_lends_the_round_a_word_of_the_other_and_stays_the_side_to_find()
    {
        var activity = Started([], Words("mat"));
        var sides = new HashSet<int>();

        for (var round = 0; round < 20; round++)
        {
            activity.LoopStart(round);
            sides.Add(Loop<int>(activity, CORRECT_INDEX));
            Assert.Equal("mat", Loop<string>(activity, CORRECT_WORD));
        }
        Assert.Equal([0, 1], sides.Order());
    }

    [Fact]
    public void A_schema_other_than_whole_words_is_logged_and_sets_no_word()
    {
        var activity = Started(Words("bat"), Words("mat"), SchemaType.FirstLetter);

        activity.LoopStart(0);

        Host.ExpectError("Activity schema type is set to FirstLetter - this activity does not support that type");
        Assert.Equal("", Loop<string>(activity, CORRECT_WORD));
    }

    [Fact]
    public void The_beds_signs_show_the_letters_their_sounds_are_named_for()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("SlideSoundSorting"));
        var reader = new Reader(Host);
        Assert.True(reader.AwaitRound());

        var signs = reader.Game.Object.AllInChildren<Label>().Select(label => label.Text).ToArray();
        Assert.Contains("b", signs);
        Assert.Contains("m", signs);
    }

    AbstractActivity Started(
        PhonicsWordConfig[] optionOne,
        PhonicsWordConfig[] optionTwo,
        SchemaType schema = SchemaType.FullWord
    )
    {
        var activity = Templates.Get(nameof(ActivityType.SlideSoundSortingActivity)).Instantiate<AbstractActivity>();
        activity.Initialize(
            new SoundSortingActivityConfig
            {
                ActivityType = ActivityType.SlideSoundSortingActivity,
                SchemaType = schema,
                WordCount = 5,
                Words = optionOne,
                OptionTwoWords = optionTwo,
                OptionOneSound = First,
                OptionTwoSound = Second,
            }
        );
        return activity;
    }

    static PhonicsWordConfig[] Words(string letters) =>
        [.. letters.Split(' ').Select(word => Word($"Letters {string.Join('-', word.ToCharArray())}"))];

    static T Loop<T>(AbstractActivity activity, string name) => activity.Loop.Variable<T>(name).Value;
}
