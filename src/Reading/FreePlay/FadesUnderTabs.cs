namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// Fades a card, a shelf's name or a plank as it slides up under the room's tabs, so that the tabs never stand over a
/// cut strip of it. What has gone is out of reach too.
/// </summary>
sealed class FadesUnderTabs : Component
{
    /// <summary>How far past the top of the shelves' window a part has gone when it has faded away.</summary>
    public const float FadeDistance = 28;

    const float ReachableAlpha = 0.5f;

    public required CanvasGroup group;

    /// <summary>How far above its own top the part counts as reaching, as a plank does to the cards on it.</summary>
    public float reach;
    ScrollView? scroll;

    /// <summary>How much of the part shows, from 0 to 1.</summary>
    public float Shown => group.Alpha;

    protected override void OnLateFrame()
    {
        scroll ??= Object.FindInParents<ScrollView>();
        if (scroll is null)
            return;
        var cut = Transform.WorldRect.Top + reach - scroll.Viewport.WorldRect.Top;
        var alpha = Numeric.Clamp01(1 - cut / FadeDistance);
        if (alpha == group.Alpha)
            return;
        group.Alpha = alpha;
        group.Interactable = alpha >= ReachableAlpha;
    }
}
