using Velmora.Math.Activity.Shared;

namespace Velmora.Autoplay;

static class Dragging
{
    extension(HeadlessHost host)
    {
        /// <summary>Carries a draggable to a target once it has stopped gliding, and lets go there.</summary>
        public void Carry(Component draggable, Target to)
        {
            var motion = draggable.Object.Get<DragMotion>();
            host.RunUntil(() => motion.IsAtRest, description: $"{draggable} to come to rest");
            host.Drag(draggable, to);
        }
    }
}
