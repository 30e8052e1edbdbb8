/*
 * Lays out the board for number grids: a question, an optional heading row and a masked area in
 * which the cells scroll. Callers make cells with Cell, get their size from Pitch and hand both to
 * Build, which places them, connects the scroll view to the grid and has the grid gather its
 * items. Show then sets the text and height for a question.
 */
namespace Velmora.Math.Activity.Grids;

/// <summary>A question above a grid. It is tall enough for every row, unless it must leave room for a keyboard.</summary>
sealed class GridBoard : Component
{
    const float TallHeight = 884;
    const float ShortHeight = 568;
    const float Top = 372;
    const float Inset = Theme.BoardFrame + 10;
    const float QuestionHeight = 88;
    const float CellGap = 5;
    /// <summary>
    /// Three digits are enough for 100, the largest product of a ten by ten table.
    /// </summary>
    const int LongestNumber = 3;

    static readonly PanelStyle Plain = new(Color.White)
    {
        Radius = NumberGridItem.Corner,
        Outline = Color.Hex(0xd0d6dd),
        OutlineWidth = 3,
    };
    static readonly PanelStyle Typing = FieldLook.Focused with { Radius = NumberGridItem.Corner };

    public required Label question;

    /// <summary>
    /// Worked out at each use, so Pitch and Build agree only while the shape stays the same.
    /// </summary>
    static float Width => Theme.ByShape(1140, 940);

    public void Show(string text, bool withKeyboard)
    {
        question.Text = MathText.Typeset(text);
        // The board hangs from its top edge, so it shrinks from below and leaves room for the
        // keyboard there. The question and heading are anchored to the top and stay put, while the
        // stretched window gets shorter.
        Transform.Height = withKeyboard ? ShortHeight : TallHeight;
    }

    /// <summary>The size of a cell with its gap, when so many fill the tall board.</summary>
    public static Vector2 Pitch(int columns, int rows) =>
        new((Width - 2 * Inset) / columns, (TallHeight - 2 * Inset - QuestionHeight) / rows);

    /// <param name="heading">A row that stays above the others as they scroll.</param>
    public static SceneObject Build(NumberGrid grid, Vector2 pitch, SceneObject[] heading, SceneObject[][] rows)
    {
        // Pinned by its top left corner, so the first row starts at the top of the window and the
        // rest runs down out of it.
        var content = Place(pitch, rows).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft);
        // Without a heading the window starts right below the question.
        var headingHeight = heading.Length > 0 ? pitch.Y : 0;
        var window = Kit.Group("Window", content).Pivoted(Anchor.BottomLeft).Stretched().With(new Mask());
        // The short board shows some seven rows; cells further below or above the window than about one are not drawn.
        window.With(
            new OutOfViewHidden
            {
                content = content.Transform,
                viewport = window.Transform,
                reach = 1f / 7,
            }
        );
        // The top inset leaves out the question and the heading, which therefore don't scroll. The
        // grid is attached here, above the cells, where a search through its children can find
        // them.
        var scroller = Kit.Target("Grid")
            .Stretched(Inset, Inset + QuestionHeight + headingHeight, Inset, Inset)
            .Holding(window)
            .With(
                new ScrollView
                {
                    content = content.Transform,
                    scrollsHorizontally = false,
                    movement = ScrollMovement.Clamped,
                },
                out var view
            )
            .With(grid);
        grid.gridScrollView = view;
        grid.autoScrollAnimationEaseType = EaseType.InOutSine;
        grid.autoScrollAnimationDuration = 0.3f;
        grid.finalAnswerDisplayWaitTime = 0;
        // Has to follow the layout above: MultiplicationGrid, for one, fills its items from the
        // cells now below it.
        grid.Reset();
        // An empty heading still goes through Place, which then makes a group without cells.
        return Kit.Board(
                Width,
                TallHeight,
                Kit.Text("", 72)
                    .Sized(Width - 3 * Inset, QuestionHeight + 12)
                    .At(Anchor.Top, 0, -Theme.BoardFrame - 2 - QuestionHeight / 2)
                    .Out(out Label question),
                Place(pitch, [heading]).At(Anchor.Top, 0, -Inset - QuestionHeight - pitch.Y / 2),
                scroller
            )
            .Pivoted(Anchor.Top)
            .At(Theme.ByShape(0, 20), Top)
            .With(new GridBoard { question = question });
    }

    /// <summary>
    /// The layers are stacked in order: plain face, highlight, typing mark and the field with its
    /// number on top. Highlight and typing mark start hidden and reach slightly past the face, so
    /// they show as a rim around it. The face is handed back for callers that colour it.
    /// </summary>
    public static SceneObject Cell(NumberGridItem item, out Graphic background)
    {
        var face = Kit.Group(
            "Cell",
            Kit.Panel(Plain).Stretched().Out(out background),
            Kit.Panel(NumberGridItem.HighlightStyle(Tone.Gold)).Stretched(-2).Inactive().Out(out SceneObject highlight),
            Kit.Panel(Typing).Stretched(-3).Inactive().Out(out item.typingMark),
            Kit.Group("Field", Kit.Text("", Theme.ByShape(42, 38)).Stretched(2, 0, 2, 0).Out(out Label label))
                .Stretched()
                .With(new ColorBlock { Color = Color.Clear })
                .With(
                    new TextInputField
                    {
                        label = label,
                        takesKeyboard = false,
                        characterLimit = LongestNumber,
                    },
                    out item.fillInputField
                )
        );
        // The toggle starts disabled, and the look below is told not to pale, so a cell that can't
        // be tapped keeps its normal colours.
        item.higlightToggle = new Toggle { mark = highlight, Interactable = false };
        return Kit.Operable("Cell", item.higlightToggle, face, sound: "")
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .With(item);
    }

    /// <summary>
    /// Cells are placed by their centres, half a pitch in from the top left, with y running
    /// negative downwards. At a pitch of 100 by 80, the cell in column 2 of row 1 sits at (250,
    /// -120) and measures 95 by 75, which leaves the gap of 5 between neighbours.
    /// </summary>
    static SceneObject Place(Vector2 pitch, SceneObject[][] rows) =>
        Kit.Group(
                "Rows",
                rows.SelectMany(
                    (cells, row) =>
                        cells.Select(
                            (cell, column) =>
                                cell.Sized(pitch.X - CellGap, pitch.Y - CellGap)
                                    .At(Anchor.TopLeft, (column + 0.5f) * pitch.X, -(row + 0.5f) * pitch.Y)
                        )
                )
            )
            .Sized(Width - 2 * Inset, rows.Length * pitch.Y);
}
