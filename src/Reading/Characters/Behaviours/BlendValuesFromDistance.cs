namespace Velmora.CorePlatform.Characters;

/// <summary>
/// Sets its animator's "x" (and, when asked, "y") to how far an object has moved from where it started, as a share
/// of the way from there to the reference object: 0 at the start and 1 at the reference.
/// </summary>
sealed class BlendValuesFromDistance : Component
{
    public const string X = "x";
    public const string Y = "y";

    public required Animator animator;
    public required Transform referenceTransform;
    public required Transform initialTransform;
    public required Transform movingTransform;
    public bool shouldApplyY;

    [NotCloned]
    public Camera? camera;

    [NotCloned]
    public float fullX,
        initialX,
        fullY,
        initialY;

    [NotCloned]
    public Vector3 lastPosition;

    protected override void OnFirstFrame()
    {
        camera = Camera.Main;
        var (initial, reference) = (initialTransform.Position, referenceTransform.Position);
        (initialX, initialY) = (initial.X, initial.Y);
        (fullX, fullY) = (reference.X - initial.X, reference.Y - initial.Y);
        lastPosition = movingTransform.Position;
    }

    protected override void OnFrame()
    {
        var moving = movingTransform.Position;
        if (moving == lastPosition)
            return;
        // An axis along which the reference lies level with the start gives no share to set.
        if (fullX != 0)
            animator.Set(X, (moving.X - initialX) / fullX);
        if (shouldApplyY && fullY != 0)
            animator.Set(Y, (moving.Y - initialY) / fullY);
        lastPosition = moving;
    }
}
