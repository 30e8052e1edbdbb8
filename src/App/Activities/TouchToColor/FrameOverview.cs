/*
 * Shows one small card for each ten frame, with the current page in gold. Build makes the cards
 * hidden, and each late frame then copies visibility, page and number of coloured cells from the
 * group. Nothing is remembered between frames, so the cards need no notice of a change.
 */
namespace Velmora.Math.Activity.TouchToColor;

/// <summary>The pages in small, so that the frames which have slid out of sight can still be counted.</summary>
sealed class FrameOverview : Component
{
    static readonly PanelStyle Current = Tone.Gold.Flat(24);
    static readonly PanelStyle Other = Tone.Plain.Flat(24);

    public required TouchTenFrameGroup group;
    public required Image[] miniatures;

    /// <summary>
    /// The index is the number of coloured cells, 0 to 10, so a frame may have at most ten.
    /// </summary>
    Picture[] byCount = [];

    public static SceneObject Build(TouchTenFrameGroup group)
    {
        var row = Kit.Row(12, group.frames.Select(_ => Miniature()));
        // The cards start inactive, so without includeInactive the search would miss them.
        return row.With(
            new ScaleToFit { room = new(Stage.TrayWidth, Stage.TrayHeight) },
            new FrameOverview { group = group, miniatures = [.. row.AllInChildren<Image>(includeInactive: true)] }
        );

        static SceneObject Miniature() =>
            Kit.Panel(Other, Kit.PictureFrame(0, 0, out _).Stretched(16)).Sized(316, 150).Inactive();
    }

    protected override void OnCreated() =>
        byCount = [.. Enumerable.Range(0, 11).Select(count => Picture.Load($"ten-frames/{count}"))];

    protected override void OnLateFrame()
    {
        for (var page = 0; page < miniatures.Length; page++)
        {
            var frame = group.frames[page];
            // The image sits inside its panel, and it is the panel that is hidden or recoloured.
            var card = miniatures[page].Object.Parent!;
            card.Active = frame.Object.Active;
            card.Get<Panel>().Style = page == group.scrollSnap.CurrentPage ? Current : Other;
            var colored = 0;
            foreach (var cell in frame.Elements)
                colored += cell.IsColored ? 1 : 0;
            miniatures[page].Picture = byCount[colored];
        }
    }
}
