namespace Velmora.CorePlatform.Activity.Behaviours;

/// <summary>Has a canvas seen through the main camera, as a part of the world.</summary>
sealed class AttachCameraToCanvas : Component
{
    public required Canvas canvas;

    protected override void OnFirstFrame() => canvas.Mode = CanvasMode.World;
}
