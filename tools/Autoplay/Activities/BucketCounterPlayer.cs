/*
 * Answers by dragging objects from the bucket to the mat, one for each unit of the answer, or one
 * too many for a mistake.
 */
using Velmora.Math.Activity.BucketCounter;
using Velmora.Math.Shared;

namespace Velmora.Autoplay.Activities;

sealed class BucketCounterPlayer : ActivityPlayer<BucketCounterActivity>
{
    public BucketCounterBucket Bucket => Activity.Object.FindInChildren<BucketCounterBucket>()!;
    public BucketMat Mat => Activity.Object.FindInChildren<BucketMat>()!;

    public override void Prepare(bool rightly)
    {
        var answer = ((EquationWithAnswer)Activity.Question).Answer;
        TakeOut(rightly ? answer : answer + 1);
    }

    public void TakeOut(int count)
    {
        // Head and count are read again for each drag, since both can change.
        for (var taken = 0; taken < count; taken++)
            Host.Drag(Bucket.Head!.Value.Draggable, Mat.PointOf(Bucket.OutOfBucketCount));
    }
}
