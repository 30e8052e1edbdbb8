namespace Velmora.CorePlatform.Core;

/// <summary>The parts that the start-up and loading views share.</summary>
static class ProgressBars
{
    const float Width = 780;
    const float Height = 44;
    const float Inset = 8;

    /// <summary>A half goes to the even neighbour.</summary>
    public static string Percent(float fraction) => $"{(int)MathF.Round(fraction * 100)}%";

    /// <summary>A groove holding a bar that is hung from its left end, to be shortened or partly filled.</summary>
    public static SceneObject Track(out Image bar, float width = Width) =>
        Kit.Panel(
                Tone.Locked.Flat(PanelStyle.Round) with
                {
                    OutlineWidth = 3,
                },
                Kit.Picture("ui/progress-fill")
                    .Set<Image>(image =>
                        (image.Fit, image.SliceBorder, image.Fill) = (
                            ImageFit.Sliced,
                            Height / 2 - 1,
                            FillKind.FromLeft
                        )
                    )
                    .Sized(width, Height)
                    .Pivoted(Anchor.Left)
                    .At(Anchor.Left, Inset)
                    .Out(out bar)
            )
            .Sized(width + 2 * Inset, Height + 2 * Inset);

    /// <summary>A disc holding the ring that is to be turned.</summary>
    public static SceneObject Spinner(float size, out SceneObject circle) =>
        Kit.Panel(
                Tone.Navigation.Flat(PanelStyle.Round) with
                {
                    Shadow = 8,
                },
                Kit.Picture("ui/spinner").Sized(size * 0.7f).Out(out circle)
            )
            .Named("Spinner")
            .Sized(size);
}
