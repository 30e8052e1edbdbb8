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

    [Theory]
    [InlineData(0, 7, 1, "Make 7")]
    [InlineData(20, 345, 3, "Make 345")]
    [InlineData(305, 5, 3, "Make 5")]
    [InlineData(0, 1234, 4, "Make 1,234")]
    public void AQuestionOpensWithItsBlocksAndTheChestsThatItNeeds(int start, int answer, int chests, string title)
    {
        Open(start, answer);
        Assert.Equal((start, chests), (Value, app.FindAll<PlaceValueSpawner>().Count()));
        Assert.True(app.Sees(title));
        Assert.Equal((chests > 2, chests > 3), (app.Sees("Hundreds"), app.Sees("Thousands")));
    }

    [Fact]
    public void ABlockGoesToItsOwnPlaceAndAnyChestTakesItBack()
    {
        Open(3, 45);
        app.Drag(Chest(tens), Block(ones));
        Assert.Equal(13, Value);

        var rod = Block(tens);
        app.Hold(rod);
        app.MoveTo(Chest(ones), 0.3f);
        Assert.True(rod.Get<PlaceValueDraggable>().deleteSlotIndicator.Active);
        app.Release();
        Assert.Equal(3, Value);
    }

    [Fact]
    public void OnlyABlockThatTheChildHasPlacedComesBackFromTheSky()
    {
        Open(2, 45);
        app.Drag(Block(ones), Sky);
        app.Drag(Chest(tens), Sky);
        Assert.Equal(1, Value);

        app.Drag(Block(ones), Blocks.dropZone);
        app.Drag(Block(ones), Sky);
        Assert.Equal(1, Value);
        Assert.Single(app.FindAll<PlaceValueDraggable>());
    }

    [Fact]
    public void ATenthDragCarriesNothingAndDeletesNothing()
    {
        Open(8, 45);
        app.Drag(Chest(ones), Blocks.dropZone);
        app.Drag(Chest(ones), Blocks.dropZone);
        app.Drag(Chest(ones), Chest(tens));
        Assert.Equal(9, Value);
    }

    [Fact]
    public void ADragThatIsCalledOffLeavesNoBlockAfloat()
    {
        Open(0, 45);
        app.Hold(Chest(tens));
        app.MoveTo(Blocks.dropZone, 0.3f);
        InputFeed.ReleaseAll();
        app.Step(2);
        Assert.Empty(app.FindAll<PlaceValueDraggable>());
    }

    [Theory]
    [InlineData("345", "Right")]
    [InlineData("34", "Too few")]
    [InlineData("3450", "Too many")]
    public void TheSecondStepFixesTheBlocksAndJudgesWhatIsTyped(string typed, string response)
    {
        Open(344, 345, twoSteps: true);
        app.Drag(Chest(ones), Blocks.dropZone);
        app.Tap("Submit");
        app.Keyboard();
        app.Drag(Block(ones), Sky);
        app.Tap("Submit");
        Assert.Equal((345, 2, 0), (Value, pupil.Lives, pupil.Stars));
        Assert.True(app.Sees("Type the value"));

        app.SubmitAnswer(typed);
        app.Run(1);
        Assert.Contains(response, app.Heard);
    }

    [Fact]
    public void TheStartingBlocksAreNotYetAnAnswer()
    {
        Open(12, 305);
        app.Tap("Submit");
        app.Run(3);
        Assert.Equal(0, Played.Mastery.Score.Incorrect);
    }

    [Fact]
    public void TheThirdMissLaysOutTheAnswer()
    {
        Open(12, 305);
        ((PlaceValuePlayer)pupil.Player).Build(13);
        for (var tries = 0; tries < 3; tries++)
            app.Tap("Submit");
        app.RunUntil(() => Played.Loop.CurrentState == "Reveal");
        app.Run(0.5f);
        Assert.Equal([0, 3, 0, 5], Blocks.holders.Select(holder => holder.ChildCount));
    }

    PlaceValueSpawner Chest(PlaceValueCollumn place) => Blocks.GetSpawnerFromCollumn(place)!;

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
