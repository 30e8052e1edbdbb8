using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.CountingShells;

/// <summary>A shell that opens when it is counted.</summary>
sealed class ShellUI : DotUI
{
    public required Picture closedImage;
    public required Picture openedImage;

    protected override void UpdateVisual() => image.Picture = IsActive ? openedImage : closedImage;
}
