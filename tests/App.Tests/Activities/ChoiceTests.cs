/*
 * Plays choice activities through a running AppHost by key presses and taps, then reads the score,
 * the labels on screen and the lines spoken. The private builders make a configuration holding one
 * question, and Open starts it and waits until an answer is wanted before handing back the Pupil.
 * A test then acts through app or the Pupil, and calls AwaitQuestion to let the judging finish
 * before it asserts. Row looks in the current scene, so it has a value only once an activity with
 * options is open.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.ListenUp;
using Velmora.Math.Shared;
using Velmora.Math.Utils;
using Velmora.Maths.Activity.MultipleChoice;
using Velmora.Maths.Activity.Review;
using Velmora.Maths.Activity.SeeAndSpell;
using Velmora.Maths.Activity.SelectX;

namespace Velmora.App.Tests.Activities;

/// <summary>The review, select-the-answers and listen-up.</summary>
public sealed class ChoiceTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    /// <summary>
    /// Searched for again on each read, so a test that must compare with an earlier state has to
    /// copy the values out first.
    /// </summary>
    static OptionRow Row => Scene.Find<OptionRow>()!;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Grade_K_L1_A2")]
    [InlineData("Grade_K_L1_A3")]
    [InlineData("Grade_K_L1_A5")]
    public void A_digit_presses_the_key_that_stands_for_it(string identifier)
    {
        var child = app.OpenActivity(ActivityPreview.Find(identifier)!);
        while (child.AwaitQuestion())
        {
            // The right answer is read from the live activity, because these are shipped samples
            // whose questions the test does not set.
            var answer = child.Activity switch
            {
                SeeAndSpellActivity typed => typed.Equation.answer,
                MultipleChoiceActivity choice => choice.GetCurrentEquation().Answers.ToMultipleChoiceDisplayValues()[0],
                ReviewActivity review => review.GetCurrentQuestion<EquationWithAnswers>().Answer[0],
                var other => throw new InvalidOperationException(other.GetType().Name),
            };
            // Only the last character counts: "7" gives Digit0 + 7, and "10" would give Digit0.
            // The sum is a digit key only if the answer ends in a digit.
            app.Press(Key.Digit0 + (answer[^1] - '0'));
            app.Press(Key.Enter);
            // Wait until the answer has been taken in, or the loop could meet the same question
            // again and answer it twice.
            app.RunUntil(() => !child.Activity.IsAwaitingAnswer || child.Activity.IsComplete);
        }
        Assert.Equal((5, 0), (child.Activity.Mastery.Score.Correct, child.Activity.Mastery.Score.Incorrect));
    }

    [Fact]
    public void The_review_separates_thousands_in_its_options_and_judges_one_answer_at_the_first_tap()
    {
        var child = Open(Review(Question("1000", ["1200"], "1100", "999")));

        Assert.True(app.Sees("1000"));
        Assert.False(app.Sees("Submit"));
        // Sorting makes the check independent of the order in which the row shows the options.
        Assert.Equal(["1,100", "1,200", "999"], Row.Options.Select(option => option.Value).Order());
        app.Tap("1,200");
        // The single tap has finished the only question, with no Submit in between, so there is
        // nothing further to wait for.
        Assert.False(child.AwaitQuestion());
        Assert.Equal(1, child.Activity.Mastery.Score.Correct);
    }

    /// <summary>
    /// Tapping a card again takes it back: "2 3 4 3" ends with 2 and 4 chosen and is right. "2 3"
    /// holds a right card but also a wrong one, so it counts as a miss.
    /// </summary>
    [Theory]
    [InlineData("4 2", true)]
    [InlineData("2 3 4 3", true)]
    [InlineData("2 3", false)]
    [InlineData("2 4 5", false)]
    [InlineData("5", false)]
    public void Several_answers_are_right_only_when_all_and_no_others_are_chosen(string taps, bool isRight)
    {
        var child = Open(Select(Question("Even", ["2", "4"], "3", "5")));
        foreach (var value in taps.Split(' '))
            app.Tap(Row.ButtonFor(value));
        app.Press(Key.Enter);
        child.AwaitQuestion();

        var score = child.Activity.Mastery.Score;
        Assert.Equal(isRight ? (1, 0) : (0, 1), (score.Correct, score.Incorrect));
    }

    [Fact]
    public void Some_of_the_right_cards_cost_nothing_and_the_child_goes_on_to_find_the_rest()
    {
        var child = Open(Select(Question("Even", ["2", "4"], "3", "5")));
        app.Tap(Row.ButtonFor("2"));
        app.Press(Key.Enter);
        app.Run(3);

        Assert.Equal((0, 0), (child.Activity.Mastery.Score.Correct, child.Activity.Mastery.Score.Incorrect));
        Assert.Contains("Yes, that one fits! There are more to find.", app.Heard);
        Assert.True(child.Activity.IsAwaitingAnswer);

        // Only 4 is tapped now, so the full score below also proves that 2 stayed chosen after the
        // first submit.
        app.Tap(Row.ButtonFor("4"));
        app.Press(Key.Enter);
        child.AwaitQuestion();

        Assert.Equal((1, 0), (child.Activity.Mastery.Score.Correct, child.Activity.Mastery.Score.Incorrect));
    }

    [Fact]
    public void Select_separates_thousands_in_its_question_only_and_has_a_skip_line_of_its_own()
    {
        var config = Select(Question("1000", ["1000"], "100"));
        // The builder sets no skip line, so one is borrowed from a sample to have a known text to
        // listen for.
        config.IncorrectSkipAudio = ((SelectXActivityConfig)Samples.Load("SelectOneAnswer")).IncorrectSkipAudio;
        var child = Open(config);

        // "1,000" can only be the question and "1000" only the option, the reverse of what the
        // review does.
        Assert.True(app.Sees("1,000") && app.Sees("1000"));
        // The skip line is due at the third miss.
        for (var tries = 0; tries < 3; tries++)
            child.AnswerWrongly();
        Assert.Contains(config.IncorrectSkipAudio!.Text, app.Heard);
    }

    [Fact]
    public void Only_a_whole_art_name_stands_for_a_picture()
    {
        // The distractors are near misses for art names: "3" is the last part of "dots/3" and
        // "1/4" has a slash, yet both must stay text, the latter drawn as a fraction.
        var config = Review(Question("dots/3 + dots/1", ["dots/4"], "3", "1/4"));
        config.CachedSprites = [Picture.Load("dots/1"), Picture.Load("dots/3"), Picture.Load("dots/4")];
        Open(config);

        // OfType drops the nulls left by images without a picture, so just the two names from the
        // sum remain.
        Assert.Equal(
            ["1", "3"],
            Scene.Find<PictureSum>()!.pictures.Select(image => image.Picture?.Name).OfType<string>().Order()
        );
        Assert.Equal("dots/4", Assert.Single(Row.Options, option => option.Picture is not null).Value);
        Assert.False(app.SeesText("dots"));
        Assert.True(app.Sees("1<br>4"));
    }

    /// <summary>
    /// Three answers have six orders, but only the three rotations may appear: PRQ, QPR and RQP
    /// would fail the test.
    /// </summary>
    [Theory]
    [InlineData("P", "P")]
    [InlineData("PQ", "PQ QP")]
    [InlineData("PQR", "PQR QRP RPQ")]
    public void Listen_up_only_rotates_up_to_three_answers(string authored, string orders)
    {
        // With three equally likely rotations, 200 draws make a missing one practically
        // impossible. ToCharArray gives each draw a new array in the authored order.
        var seen = Enumerable
            .Range(0, 200)
            .Select(_ => new string(ListenUpActivity.CustomShuffle(authored.ToCharArray())));

        Assert.Equal(orders.Split(' '), seen.Distinct().Order());
    }

    [Fact]
    public void Listen_up_leaves_only_the_right_answer_and_offers_the_same_order_in_the_recap()
    {
        var child = Open(Listen("2500", "1/2", "7"));
        // Copied before the miss, as the order is needed again for the recap.
        var order = Row.Options.Select(option => option.Value).ToList();
        child.AnswerWrongly();
        // Treasures are numbered from 1 and IndexOf from 0, so "2,500" in second place is
        // "Treasure 2".
        app.Tap($"Treasure {order.IndexOf("2,500") + 1}");
        app.Run(1);

        Assert.Equal(["2,500"], order.Where(app.Sees));
        child.AwaitQuestion();
        app.Run(1);
        Assert.Equal(order, Row.Options.Select(option => option.Value).Where(app.Sees));
    }

    [Fact]
    public void Listen_up_can_be_finished_with_more_answers_than_treasures()
    {
        var child = Open(Listen("1", "2", "3", "4", "5"));
        child.Finish();

        Assert.Equal(1, child.Activity.Mastery.Score.Correct);
    }

    static EquationWithAnswers Question(string text, string[] answers, params string[] distractors) =>
        new()
        {
            Equation = text,
            Answer = answers,
            Distractors = distractors,
        };

    static ReviewActivityConfig Review(EquationWithAnswers question) =>
        new() { ActivityType = VLMActivityType.Review, Equations = [question] };

    static SelectXActivityConfig Select(EquationWithAnswers question) =>
        new() { ActivityType = VLMActivityType.SelectXActivity, Equations = [question] };

    static ListenUpActivityConfig Listen(params string[] answers) =>
        new() { QuestionsData = [new() { Answers = [.. answers.Select(BaseQuestionPartData.Parse)] }] };

    /// <summary>
    /// Returns only after the question is ready for an answer and the app has run on a little, so
    /// callers can tap at once.
    /// </summary>
    Pupil Open(VLMActivityConfig config)
    {
        var child = app.OpenActivity(config);
        child.AwaitQuestion();
        app.Run(1);
        return child;
    }
}
