/*
 * Gives a cell two interchangeable ways to show that it was coloured or cleared: swapping a
 * picture with a small bounce, or playing a skeleton animation. ChangeSprite and ChangeColored
 * have the same shape, so the templates can pass either one to the cell's state machine as its
 * display callback.
 */
namespace Velmora.Math.Activity.TouchToColor;

/// <summary>Shows a cell's colour by swapping its picture.</summary>
sealed class TouchToColorSpriteChange : Component
{
    /// <summary>
    /// The share of a bounce spent moving away from normal size. A bounce of 0.25 seconds takes 0.2
    /// out and 0.05 back.
    /// </summary>
    const float OutwardShare = 0.8f;

    public bool useSpriteChange;
    public Image? spriteRenderer;
    public Picture? coloredSprite;
    public Picture? uncoloredSprite;
    public bool useTweenScaleOnColorChange = true;

    /// <summary>
    /// The resting scale, read once on creation. Bounces start and end here rather than at the
    /// current scale, so interrupted ones cannot add up to a lasting change of size.
    /// </summary>
    Vector3 localScale;
    AbstractAnimation? bounce;

    public void ChangeSprite(bool colored)
    {
        if (!useSpriteChange || spriteRenderer is null)
            return;
        spriteRenderer.Picture = colored ? coloredSprite : uncoloredSprite;
        if (!useTweenScaleOnColorChange)
            return;
        // Colouring swells the cell to 1.2 times its size; clearing shrinks it to 0.8.
        if (colored)
            Bounce(1.2f, 0.25f, Ease.Quad.Out);
        else
            Bounce(0.8f, 0.2f, Ease.Quad.In);
    }

    protected override void OnCreated() => localScale = Transform.LocalScale;

    /// <summary>
    /// A bounce still running would go on scaling a transform whose component is gone.
    /// </summary>
    protected override void OnDestroyed() => bounce.SafeAbort();

    void Bounce(float factor, float duration, Func<float, float> ease)
    {
        // Quick taps can overlap, and two running bounces would both write the same scale.
        bounce.SafeAbort();
        bounce = new SequencedAnimation()
            .Scale(Transform, localScale, localScale * factor, duration * OutwardShare, ease)
            .Scale(Transform, localScale * factor, localScale, duration * (1 - OutwardShare), ease);
        bounce.Play();
    }
}

/// <summary>Shows a cell's colour by playing an animation.</summary>
sealed class TouchToColorCustomItemBehaviour : Component
{
    public bool useCustomAnimation;
    public Skeleton? worldSkeleton;
    public Skeleton? interfaceSkeleton;
    public string coloredAnimation = "";
    public string uncoloredAnimation = "";
    public bool useClearTrack;

    public bool UseCustomAnimation => useCustomAnimation;

    public void ChangeColored(bool colored)
    {
        if (!useCustomAnimation)
            return;
        // OfType drops nulls, so either skeleton may be left unset.
        foreach (var skeleton in new[] { worldSkeleton, interfaceSkeleton }.OfType<Skeleton>())
        {
            if (useClearTrack)
                skeleton.ClearTrack(0);
            // Resetting first keeps what the previous animation left behind, such as a faded or
            // raised part, from showing in the next one.
            skeleton.ResetPose();
            skeleton.Play(colored ? coloredAnimation : uncoloredAnimation);
        }
    }

    public void Tap() { }
}
