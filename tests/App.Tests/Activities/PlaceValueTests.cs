/*
 * Plays the place-value activity as a child would, dragging blocks between chests, columns and
 * sky, and reads the total that results. Each test calls Open first, because Played, Blocks and
 * Value all go through the pupil that it sets. Chest and Block then find the two ends of a drag by
 * place. xUnit builds a new instance for each case, so no blocks carry over, and Dispose closes
 * that case's app.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.PlaceValue;
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController.PlaceValueCollumn;

namespace Velmora.App.Tests.Activities;

public sealed class PlaceValueTests : IDisposable
{
    const string Sky = "Back";

    readonly AppHost app = AppHost.Started();
    Pupil pupil = null!;

    PlaceValueActivity Played => (PlaceValueActivity)pupil.Activity;
    DragAndDropInputController Blocks => Played.dragAndDropInputController;
    int Value => Blocks.GetCurrentHolderValue();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The larger of start and answer decides how many chests stand there: 305 down to 5 still
    /// needs three, because the starting blocks fill the hundreds.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1, "Make 7")]
    [InlineData(20, 345, 3, "Make 345")]
    [InlineData(305, 5, 3, "Make 5")]
    [InlineData(0, 1234, 4, "Make 1,234")]
    public void A_question_opens_with_its_blocks_and_the_chests_that_it_needs(
        int start,
        int answer,
        int chests,
        string title
    )
    {
        Open(start, answer);
        Assert.Equal((start, chests), (Value, app.FindAll<PlaceValueSpawner>().Count()));
        Assert.True(app.Sees(title));
        Assert.Equal((chests > 2, chests > 3), (app.Sees("Hundreds"), app.Sees("Thousands")));
    }

    [Fact]
    public void A_block_goes_to_its_own_place_and_any_chest_takes_it_back()
    {
        Open(3, 45);
        // The ten is let go over the ones on purpose. 3 becomes 13, so the block's own value picks
        // the column, not the spot where it lands.
        app.Drag(Chest(tens), Block(ones));
        Assert.Equal(13, Value);

        var rod = Block(tens);
        app.Hold(rod);
        // The drag is split into hold, move and release so that the delete mark can be checked
        // while the rod is still in the air.
        app.MoveTo(Chest(ones), 0.3f);
        Assert.True(rod.Get<PlaceValueDraggable>().deleteSlotIndicator.Active);
        app.Release();
        Assert.Equal(3, Value);
    }

    [Fact]
    public void Only_a_block_that_the_child_has_placed_comes_back_from_the_sky()
    {
        // A starting one thrown away is gone (2 to 1), and a ten straight from the chest adds
        // nothing.
        Open(2, 45);
        app.Drag(Block(ones), Sky);
        app.Drag(Chest(tens), Sky);
        Assert.Equal(1, Value);

        // Putting the remaining one down by hand makes it a placed block, so the same throw now
        // returns it and the value stays 1.
        app.Drag(Block(ones), Blocks.dropZone);
        app.Drag(Block(ones), Sky);
        Assert.Equal(1, Value);
        Assert.Single(app.FindAll<PlaceValueDraggable>());
    }

    [Fact]
    public void A_tenth_drag_carries_nothing_and_deletes_nothing()
    {
        Open(8, 45);
        app.Drag(Chest(ones), Blocks.dropZone);
        app.Drag(Chest(ones), Blocks.dropZone);
        // The ones column is full at 9, so this drag has no block in hand. Ending on a chest shows
        // that it doesn't remove one either.
        app.Drag(Chest(ones), Chest(tens));
        Assert.Equal(9, Value);
    }

    [Fact]
    public void A_drag_that_is_called_off_leaves_no_block_afloat()
    {
        Open(0, 45);
        app.Hold(Chest(tens));
        app.MoveTo(Blocks.dropZone, 0.3f);
        // Lets go of the input without a drop, and the two steps give the activity time to clear
        // the block away.
        InputFeed.ReleaseAll();
        app.Step(2);
        Assert.Empty(app.FindAll<PlaceValueDraggable>());
    }

    [Theory]
    [InlineData("345", "Right")]
    [InlineData("34", "Too few")]
    [InlineData("3450", "Too many")]
    public void The_second_step_fixes_the_blocks_and_judges_what_is_typed(string typed, string response)
    {
        Open(344, 345, twoSteps: true);
        app.Drag(Chest(ones), Blocks.dropZone);
        app.Tap("Submit");
        app.Keyboard();
        // Once the first step is passed the blocks are fixed, so this drag leaves 345 standing.
        // The Submit after it has nothing typed and costs no life.
        app.Drag(Block(ones), Sky);
        app.Tap("Submit");
        Assert.Equal((345, 2, 0), (Value, pupil.Lives, pupil.Stars));
        Assert.True(app.Sees("Type the value"));

        app.SubmitAnswer(typed);
        app.Run(1);
        Assert.Contains(response, app.Heard);
    }

    [Fact]
    public void The_starting_blocks_are_not_yet_an_answer()
    {
        // Submitting the untouched 12 isn't counted as a miss, although the answer is 305.
        Open(12, 305);
        app.Tap("Submit");
        app.Run(3);
        Assert.Equal(0, Played.Mastery.Score.Incorrect);
    }

    [Fact]
    public void The_third_miss_lays_out_the_answer()
    {
        Open(12, 305);
        ((PlaceValuePlayer)pupil.Player).Build(13);
        // Building 13 first makes these count as misses, since the untouched start would not.
        // Holders run from thousands to ones, so 305 reads 0, 3, 0, 5.
        for (var tries = 0; tries < 3; tries++)
            app.Tap("Submit");
        app.RunUntil(() => Played.Loop.CurrentState == "Reveal");
        app.Run(0.5f);
        Assert.Equal([0, 3, 0, 5], Blocks.holders.Select(holder => holder.ChildCount));
    }

    PlaceValueSpawner Chest(PlaceValueCollumn place) => Blocks.GetSpawnerFromCollumn(place)!;

    /// <summary>
    /// Takes the last child of the column's holder, so the column must hold at least one block.
    /// </summary>
    SceneObject Block(PlaceValueCollumn place) =>
        Blocks.holders.Single(holder => holder.collumn == place).Object.Children[^1];

    void Open(int start, int answer, bool twoSteps = false)
    {
        pupil = app.OpenActivity(
            new PlaceValueActivityConfig
            {
                ActivityType = VLMActivityType.PlaceValueActivity,
                MultipleSteps = twoSteps,
                CorrectAudio = Voice.Line("Right"),
                IncorrectTooFewAudio = Voice.Line("Too few"),
                IncorrectTooManyAudio = Voice.Line("Too many"),
                Equations =
                [
                    new()
                    {
                        StartingNumber = start,
                        Answer = answer,
                        Step1Title = $"Make {answer}",
                    },
                ],
            }
        );
        pupil.AwaitQuestion();
        app.Run(0.5f);
    }
}
