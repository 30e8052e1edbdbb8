using Velmora.Math.Activity.PlaceValue;

namespace Velmora.Autoplay;

sealed class PlaceValuePlayer : ActivityPlayer<PlaceValueActivity>
{
    DragAndDropInputController Blocks => Activity.dragAndDropInputController;

    public override void Prepare(bool rightly)
    {
        var answer = Activity.CurrentEquation.Answer;
        if (!Activity.Config.MultipleSteps)
        {
            // The wrong number differs in the ones alone. An empty or untouched board would not be judged.
            int[] unjudged = [answer, 0, Activity.CurrentEquation.StartingNumber];
            Build(
                rightly
                    ? answer
                    : Enumerable.Range(answer - answer % 10, 10).Except(unjudged).MinBy(miss => int.Abs(miss - answer))
            );
            return;
        }
        if (Activity.Step == RoundTypes.dragPlaceValue)
        {
            Build(answer);
            Host.Use("Submit");
            AwaitNextStep();
        }
        Host.EnterAnswer($"{answer}", rightly);
    }

    /// <summary>Drags blocks out of the chests, and back into them, until the answer area shows the number.</summary>
    public void Build(int number)
    {
        // The starting blocks arrive a frame after their question.
        Host.Step(2);
        foreach (var holder in Blocks.holders)
        {
            var chest = Blocks.GetSpawnerFromCollumn(holder.collumn)!;
            var missing = number / (int)holder.collumn % 10 - holder.ChildCount;
            for (; missing > 0; missing--)
                Host.Drag(chest, holder);
            for (; missing < 0; missing++)
                Host.Drag(holder.Object.Children[^1], chest);
        }
    }
}
