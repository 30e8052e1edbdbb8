/*
 * Follows the balloons of a falling-object question from their first appearance to the tap that
 * answers it, and checks how the problem above them is laid out. The constructor opens one
 * question, 3 + 4 with the values 5, 7 and 9, and keeps the Pupil and the FallingObjects stream
 * for the tests. xUnit makes a new instance for each test, so changes to the stream do not carry
 * over. Timing is handled by running the app until a condition on the stream or the activity
 * holds.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.FallingObjectSort;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class FallingObjectTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    readonly Pupil child;
    readonly FallingObjects stream;

    public FallingObjectTests()
    {
        FallingObjectSortQuestionData question = new()
        {
            OnScreenEquation = Parts("3 + 4"),
            Answer = 7,
            Distractors = [5, 9],
        };
        child = app.OpenActivity(new FallingObjectSortActivityConfig { QuestionsData = [question] });
        // Can be found only after OpenActivity has put the activity in the scene.
        stream = Scene.Find<FallingObjects>()!;
        child.AwaitQuestion();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_values_keep_coming_round_until_one_is_tapped()
    {
        // Without random order the same sequence returns, which the comparison with firstRound
        // relies on.
        stream.useRandomize = false;
        app.RunUntil(() => stream.MovingObjects.Count == 3);
        // A copy, because MovingObjects goes on changing while the app runs.
        var firstRound = stream.MovingObjects.ToList();
        // The first balloon must have left before waiting for the round to return, or the next
        // wait would be met at once.
        app.RunUntil(() => stream.MovingObjects[0] != firstRound[0]);
        app.RunUntil(() => stream.MovingObjects.SequenceEqual(firstRound));

        Assert.Equal(["5", "7", "9"], firstRound.Select(balloon => balloon.Text.Text).Order());
        Assert.True(child.Activity.IsAwaitingAnswer);
    }

    [Fact]
    public void An_early_tap_counts_once_when_its_balloon_reaches_the_line()
    {
        List<string> taps = [];
        stream.OnButtonClick += taps.Add;
        // The pattern makes sure there is a balloon before asking whether it can be tapped.
        app.RunUntil(() => stream.MovingObjects is [var first, ..] && app.CanTap(first.Button));
        var balloon = stream.MovingObjects[0];
        app.Tap(balloon.Button);
        // The tap is held back until the balloon reaches the line, so nothing has been raised yet.
        Assert.Empty(taps);

        app.RunUntil(() => !child.Activity.IsAwaitingAnswer);
        var stoppedAt = balloon.Container.Position.X;
        app.Run(0.5f);
        // Running on after the judging shows that the event came once and that the balloon stays
        // where it stopped.
        Assert.Equal([balloon.Text.Text], taps);
        Assert.True(stoppedAt >= stream.minPositionTransformToInteract.Position.X);
        Assert.Equal(stoppedAt, balloon.Container.Position.X);
    }

    [Fact]
    public void A_tap_that_still_waits_is_forgotten_when_the_stream_starts_afresh()
    {
        List<string> taps = [];
        stream.OnButtonClick += taps.Add;
        app.RunUntil(() => stream.MovingObjects is [var first, ..] && app.CanTap(first.Button));
        app.Tap(stream.MovingObjects[0].Button);
        stream.ResetFallingObjectsAndContinue();
        // Long enough for new balloons to pass the line, so an empty list means the waiting tap
        // was dropped and not merely late.
        app.Run(10);

        Assert.Empty(taps);
    }

    [Fact]
    public void A_column_sum_lines_up_on_the_right_even_after_a_problem_on_one_line()
    {
        var view = Scene.Find<FallingObjectsOnScreenEquation>()!;
        // The same view is set up twice, so settings left by the one-line layout would show in the
        // column.
        view.Setup(Parts("6 x 3"));
        view.Setup(Parts("125 + 3"));

        Label[] rows = [view.firstRowNumberText, view.equationTexts[0].NumberText];
        Assert.All(rows, row => Assert.Equal(Anchor.Right, row.Alignment));
        // The numbers have three digits and one, so equal right edges come from the alignment and
        // not from equal widths.
        Assert.Equal(rows[1].Transform.WorldRect.Right, rows[0].Transform.WorldRect.Right);
    }

    [Fact]
    public void After_three_misses_the_right_balloon_is_shown_alone()
    {
        child.AnswerWrongly();
        child.AnswerWrongly();
        // Submitted without waiting for the next question, so that the loop can be caught in its
        // Reveal state.
        child.Player.Submit(rightly: false);
        app.RunUntil(() => child.Activity.Loop.CurrentState == "Reveal");
        app.Run(1);

        Assert.Equal((true, false, false), (app.Sees("7"), app.Sees("5"), app.Sees("9")));
    }

    [Fact]
    public void Values_beyond_the_pool_are_reported()
    {
        // The balloons in use are returned first, so the error comes from asking for seven values
        // and not from leftovers.
        stream.ResetFallingObjects();
        stream.SetupFallingObjects([.. "1234567".Select(digit => $"{digit}")], play: false);

        app.ExpectError("There are no available objects to spawn");
    }

    /// <summary>
    /// Three terms still make a column and four do not. A slash keeps the column, whereas ÷ takes
    /// one line, and a letter X is written as ×.
    /// </summary>
    [Theory]
    [InlineData("25 + 13", "25|+|13", false)]
    [InlineData("12 / 4", "12|/|4", false)]
    [InlineData("1 + 2 - 3", "1|+|2|-|3", false)]
    [InlineData("6 X 3", "6 × 3", true)]
    [InlineData("12 ÷ 4", "12 ÷ 4", true)]
    [InlineData("1 + 2 + 3 + 4", "1 + 2 + 3 + 4", true)]
    public void A_problem_is_a_column_unless_it_multiplies_divides_or_is_too_long(
        string sum,
        string written,
        bool isOneLine
    )
    {
        var view = Scene.Find<FallingObjectsOnScreenEquation>()!;
        view.Setup(Parts(sum));

        // Reads the labels from top to bottom, sign before number, and skips the empty ones. On
        // one line a single label holds the whole problem, hence no bar in the expected text.
        var labels = view
            .equationTexts.SelectMany(row => new[] { row.SignPrefixText, row.NumberText })
            .Prepend(view.firstRowNumberText);
        Assert.Equal(written.Split('|'), labels.Select(label => label.Text).Where(text => text.Length > 0));
        Assert.Equal((isOneLine, !isOneLine), (view.horizontalBackground.Active, view.verticalBackground.Active));
    }

    static BaseQuestionPartData[] Parts(string sum) => [.. sum.Split(' ').Select(BaseQuestionPartData.Parse)];
}
