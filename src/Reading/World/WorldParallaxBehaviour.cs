namespace Velmora.CorePlatform.World;

/// <summary>A background layer that crosses its own width while the pages cross the whole course.</summary>
sealed class WorldParallaxBehaviour : Component
{
    public Transform? contentsContainer;

    float width;
    float contentWidth;
    float scalar;

    public void Initialize(Transform contents)
    {
        contentsContainer = contents;
        UpdateScalarValues();
    }

    public void UpdateScalarValues()
    {
        width = Transform.Width;
        contentWidth = ContentWidth;
        scalar = contentWidth == 0 ? 0 : width / contentWidth;
    }

    public void UpdateParallaxLayer()
    {
        if (contentsContainer is null)
            return;
        if (ContentWidth != contentWidth)
            UpdateScalarValues();
        Transform.AnchoredPosition = Transform.AnchoredPosition with
        {
            X = contentsContainer.AnchoredPosition.X * scalar,
        };
    }

    float ContentWidth => contentsContainer?.Width ?? 0;
}

/// <summary>Keeps a layer level with the pages.</summary>
sealed class WorldFollowContentsBehaviour : Component
{
    public required Transform contentsContainer;

    protected override void OnFrame() =>
        Transform.AnchoredPosition = Transform.AnchoredPosition with { X = contentsContainer.AnchoredPosition.X };
}

/// <summary>Gives a rectangle the width of another once the first frame has been laid out.</summary>
sealed class WorldResizeBehaviour : Component
{
    public required Transform targetTransform;
    public required Transform transformToResizeTo;

    protected override void OnFirstFrame() => StartRoutine(Resize());

    IEnumerable<Wait> Resize()
    {
        yield return Wait.EndOfFrame;
        targetTransform.Size = targetTransform.Size with { X = transformToResizeTo.Width };
    }
}
