namespace Velmora.CorePlatform.Characters;

/// <summary>Turns its animator's "x" and "y" towards another object, by their distance times the scale, at most 1.</summary>
sealed class LookAtObjectBehaviour : Component
{
    public const string X = "x";
    public const string Y = "y";

    public required Animator animator;
    public float scale = 2;
    public required Transform referenceTransform;
    public required Transform targetTransform;

    [NotCloned]
    public Camera? camera;

    protected override void OnFirstFrame() => camera = Camera.Main;

    protected override void OnFrame()
    {
        var look = LookTowards.Capped((targetTransform.Position - referenceTransform.Position) * scale);
        animator.Set(X, look.X);
        animator.Set(Y, look.Y);
    }
}
