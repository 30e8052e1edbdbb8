namespace Velmora.Look;

static partial class Kit
{
    /// <summary>Keeps its active children side by side, centred, and is as large as they are together.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Group("Row", children)
            .With(new RowLayout { spacing = gap }, new SizeFitter { fitsWidth = true, fitsHeight = true });

    /// <summary>Keeps its active children one under another, centred, and is as large as they are together.</summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Group("Column", children)
            .With(new ColumnLayout { spacing = gap }, new SizeFitter { fitsWidth = true, fitsHeight = true });

    public static SceneObject Grid(
        int columns,
        Vector2 cellSize,
        float gap,
        params IEnumerable<SceneObject> children
    ) =>
        Group("Grid", children)
            .With(
                new GridLayout
                {
                    columns = columns,
                    cellSize = cellSize,
                    spacing = new(gap),
                },
                new SizeFitter { fitsWidth = true, fitsHeight = true }
            );

    /// <summary>A window onto a row whose cells are made as they come into view.</summary>
    public static SceneObject RecyclingRow(float width, float height, bool loops, out RecyclingList list)
    {
        var cells = Group("Cells");
        return Group("List", cells)
            .Sized(width, height)
            .With(
                new Mask(),
                new ScrollView
                {
                    content = cells.Transform,
                    scrollsVertically = false,
                    wheelStep = 0,
                }
            )
            .With(new RecyclingList { axis = Axis.Horizontal, loops = loops }, out list);
    }

    /// <summary>A window onto content that is taller than it, moved by dragging or the wheel.</summary>
    public static SceneObject Scroller(float width, float height, SceneObject content) =>
        Target("Scroller")
            .Sized(width, height)
            .Holding(content.Pivoted(Anchor.Top).At(Anchor.Top))
            .With(new Mask(), new ScrollView { content = content.Transform, scrollsHorizontally = false });

    /// <summary>An upright bar for a scroller's <c>verticalScrollbar</c>.</summary>
    public static SceneObject Scrollbar(float height)
    {
        var handle = Panel(new(Tone.Navigation.Dark) { Radius = PanelStyle.Round }).Named("Handle").Stretched();
        return Panel(new(Tone.Locked.Dark) { Radius = PanelStyle.Round }, handle)
            .Named("Scrollbar")
            .Sized(24, height)
            .Set<Panel>(track => track.ReceivesPointer = true)
            .With(new Scrollbar { handle = handle.Transform, axis = Axis.Vertical });
    }
}
