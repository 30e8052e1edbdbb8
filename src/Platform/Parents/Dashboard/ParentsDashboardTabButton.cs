/*
 * Lights a tab's caption and underline while the pointer is over it or its page is open.
 */
namespace Velmora.CorePlatform.Parents.Dashboard;

sealed class ParentsDashboardTabButton : Component, IHandlesHover
{
    public required Label text;
    public required Button button;
    public required Graphic underline;

    /// <summary>One of <see cref="CoreDefines.Colors"/>.</summary>
    public required Color color;

    Color defaultColor;

    public Button Button => button;
    public bool IsTabActive { get; set; }

    public void SetHighlight(bool isEnabled)
    {
        // An active tab stays lit when the pointer leaves, so set IsTabActive before calling this.
        var isLit = isEnabled || IsTabActive;
        underline.Object.Active = isLit;
        text.Color = isLit ? color : defaultColor;
    }

    public void OnHoverStart(PointerEvent pointer) => SetHighlight(true);

    public void OnHoverEnd(PointerEvent pointer) => SetHighlight(false);

    protected override void OnCreated()
    {
        // Read before any highlight changes it, as this is the colour to return to.
        defaultColor = text.Color;
        underline.Color = color;
        underline.Object.Active = false;
    }
}
