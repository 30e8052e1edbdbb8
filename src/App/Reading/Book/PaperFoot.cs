namespace Velmora.CorePlatform.Book;

/// <summary>
/// The rule and star at the foot of a page's back. They are not drawn while their paper curls, where the roll would
/// cut them into slivers: they fade out as the paper lifts from the left and in as it settles there.
/// </summary>
sealed class PaperFoot : Component
{
    /// <summary>How much of a turn, at the end where the back lies flat on the left, the foot takes to fade.</summary>
    public const float FadeShare = 0.15f;

    public Panel? rule;
    public Image? star;

    /// <summary>How much of the foot shows: none while the paper curls, all while it lies flat.</summary>
    public float Shown { get; private set; } = 1;

    protected override void OnFrame()
    {
        var shown = 1f;
        if (Object.Parent?.Get<CurlBook>() is { TurningPaper: { } paper } book && paper.Back == Object)
        {
            // The back lies flat on the left when a forward turn ends and when a turn back begins.
            var flat = book.IsTurningForward ? book.Progress : 1 - book.Progress;
            shown = Numeric.SmoothStep(0, 1, Numeric.InverseLerp(1 - FadeShare, 1, flat));
        }
        if (shown == Shown)
            return;
        Shown = shown;
        if (rule is not null)
            rule.Color = rule.Color.WithAlpha(shown);
        if (star is not null)
            star.Color = star.Color.WithAlpha(shown);
    }
}
