/*
 * Tests what happens around a question rather than inside it: repeated taps, hints, help, and the
 * recap of missed questions. Open loads a named sample and waits until its question can be
 * answered. Option then picks a tile by its distance from the right number, and the tests compare
 * the lines heard, the score or the badge on screen.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

/// <summary>The shared graphs, seen through multiple choice.</summary>
public sealed class QuestionLoopTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_double_click_on_a_wrong_answer_is_one_try()
    {
        var child = Open("MultipleChoiceAutoSubmit");
        // The point is fixed before the first tap, so both taps hit the same spot whatever the
        // first one does to the tile.
        var tile = app.PointOf(Option(child, offBy: 1));
        app.Tap(tile);
        app.Tap(tile);
        child.AwaitQuestion();

        Assert.Equal(1, child.Activity.Mastery.Score.Incorrect);
    }

    /// <summary>
    /// The before-and-after rows tell two mistakes apart: with 5 as the answer, 7 lies on the wrong
    /// side, while 4 is the right way but too far.
    /// </summary>
    [Theory]
    [InlineData("MultipleChoiceAutoSubmit", -1, "That is too few. Try a bigger number.")]
    [InlineData("MultipleChoiceAutoSubmit", 1, "That is too many. Try a smaller number.")]
    [InlineData("MultipleChoiceBeforeAndAfter", 2, "That number comes after. Count back instead.")]
    [InlineData("MultipleChoiceBeforeAndAfter", -1, "Not that one. Count back just one.")]
    public void The_hint_fits_the_mistake_and_the_question_is_read_again(string sample, int offBy, string hint)
    {
        var child = Open(sample);
        app.Tap(Option(child, offBy));
        app.Step();
        child.AwaitQuestion();

        // Order matters here: the hint comes first, and the question's own audio is the last thing
        // heard.
        Assert.Equal([hint, Question(child).EquationAudio!.Text], app.Heard.TakeLast(2));
    }

    [Fact]
    public void Help_repeats_the_instruction_and_then_the_question()
    {
        var child = Open("MultipleChoiceAutoSubmit");
        app.Tap("Help");
        app.Run(10);

        Assert.Equal(
            ["Add the numbers, and tap the answer.", Question(child).EquationAudio!.Text],
            app.Heard.TakeLast(2)
        );
    }

    [Fact]
    public void A_miss_on_the_very_last_question_still_brings_the_recap_under_a_badge_that_says_so()
    {
        var child = Open("MultipleChoiceStory");
        // Four right answers lead to the last question. Its miss shows no badge yet; only after it
        // is put right does the same question object return as a recap, with the activity still
        // incomplete and the badge in place of Progress.
        for (var i = 0; i < 4; i++)
            child.AnswerRightly();
        var missed = Question(child);
        child.AnswerWrongly();
        Assert.False(app.Sees("Let's try again"));
        child.AnswerRightly();

        Assert.Contains("Let's try one question again.", app.Heard);
        Assert.Same(missed, Question(child));
        Assert.False(child.Activity.IsComplete);
        app.Find("Let's try again");
        Assert.False(app.Sees("Progress"));

        child.Finish();
        app.RunUntil(() => app.Sees("Well done!"));
        Assert.False(app.Sees("Let's try again"));
    }

    [Fact]
    public void Some_of_the_right_answers_are_not_enough()
    {
        var child = Open("MultipleChoiceSeveralAnswers");
        // Taps just the first of several right answers, and submitting that part alone costs a
        // life.
        app.Tap(Question(child).Answers[0].StringValue);
        app.Press(Key.Enter);
        app.Step();

        Assert.Equal(1, child.Lives);
    }

    static NumericallyRelatedEquationWithAnswers Question(Pupil child) =>
        (NumericallyRelatedEquationWithAnswers)child.Activity.Question;

    /// <summary>
    /// An offset of 0 would give the right tile. The offset must lead to a number that is among the
    /// options.
    /// </summary>
    static Button Option(Pupil child, int offBy) =>
        Scene.Find<OptionRow>()!.ButtonFor($"{Question(child).Answers[0].NumberValue + offBy}");

    Pupil Open(string sample)
    {
        var child = app.OpenSample(sample);
        child.AwaitQuestion();
        return child;
    }
}
