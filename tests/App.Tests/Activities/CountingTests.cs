/*
 * Checks the counting activities by tapping things on a DotTable and reading back the numbers
 * above them, the lines spoken and the score. OpenDots and OpenSum load a sample, replace its
 * questions with known ones and wait for the first. Tests then call TapDots and submit, and
 * compare Numbers, a string with one character per thing in table order. Sums.. are also parsed
 * directly, without opening an activity.
 */
using Velmora.Autoplay.Activities;
using Velmora.Math.Activity.Counting;
using Velmora.Math.Activity.CountingDots;
using Velmora.Math.Activity.TouchToCount;
using Velmora.Math.Utils;

namespace Velmora.App.Tests.Activities;

public sealed class CountingTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    IReadOnlyList<DotUI> Dots => app.Find<DotTable>().Dots;

    /// <summary>The number above each thing, or a full stop.</summary>
    string Numbers => string.Concat(Dots.Select(dot => dot.toptTextcontainer.Active ? dot.topText.Text : "."));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Dots_are_counted_aloud_and_close_up_when_one_is_put_out()
    {
        OpenDots("CountingDots");
        // Things 2, 0 and 1 get 1, 2 and 3. Tapping 0 again removes its 2, so thing 1 drops from 3
        // to 2 and the new total, 2, is spoken.
        TapDots(2, 0, 1, 0);

        Assert.Equal(".21..", Numbers);
        Assert.Equal(["1", "2", "3", "2"], app.Heard.Where(heard => heard.All(char.IsDigit)));
    }

    [Fact]
    public void The_hints_say_which_way_and_the_third_miss_shows_the_answer()
    {
        var (pupil, config) = OpenDots("CountingDots");
        // The answer is three: submitting none is too few, and four is too many.
        Submit(pupil);
        TapDots(0, 1, 2, 3);
        Submit(pupil);
        TapDots(4);
        // Tapped directly because the Submit helper would wait for the next question and run past
        // the reveal.
        app.Tap("Submit");
        app.RunUntil(() => Numbers == "123..");

        string?[] feedback =
        [
            config.IncorrectTooFewAudio!.Text,
            config.IncorrectTooManyAudio!.Text,
            config.QuestionSkipAudio!.Text,
        ];
        // Keeping just these three lines compares both their order and that none was spoken twice.
        Assert.Equal(feedback, app.Heard.Where(feedback.Contains));
        pupil.AwaitQuestion();
        Assert.Equal(1, pupil.Activity.CurrentIndex);
    }

    [Fact]
    public void Help_repeats_the_instruction_but_cannot_disturb_the_judging()
    {
        var (pupil, config) = OpenDots("CountingDots");
        TapDots(0, 1, 2);
        app.Tap("Help");
        app.Tap("Help");
        // This tap comes while help is still speaking and must be ignored, which is why thing 3
        // has no number below.
        TapDots(3);
        pupil.AwaitQuestion();
        Assert.Equal("123..", Numbers);

        app.Press(Key.Enter);
        // The first Enter submits. The second, and the tap on Help, fall into the judging and must
        // neither submit the next question nor start the instruction.
        app.Press(Key.Enter);
        app.Tap("Help");
        app.Run(30);
        Assert.Equal((1, 1), (pupil.Activity.CurrentIndex, pupil.Activity.Mastery.Score.Correct));
        Assert.Equal(2, app.Heard.Count(heard => heard == config.IntroductionAudio!.Text));
    }

    [Fact]
    public void Shells_are_judged_by_the_last_key_picked_which_help_takes_back()
    {
        var (pupil, _) = OpenDots("CountingShells");
        app.Run(1);
        app.Type("2");
        Assert.True(app.CanTap("Submit"));
        app.Tap("Help");
        pupil.AwaitQuestion();
        Assert.False(app.CanTap("Submit"));

        // The keys replace one another instead of building 53, so the 3 picked last is what gets
        // judged.
        app.Type("53");
        Submit(pupil);
        Assert.Equal(1, pupil.Activity.Mastery.Score.Correct);
    }

    [Fact]
    public void Counting_on_starts_with_the_whole_first_group()
    {
        OpenSum("3 apples + 2 apples", 5);
        // Thing 3 belongs to the second group and cannot be counted until things 0 to 2 are all
        // lit.
        TapDots(3);
        Assert.Equal(".....", Numbers);

        // The first group may be counted in any order. Once the second group begins, it is
        // renumbered from left to right, turning 132 into 123, and thing 4 goes on with 4.
        TapDots(0, 2, 1);
        Assert.Equal("132..", Numbers);
        TapDots(4);
        Assert.Equal("123.4", Numbers);
    }

    [Fact]
    public void A_revealed_subtraction_leaves_the_answer_lit_and_its_key_picked()
    {
        var pupil = OpenSum("5 fish - 2 fish", 3);
        var keys = Scene.Find<BottomKeys>()!;
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        // The third miss is only prepared, then submitted by hand, so that the reveal can be
        // watched as it happens.
        pupil.Player.Prepare(rightly: false);
        app.Tap("Submit");

        app.RunUntil(() => keys.bottomKeysSelectedValue == 3);
        // A tap on another key after the reveal must not move the selection away from 3.
        app.Tap(keys.KeyFor(3, rightly: false));
        Assert.Equal(("..123", 3), (Numbers, keys.bottomKeysSelectedValue));
    }

    [Fact]
    public void The_most_things_fit_the_board_apart_and_large_enough()
    {
        OpenSum("10 suns + 10 suns", 20);
        var board = app.Find("Board").Transform.WorldRect;
        app.Run(1);

        Rect[] things = [.. Dots.Select(dot => dot.Transform.WorldRect)];
        Assert.All(things, thing => Assert.True(board.Contains(thing.Min) && board.Contains(thing.Min + thing.Size)));
        Assert.All(things, thing => Assert.InRange(thing.Size.X, Theme.TapSize - 0.1f, 200));
        // A thing is at distance 0 from itself, so exactly one match means no other centre lies
        // closer than its own width, less 0.1 for rounding.
        Assert.All(
            things,
            thing => Assert.Single(things, other => Vector2.Distance(thing.Center, other.Center) < thing.Size.X - 0.1f)
        );
    }

    /// <summary>
    /// A missing first sign reads as plus, and unknown things become Dot. The flag looks at the
    /// sign between the first two terms, so a leading minus as in "-12" does not set it. Two signs
    /// in a row give the error text instead of a sum.
    /// </summary>
    [Theory]
    [InlineData("3 Apples + 2 appl", "+ 3 Apple + 2 Apple ", false)]
    [InlineData("4 balon - 1 balloons", "+ 4 Balloon - 1 Balloon ", true)]
    [InlineData("-12 beach balls*2 leaves", "- 12 BeachBall * 2 Leaf ", false)]
    [InlineData("2 zebras", "+ 2 Dot ", false)]
    [InlineData("2 suns + + 1 sun", "This operation is not coherent", false)]
    public void Sums_are_read_from_loose_text(string text, string read, bool isSubtraction)
    {
        var operation = text.ToDotsOperation();

        Assert.Equal((read, isSubtraction), (operation.ToString(), operation.IsFirstOperationSubtraction));
    }

    (Pupil, CountingDotsActivityConfig) OpenDots(string sample)
    {
        var config = (CountingDotsActivityConfig)Samples.Load(sample);
        // Five copies of one question keep the answer the same after the activity moves on.
        config.Questions = [.. Enumerable.Repeat(config.Questions[0], 5)];
        var pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();
        return (pupil, config);
    }

    Pupil OpenSum(string sum, int answer)
    {
        var config = (TouchToCountActivityConfig)Samples.Load("TouchToCountAdding");
        config.Questions =
        [
            new()
            {
                DotsOperation = DotsOperation.Parse(sum),
                Answer = [$"{answer}"],
                Distractors = ["0", "1"],
            },
        ];
        var pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();
        return pupil;
    }

    void TapDots(params int[] indexes) => indexes.ForEach(index => app.Tap(Dots[index]));

    /// <summary>
    /// Waits until an answer is wanted again, be it for the same question after a miss or for the
    /// next one.
    /// </summary>
    void Submit(Pupil pupil)
    {
        app.Tap("Submit");
        pupil.AwaitQuestion();
    }
}
