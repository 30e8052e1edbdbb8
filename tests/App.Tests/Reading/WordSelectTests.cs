/*
 * Checks word-select play at three points: skipping the celebration, dealing words into rounds,
 * and the spoken lines between rounds. The first and last play a sample through a Reader and
 * inspect the speech it causes, while the dealing test calls WordSelectActivity.Rounds directly on
 * made-up words.
 */
using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Phonics;
using Zuno.AudioSystem;

namespace Velmora.App.Tests.Reading;

public class WordSelectTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void Skipping_the_celebration_silences_its_praise_before_the_next_line()
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview("WordSelectRhinoFruit"));
        new Reader(Host).Finish();
        Host.RunUntil(() => Host.CanTap("Skip"), description: "the celebration");
        List<string?> talkedOver = [];
        // Subscribed before the tap, so a praise still sounding when the next line starts is
        // recorded by its text.
        Mixer.Current.SpeechOverlapped += (one, _) => talkedOver.Add(one.Text);

        Host.Tap("Skip");
        AudioConfig.Of(Voice.Line("Yes! That is the word.")).Play();
        Host.Step();

        Assert.Empty(talkedOver);
    }

    [Fact]
    public void Rounds_run_on_through_the_shuffled_words_and_wrap_to_their_start()
    {
        PhonicsWordConfig[] words = [.. "ab cd ef gh ij".Split(' ').Select(Word)];

        // Round r starts at word 3r modulo 5, that is at 0, 3 and 1, so the second round wraps
        // after "ij" and the third goes on from "cd".
        var rounds = WordSelectActivity.Rounds(words, rounds: 3, size: 3);

        Assert.Equal(
            ["ab cd ef", "gh ij ab", "cd ef gh"],
            rounds.Select(round => string.Join(' ', round.Select(word => word.Word.Letters)))
        );
    }

    static PhonicsWordConfig Word(string letters) => new() { Word = new() { Letters = letters } };
}

public sealed class RoundToRoundTests : IDisposable
{
    const string Task = "Listen to the sound, then tap the fruit with its letter.";

    /// <summary>
    /// Each test gets its own host, as xUnit builds a new instance per test, and Dispose closes it.
    /// </summary>
    readonly AppHost app = AppHost.StartedAsReading();

    public void Dispose() => app.Dispose();

    [Fact]
    public void After_the_praise_the_next_round_says_the_task_again_before_its_sound()
    {
        Assert.True(VelmoraApp.TryPreview("ABC_Unit_1_Lesson_3_Game_1"));
        var reader = new Reader(app);
        reader.AnswerRightly();
        reader.AnswerRightly();

        List<string> heard = [.. app.Heard];
        var praises = heard
            .Index()
            .Where(line => line.Item.StartsWith("Yes! That letter says"))
            .Select(line => line.Index);
        Assert.Equal(2, praises.Count());
        // One other line stands between praise and task. The second praise also needs two lines
        // after it, so the second answer must have run on into the third round.
        Assert.All(praises, praise => Assert.Equal(Task, heard[praise + 2]));
        // Once at the start and once after each of the two praises.
        Assert.Equal(3, heard.Count(line => line == Task));
    }
}
