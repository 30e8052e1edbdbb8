/*
 * Runs a counting task in which things are dragged out of a bucket and the number taken out is the
 * answer. `Flow` describes the question loop, while `Input` fills a second state machine that
 * moves the thing in hand. They share the bucket and the mat: drags handled by `Input` change what
 * lies there, and `Flow` reads the bucket's count to judge it. `Flow` also watches the state of
 * the input machine, so that an answer is not judged in the middle of a drag.
 */
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.BucketCounter;

static class BucketCounterGraph
{
    /// <summary>
    /// `Flow` compares the input machine's current state with this name and `Input` registers the
    /// state under it, so both have to use the same constant.
    /// </summary>
    const string Carrying = "Carrying";

    public static QuestionFlow Flow(
        Graph graph,
        BucketCounterBucket bucket,
        BucketMat mat,
        Label text,
        Button submit,
        Guide guide,
        AudioClip[] numbers
    )
    {
        var loop = new BucketCounterLoopVariables(graph.Machine);
        var names = bucket.playInputVariables;
        graph.OnAny(names.ItemOutOfBucketEvent, SayCount).OnAny(names.ItemReturnedToBucketEvent, SayCount);

        // Equality is tested first, so an untouched bucket counts as unfinished only when the
        // answer is not zero. For an answer of 5, five things out is right, none is unfinished,
        // and three or seven are wrong.
        return new QuestionFlow
        {
            Show = [Call(() => text.Text = loop.Equation.Value), Pop(() => text.Object), Call(PutAllBack)],
            Question = () => loop.EquationAudio.Value,

            // The enter key can submit while a thing is still in hand.
            Answer =
            [
                Call(bucket.EnableBucket),
                Tapped(submit),
                Until(() => bucket.playInputFSM.CurrentState != Carrying),
            ],
            Judge = [Call(bucket.DisableBucket)],
            Verdict = () =>
                bucket.OutOfBucketCount == loop.CorrectCountAnswer.Value ? Verdict.Right
                : bucket.OutOfBucketCount == 0 ? Verdict.Unfinished
                : Verdict.Wrong,
            NextStep = [Wiggle(() => bucket.Object), Call(() => guide.Say(loop.EquationAudio.Value))],
            Wrong = [Call(() => loop.QuestionAttempts.Value++)],
            Hint = () => loop.Hint(isTooMany: bucket.OutOfBucketCount > loop.CorrectCountAnswer.Value),
            Retry = [Call(PutAllBack)],
            Reveal = [Call(PutAllBack), Call(LayOutAnswer)],
            Done = () => submit.Object,
        };

        // The count itself is the index, so the clips have to start with the one for zero.
        void SayCount() => guide.Say(numbers[bucket.OutOfBucketCount]);

        void PutAllBack()
        {
            // The mat moves what it holds on each frame, so without this it would go on pulling
            // the returned things to their old places.
            mat.Clear();
            bucket.ResetBucket();
        }

        void LayOutAnswer()
        {
            // Explicit places lay the answer out in reading order from the first place, so 12
            // things fill a row of ten and start the next with two. The loop ends early if the
            // bucket runs empty.
            for (var place = 0; place < loop.CorrectCountAnswer.Value && !bucket.IsEmpty; place++)
            {
                var pair = bucket.TakeOut();
                mat.Lay(pair.ItemObject, pair.WorldObject, place);
            }
        }
    }

    /// <summary>Moves the thing in hand with the pointer, and lays it on the mat unless the bucket took it back.</summary>
    public static void Input(Graph graph, BucketCounterBucket bucket, BucketMat mat, SceneObject heap)
    {
        var names = bucket.playInputVariables;
        var thing = graph.Variable<SceneObject>(names.ActiveDraggable);
        var counterpart = graph.Variable<SceneObject>(names.ActiveWorldDraggable);
        var things = bucket.draggablesContainer.Object.Get<CanvasGroup>();

        graph.State("Idle").Do(EveryFrame(() => heap.Active = !bucket.IsEmpty)).On(names.ItemBeginDragEvent, Carrying);
        graph
            .State(Carrying)
            .Do(PlaySound("effects/pick-up"), Call(Lift), EveryFrame(Follow))
            .On(names.ItemEndDragEvent, "Drop");
        // An active counterpart means that the bucket did not take the thing back. `Follow` runs
        // once more before `Lay`, because the mat looks for the free place nearest to where the
        // thing is now.
        graph
            .State("Drop")
            .Do(Call(() => things.BlocksInput = true), PlaySound("effects/drop"))
            .Do(If(() => counterpart.Value!.Active, InOrder(Call(Follow), Call(Lay))))
            .Then("Idle");

        void Lift()
        {
            // A thing still on the mat would glide back to its place while it is being carried.
            // For one fresh from the bucket there is nothing to remove, which does no harm.
            mat.Lift(thing.Value!);
            thing.Value!.BringToFront();

            // The bucket knows of one drag at a time, so a second finger gets nothing.
            things.BlocksInput = false;
        }

        void Follow() =>
            counterpart.Value!.Transform.Position = thing.Value!.Transform.Position = Pointer.Position.WithZ();

        void Lay() => mat.Lay(thing.Value!, counterpart.Value!);
    }
}
