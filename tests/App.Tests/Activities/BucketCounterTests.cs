/*
 * Plays the bucket counting activity in a started app as a pupil would, by dragging things between
 * bucket and mat and submitting the count. Open has to come first in each test: it fixes the
 * answers, opens the activity and sets pupil, on which Player, Bucket and Head depend. xUnit makes
 * a new instance for each test, so each has its own app, disposed afterwards.
 */
using Velmora.Autoplay.Activities;
using Velmora.Math.Activity;
using Velmora.Math.Activity.BucketCounter;

namespace Velmora.App.Tests.Activities;

public sealed class BucketCounterTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    Pupil pupil = null!;

    BucketCounterPlayer Player => (BucketCounterPlayer)pupil.Player;
    BucketCounterBucket Bucket => Player.Bucket;
    /// <summary>
    /// Looked up afresh at each use, as it changes when things leave or return. It throws when the
    /// bucket is empty.
    /// </summary>
    BucketCounterDraggable Head => Bucket.Head!.Value.Draggable;
    List<BucketCounterDraggable> Out => app.FindAll<BucketCounterDraggable>().FindAll(thing => thing.isVisible);
    static BucketCounterActivityConfig Config => (BucketCounterActivityConfig)Samples.Load("BucketCounter");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Things_are_counted_out_and_back_in_even_with_a_flick()
    {
        Open(answer: 3);
        var first = Head;
        // A thing dropped back on the bucket it came from is not counted out and stays at the
        // head.
        app.Drag(first, app.PointOf(Bucket));
        Assert.Equal((0, first), (Bucket.OutOfBucketCount, Head));

        app.FrameSeconds = 0.001f;
        app.Drag(first, Player.Mat.PointOf(0), seconds: 0);
        app.Drag(Head, Player.Mat.PointOf(1), seconds: 0);
        app.Drag(first, Player.Mat.PointOf(5), seconds: 0);
        app.Drag(first, Bucket, seconds: 0);

        // The first two drags out say 1 and 2, moving a thing from place 0 to place 5 on the mat
        // says nothing, and the return says 1.
        Assert.Equal(["1", "2", "1"], app.Heard.Where(heard => heard.All(char.IsDigit)));
        Assert.NotSame(first, Head);
        Assert.Single(Out);
    }

    [Fact]
    public void Every_thing_gets_its_own_place_on_the_mat_wherever_it_is_dropped()
    {
        Open(answer: 3);
        // Everything is dropped on the same point, so distinct places can only come from the mat.
        while (!Bucket.IsEmpty)
            app.Drag(Head, new Vector2(5, 5));
        app.Run(1);

        Assert.Equal(24, Out.Select(thing => thing.Transform.Position).Distinct().Count());
        Assert.All(Out, thing => Assert.True(Player.Mat.Transform.Contains(thing.Transform.Position.XY())));
        Assert.False(app.Sees("Heap"));
    }

    [Fact]
    public void The_last_questions_count_does_not_answer_the_next()
    {
        Open(answer: 2);
        pupil.AnswerRightly();
        var lives = pupil.Lives;
        // Each question's answer is 2, so a count left over from the first would be accepted and
        // move the index on to 2.
        Submit(0);

        Assert.Equal((1, lives), (pupil.Activity.CurrentIndex, pupil.Lives));
    }

    [Fact]
    public void Submitting_with_a_thing_in_hand_waits_for_the_drop()
    {
        Open(answer: 1);
        app.Hold(Head);
        app.MoveTo(Player.Mat, 0.3f);
        // Enter comes while the thing is still held, when the count is short of 1. The correct
        // score shows that it was judged after the drop.
        app.Press(Key.Enter);
        app.Release();

        app.RunUntil(() => pupil.Activity.CurrentIndex == 1);
        Assert.Equal(1, pupil.Activity.Mastery.Score.Correct);
    }

    [Fact]
    public void The_hints_say_which_way_and_the_third_miss_lays_out_the_answer()
    {
        Open(answer: 3);
        Submit(4);
        Submit(2);
        // Not through Submit, which would wait for the question; the wait here is for the answer
        // laid out, with a thing at the third place, number 2 counting from 0.
        Player.TakeOut(1);
        app.Tap("Submit");
        app.RunUntil(() => Out.Count == 3 && Out.Exists(thing => app.PointOf(thing) == Player.Mat.PointOf(2)));

        string?[] hints = [Config.IncorrectTooManyAudio!.Text, Config.IncorrectTooFewAudio!.Text];
        // Four is too many and two too few, in that order; the third miss must add neither hint.
        Assert.Equal(hints, app.Heard.Where(hints.Contains));
    }

    void Submit(int count)
    {
        Player.TakeOut(count);
        app.Tap("Submit");
        pupil.AwaitQuestion();
    }

    void Open(int answer)
    {
        // With the same answer for each equation, a test need not know which question comes first.
        Config.Equations.ForEach(equation => equation.Answer = answer);
        pupil = app.OpenActivity(Config);
        pupil.AwaitQuestion();
    }
}
