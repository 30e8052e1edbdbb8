namespace Velmora.Math.Activity.Shared;

interface IDraggableItem : ISceneElement
{
    /// <summary>What holds the item while it is dragged. It is drawn above everything even without one.</summary>
    Transform? ActiveDraggableParent { get; }
}

static class DraggableItems
{
    extension(IDraggableItem item)
    {
        public SceneObject? GetActiveDraggableParent() => item.ActiveDraggableParent?.Object;

        /// <summary>Re-parents the item without moving or resizing it.</summary>
        public void MoveUnder(SceneObject? parent)
        {
            var size = item.Object.Transform.Size;
            item.Object.SetParent(parent);
            item.Object.Transform.Size = size;
        }

        public void SetHit(Graphic? graphic, bool isHit) =>
            (graphic ?? item.Object.Find<Graphic>())?.ReceivesPointer = isHit;
    }
}
