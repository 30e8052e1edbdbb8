/*
 * Plays the dot-grouping activity in a started app and checks where dots are laid, where a drag
 * leaves them and how answers are judged. The constructor opens the sample and returns once the
 * first question is up, so a test may use the dots or the keyboard at once. xUnit builds a new
 * instance for each test, so lives and dot positions do not carry over, and Dispose closes the app
 * again.
 */
using Velmora.Math.Activity.TouchToGroup;

namespace Velmora.App.Tests.Activities;

public sealed class TouchToGroupTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    readonly Pupil pupil;
    readonly TouchToGroupActivity activity;

    public TouchToGroupTests()
    {
        pupil = app.OpenSample("TouchToGroup");
        activity = (TouchToGroupActivity)pupil.Activity;
        pupil.AwaitQuestion();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Columns_fill_from_the_middle_and_then_go_left_and_right_in_turn()
    {
        // With draws of zero the columns hold five dots, 100 apart: places 0 to 4 run from y 400
        // to 0 at x 600, then place 5 opens x 500, place 10 x 700 and place 15 x 400.
        var points = DotField.Scatter(new Rect(0, 0, 1200, 400), () => 0).Select(dot => dot.Point).Take(16).ToArray();

        Assert.Equal([new(600, 400), new(600, 0)], [points[0], points[4]]);
        Assert.Equal([new(500, 400), new(700, 400), new(400, 400)], [points[5], points[10], points[15]]);
    }

    [Fact]
    public void The_most_dots_fit_the_board_however_the_draws_fall()
    {
        var area = activity.dots.Area;
        // Growing the area by 2 lets a dot overrun the edge by that much before the test fails.
        Assert.All(
            DotField.Scatter(area, () => 1).Take(DotField.Capacity),
            dot => Assert.True(area.Grow(2).Contains(dot.Point))
        );
    }

    [Fact]
    public void A_dot_stays_where_it_is_dropped_but_never_outside_the_board()
    {
        var (dot, area) = (activity.dots.Dots[^1], activity.dots.Area);
        app.Drag(dot, area.Min + new Vector2(30, 40));
        Assert.Equal(0, Vector2.Distance(area.Min + new Vector2(30, 40), app.PointOf(dot)), 0.01f);

        // The drop lies 200 beyond the lower bound of y, so y is pulled back to the edge while x
        // keeps its 30.
        app.Drag(dot, area.Min + new Vector2(30, -200));
        Assert.Equal(0, Vector2.Distance(area.Min + new Vector2(30, 0), app.PointOf(dot)), 0.01f);
    }

    [Fact]
    public void An_empty_answer_is_a_miss_and_the_shown_answer_cannot_be_typed_over()
    {
        var (question, lives) = (activity.CurrentQuestion, pupil.Lives);
        app.Tap(app.Keyboard().SubmitButton!);
        Assert.Equal(lives - 1, pupil.Lives);

        // This is the second miss, after the empty one; the 99 below is the third, after which the
        // activity writes the right answer into the box itself.
        pupil.AnswerWrongly();
        app.SubmitAnswer("99");
        app.RunUntil(() => activity.keyboardInputField.Text == $"{question.Answer}");
        app.Run(1);
        app.Type("1");
        app.Press(Key.Enter);

        Assert.Equal($"{question.Answer}", activity.keyboardInputField.Text);
        Assert.Equal(question.OnScreenText2, $"{app.FindAll<TouchToGroupDraggable>().Count}");
        // Three submissions miss but the line is heard twice, so one miss passes without it.
        Assert.Equal(2, app.Heard.Count(activity.Config.IncorrectAudio!.Text!.Equals));
    }
}
