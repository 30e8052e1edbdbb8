/*
 * Exercises the number grid in both its forms, lighting squares and filling in blanks, and the
 * times table built on the same kind of cells. Open starts two equal questions, sets pupil and
 * waits, after which Grid finds the grid in the scene. Tests change it by taps, typing and the
 * wheel, and judge the result by Grid.IsCorrect or by the activity's index and lives. Having a
 * second question lets a test see that the first was passed.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Grids;
using Velmora.Math.Activity.MultiplicationGrid;

namespace Velmora.App.Tests.Activities;

public sealed class GridTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    Pupil pupil = null!;

    NumberGrid Grid => app.Find<NumberGrid>();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(115, 135)]
    [InlineData(463, 563)]
    [InlineData(125, 115)]
    public void A_moved_window_holds_the_lit_number_as_well_as_the_targets(int lit, int target)
    {
        Open([target], lit);
        // The window may start at different rows from draw to draw, so one passing draw would
        // prove little.
        for (var draw = 0; draw < 30; draw++)
        {
            pupil.Activity.LoopStart(0);
            Assert.Equal(lit, Grid.GridItems.Single(cell => cell.IsHiglighted).Number);
            Assert.Equal(target, Grid.TargetItems.Single().Number);
            // Wherever the window starts, its first number ends in 1, so the rows of ten stay
            // aligned.
            Assert.Equal(1, Grid.GridItems[0].Number % 10);
        }
    }

    /// <summary>
    /// A start above 1 is lit for good and need not be tapped. A start of 1 is not, so 1 must be
    /// tapped along with 6 and 7, while without a start that same 1 is one too many.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 6, 7 }, true)]
    [InlineData(5, new[] { 6 }, false)]
    [InlineData(5, new[] { 6, 7, 8 }, false)]
    [InlineData(1, new[] { 1, 6, 7 }, true)]
    [InlineData(NumberGrid.None, new[] { 1, 6, 7 }, false)]
    public void Exactly_the_targets_must_be_lit_whatever_the_start(int lit, int[] taps, bool isRight)
    {
        Open([6, 7], lit);
        Assert.Equal(
            lit > 1 ? 1 : 0,
            Grid.GridItems.Count(cell => cell is { IsHiglighted: true, IsHiglightInteractable: false })
        );
        foreach (var number in taps)
            app.Tap(Grid.GetTargetNumberGridItem(number));
        Assert.Equal(isRight, Grid.IsCorrect());
    }

    [Fact]
    public void Typing_moves_on_by_itself_and_a_half_done_answer_costs_nothing()
    {
        Open([37, 9, 118], fillIn: true);
        var lives = pupil.Lives;
        app.RunUntil(() => app.CanTap("Delete"));
        // A square is full once it has as many digits as its target: 38 fills the one for 37, 8
        // the one for 9, and the typing then waits at 118.
        app.Type("388");
        Assert.Equal(["38", "8", ""], Grid.TargetItems.Select(cell => cell.InputText));

        // The third square is empty, so this is not judged. It brings that square into view,
        // although the first two are wrong.
        app.Press(Key.Enter);
        pupil.AwaitQuestion();
        app.Run(1);
        Assert.True(app.CanTap(Grid.TargetItems[2].InputField), "The last square was not scrolled into view.");
        app.TapKeys("118");
        // Scroll back to the first square, where deleting the 8 of 38 and typing 7 gives 37.
        app.Wheel(Grid, 10);
        app.Tap(Grid.TargetItems[0].InputField);
        app.TapKey("Delete");
        app.TapKeys("7");
        app.SubmitAnswer("9");
        pupil.AwaitQuestion();
        Assert.Equal((1, lives), (pupil.Activity.CurrentIndex, pupil.Lives));
    }

    [Fact]
    public void Every_cell_in_the_window_is_drawn_as_the_grid_scrolls_from_end_to_end()
    {
        Open([118], fillIn: true);
        var window = Grid.gridScrollView!.Viewport;
        var cells = Grid.GridItems.Where(cell => cell.Object.ActiveInScene).ToList();
        HashSet<NumberGridItem> seen = [];

        // The grid is watched first at rest, then while it scrolls one way and back the other, far
        // enough to reach both ends.
        foreach (var notches in (float[])[0, 20, -20])
        {
            if (notches != 0)
                app.Wheel(Grid, notches);
            for (var frame = 0; frame < 90; frame++)
            {
                app.Step();
                // Checked in each frame and not only at rest, since a cell could go missing
                // briefly during the scrolling.
                foreach (var cell in cells.Where(cell => cell.Transform.WorldRect.Overlaps(window.WorldRect)))
                {
                    Assert.True(app.Sees(cell.Transform), $"{cell.CorrectNumber} is in the window but not drawn.");
                    seen.Add(cell);
                }
            }
        }

        // Proves that the check above has met all the active cells and did not pass by skipping
        // some.
        Assert.Equal(cells.Count, seen.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reveal_leaves_the_right_answer_on_the_grid(bool fillIn)
    {
        Open([12, 110], fillIn: fillIn);
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        app.Tap("Submit");
        // Still wrong right after the submit, so the right answer seen later can only come from
        // the reveal.
        Assert.False(Grid.IsCorrect());
        app.RunUntil(() => pupil.Activity.Loop.Variable<bool>("isRevealed").Value);
        Assert.True(Grid.IsCorrect());
    }

    [Fact]
    public void The_times_table_blanks_its_target_and_stays_put_whatever_the_answer()
    {
        // The index gives column 7 and row 8, which is cell (8 - 1) * 10 + (7 - 1) = 76. Cell 67
        // is row 7, column 8 and keeps its 56. The answer of 560 is outside the table and must not
        // shift the window.
        var question = new MultiplicationGridQuestionData { AnswerIndex = new(7, 8), Answer = 560 };
        var config = new MultiplicationGridActivityConfig
        {
            ActivityType = VLMActivityType.MultiplicationGridActivity,
            QuestionCount = 1,
            Questions = [question],
        };
        app.OpenActivity(config).AwaitQuestion();

        var cells = app.Find<MultiplicationGrid>().GridItems;
        Assert.Equal(["1", "18", "56", "", "100"], new[] { 0, 25, 67, 76, 99 }.Select(index => cells[index].InputText));
        app.Tap(cells[67]);
        Assert.False(Grid.IsCorrect());
    }

    /// <summary>
    /// A lit number of zero or less leaves the question without a highlighted start.
    /// </summary>
    void Open(int[] targets, int lit = NumberGrid.None, bool fillIn = false)
    {
        pupil = app.OpenActivity(
            new NumberGridActivityConfig
            {
                ActivityType = VLMActivityType.NumberGridActivity,
                UseFillIn = fillIn,
                QuestionCount = 2,
                Questions = [Question(), Question()],
            }
        );
        pupil.AwaitQuestion();

        NumberGridQuestionData Question() =>
            new()
            {
                TargetValues = targets,
                UseHiglightedValue = lit > 0,
                HiglightValue = lit,
            };
    }
}
