namespace Velmora.CorePlatform.Characters;

/// <summary>
/// Turns its animator's "x" and "y" towards the pointer: the pointer's distance from the reference point as a share
/// of the screen, times the scale, and never longer than 1.
/// </summary>
sealed class LookAtInputBehaviour : Component
{
    public const string X = "x";
    public const string Y = "y";

    public required Animator animator;
    public float scale = 2;
    public required Transform referenceTransform;
    public bool ignoreY;

    [NotCloned]
    public Camera? camera;

    protected override void OnFirstFrame() => camera = Camera.Main;

    protected override void OnFrame()
    {
        // The screen point of the reference, through the camera when it stands in the world.
        var from = ScreenSpace.FromLocal(referenceTransform, Vector2.Zero);
        var look = LookTowards.Capped((Pointer.Position - from) / Screen.Size * scale);
        animator.Set(X, look.X);
        if (!ignoreY)
            animator.Set(Y, look.Y);
    }
}
