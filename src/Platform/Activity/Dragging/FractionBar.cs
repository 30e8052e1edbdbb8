namespace Velmora.Math.Activity.Shared;

/// <summary>Draws the bar between the two lines of a label that shows a stacked fraction.</summary>
sealed class FractionBar : Component
{
    const float Overhang = 20;

    public required Label label;
    public required Graphic bar;

    protected override void OnLateFrame()
    {
        bar.Enabled = label.Text.Contains(MultiValueItem.FractionBreak);
        if (bar.Enabled)
            bar.Transform.Width = label.Layout.Size.X + Overhang;
    }
}
