namespace Velmora.Math.Activity.BucketCounter;

partial class BucketCounterBucket
{
    /// <summary>One thing: what the child touches, and its counterpart on the ground.</summary>
    public readonly record struct BucketDraggableItemPair(
        BucketCounterDraggable Draggable,
        SceneObject WorldObject,
        SceneObject? ShadowObject
    )
    {
        readonly Vector3 initialPosition = Draggable.Transform.LocalPosition;

        public SceneObject ItemObject => Draggable.Object;

        public void ResetToInitialPosition()
        {
            Draggable.Transform.LocalPosition = initialPosition;
            Draggable.ResetDraggable();
        }

        public void SetActive(bool active) => ItemObject.Active = WorldObject.Active = Draggable.isVisible = active;

        public void SetInteractionsActive(bool active) => ItemObject.Active = active;
    }

    /// <summary>The names by which the bucket talks to its input machine. Events go to every machine.</summary>
    public sealed class BucketCounterPlayInputVariables
    {
        public string ItemReturnedToBucketEvent = "ReturnedToBucket";
        public string ItemOutOfBucketEvent = "OutOfBucket";
        public string ItemBeginDragEvent = "ItemBeginDrag";
        public string ItemEndDragEvent = "ItemEndDrag";
        public string ActiveDraggable = "activeDraggable";
        public string ActiveWorldDraggable = "activeWorldDraggable";
        public string OutOfBucketCount = "outOfBucketCount";
        public string ArrayDraggables = "arrayDraggables";
        public string ArrayWorldDraggables = "arrayWorldDraggables";

        Variable<SceneObject> activeDraggable = null!;
        Variable<SceneObject> activeWorldDraggable = null!;
        Variable<int> outOfBucketCount = null!;

        public void Init(StateMachine machine, SceneObject[] draggables, SceneObject[] worldDraggables)
        {
            activeDraggable = machine.Declare<SceneObject>(ActiveDraggable);
            activeWorldDraggable = machine.Declare<SceneObject>(ActiveWorldDraggable);
            outOfBucketCount = machine.Declare<int>(OutOfBucketCount);
            machine.Declare<SceneObject[]>(ArrayDraggables).Value = draggables;
            machine.Declare<SceneObject[]>(ArrayWorldDraggables).Value = worldDraggables;
        }

        public void InvokeItemBeingDrag(BucketDraggableItemPair pair, int count)
        {
            Write(pair, count);
            StateMachine.Broadcast(ItemBeginDragEvent);
        }

        /// <summary>The machines hear of it while the variables still hold the dragged thing and the old count.</summary>
        public void InvokeItemEndDrag(BucketDraggableItemPair pair, int count)
        {
            StateMachine.Broadcast(ItemEndDragEvent);
            Write(null, count);
        }

        public void InvokeItemOutOfBucket() => StateMachine.Broadcast(ItemOutOfBucketEvent);

        public void InvokeItemReturnedToBucket() => StateMachine.Broadcast(ItemReturnedToBucketEvent);

        void Write(BucketDraggableItemPair? held, int count)
        {
            activeDraggable.Value = held?.ItemObject;
            activeWorldDraggable.Value = held?.WorldObject;
            outOfBucketCount.Value = count;
        }
    }
}
