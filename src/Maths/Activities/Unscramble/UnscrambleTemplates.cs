namespace Velmora.Math.Activity.Unscramble;

static class UnscrambleTemplates
{
    public const int MostTiles = 7;
    public const int MostParts = 11;
    public const int MostPartsInOneRow = 9;
    public const VLMActivitySubType TwoRowSubType = VLMActivitySubType.Mountain;

    const float RowWidth = Stage.BoardWidth - 110;
    const float RowHeight = 236;
    const float LargestRow = 1.45f;
    const float SingleRowSlot = 200;
    const float SingleRowText = 124;

    /// <summary>How far an underscore lies below the middle of its line.</summary>
    const float UnderscoreDrop = 49;

    [Template("UnscrambleActivity", true)]
    [Template("UnscrambleActivityMountain", false)]
    static SceneObject Activity(bool useSingleRow)
    {
        var activity = new UnscrambleActivity
        {
            useSingleRow = useSingleRow,
            mask = new Mask { Enabled = false },
            slotInstances = new(),
            draggableItemInstances = new(),
            equationPartInstances = new(),
            equationBracketsPartInstances = new(),
            equationRow1Layout = useSingleRow ? ShrinkingRow() : FixedRow(),
            equationRow2Layout = FixedRow(),
            draggablesGridLayout = Kit.Grid(MostTiles, default, Theme.ByShape(24, 10)).Get<GridLayout>(),
            activeDraggableParent = Kit.Group("Held").Transform,
        };
        var rows = Kit.Group("Rows", activity.equationRow1Layout.Object, activity.equationRow2Layout.Object);
        return Stage
            .Build(
                out _,
                Stage.Board(
                    Kit.Picture("unscramble/jigsaw").Scaled(0.7f).At(Anchor.TopLeft, 30, -20),
                    Kit.Picture("unscramble/jigsaw").Scaled(0.7f).Turned(170).At(Anchor.BottomRight, -30, 24),
                    Kit.Group(
                            "Equation",
                            useSingleRow
                                ? rows
                                : rows.With(
                                    new ColumnLayout { spacing = -20 },
                                    new SizeFitter { fitsWidth = true, fitsHeight = true },
                                    new RowsZoom { room = new(RowWidth, Stage.BoardHeight - 40), largest = LargestRow }
                                )
                        )
                        .With(activity.mask)
                ),
                Kit.Rack(activity.draggablesContainer.Object, footRoom: 32, out _),
                Stage.Submit().Out(out Button submit),
                Kit.Pool(
                    activity.slotInstances,
                    MostTiles,
                    () => Slot(useSingleRow ? SingleRowSlot : UnscrambleActivity.SLOT_WIDTH)
                ),
                Kit.Pool(activity.draggableItemInstances, MostTiles, LooseTile),
                Kit.Pool(activity.equationPartInstances, MostParts, () => Part(Theme.Ink)),
                Kit.Pool(activity.equationBracketsPartInstances, MostParts, () => Part(Theme.LinkInk)),
                activity.activeDraggableParent.Object
            )
            .Playing(activity, graph => UnscrambleGraph.Flow(graph, submit));
    }

    static RowLayout ShrinkingRow() =>
        Kit.Row(28).With(new ScaleToFit { room = new(RowWidth, 2 * RowHeight), largest = LargestRow }).Get<RowLayout>();

    static RowLayout FixedRow() => Kit.Group("Row").Sized(RowWidth, RowHeight).Add(new RowLayout());

    static SceneObject Slot(float side) =>
        Kit.Slot(side, side)
            .With(new LayoutElement(), out var element)
            .With(new UnscrambleSlot { layoutElement = element })
            .FadesIn();

    static SceneObject Part(Color ink) =>
        Kit.Group(
                "Part",
                Kit.PictureFrame(0, 0, out var image).Stretched(),
                Kit.Number("", SingleRowText).Tinted(ink).Stretched().Out(out Label label)
            )
            .Sized(RowHeight, RowHeight - 16)
            .With(new LayoutElement(), out var element)
            .With(
                new UnscramblePart
                {
                    imageComponent = image,
                    textComponent = label,
                    fractionBar = FractionBar(label),
                    layoutElement = element,
                }
            )
            .FadesIn();

    static SceneObject LooseTile()
    {
        var face = Kit.Tile("").Out(out Tile tile);
        tile.label.FontSize = UnscrambleActivity.MAXIMUM_DRAGGABLE_FONT_SIZE;
        var item = new UnscrambleDraggableItem
        {
            imageComponent = tile.image,
            textComponent = tile.label,
            fractionBar = FractionBar(tile.label),
        };
        // The wait covers the frames in which two rows are measured, and the tiles' numbers with them.
        return item.container = Kit.Draggable(face, item).PopsIn(0.1f);
    }

    static Label FractionBar(Label digits)
    {
        digits.LineHeight = 1.1f;
        var bar = new Label
        {
            FontSize = 96,
            Color = Theme.Ink,
            Weight = FontWeight.ExtraBold,
        };
        digits.Object.Holding(Kit.Group("Fraction bar").With(bar).At(0, UnderscoreDrop));
        return bar;
    }
}
