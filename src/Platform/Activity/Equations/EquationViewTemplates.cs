/*
 * Builds the row, the stacked and the split layout, and wires the parts into the view component
 * that drives them. Parts made deep inside the tree come out through `out` variables, so the
 * content has to be built before the `With` that hands them to the view. `Stack` is shared by the
 * two stacked layouts, and `Themed` puts each layout on the board.
 */
namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>The three layouts, each filling the stage's board. The theme chooses its painting.</summary>
static class EquationViewTemplates
{
    public const int RowBlockCount = 8;
    public const int LongestAnswer = 9;
    public const int LongestStackedAnswer = 5;

    const float NumberSize = 128;
    const float StackWidth = 400;

    static readonly Vector2 Room = new(Stage.BoardWidth - 120, Stage.BoardHeight - 130);

    [Template("HorizontalEquationView", "")]
    [Template("HorizontalEquationView*")]
    static SceneObject Horizontal(string theme)
    {
        // The list must be made at once: it is read twice, for the row and for the view, and a
        // lazy sequence would build a second set of blocks that is never on the board.
        var blocks = Enumerable
            .Range(0, RowBlockCount)
            .Select(_ => Kit.EquationBlock(NumberSize, new(400, 340)))
            .ToList();
        // At a number size of 128 the empty frame is 217.6 by 179.2, and a picture answer gets up
        // to 260 each way.
        var answer = Kit.GrowingInputBox(NumberSize, new(260), LongestAnswer).Out(out InputBlock input);
        return Themed(theme, Kit.Row(32, [.. blocks, answer]).With(new ScaleToFit { room = Room, largest = 1.4f }))
            .With(
                new EquationView
                {
                    inputBlock = input,
                    equationDisplayblocks = [.. blocks.Select(block => block.Get<EquationBlock>())],
                }
            );
    }

    [Template("VerticalEquationView", "")]
    [Template("VerticalEquationView*")]
    static SceneObject Vertical(string theme) =>
        Themed(theme, Stack(out var stacked, out var input))
            .With(new EquationViewVertical { inputBlock = input, equationDisplayBlocks = [stacked] });

    /// <summary>
    /// The view puts the first block of data into the stack and the second into the card. The card
    /// spans -540 to 40 across and the stack 110 to 510, which leaves a gap of 70.
    /// </summary>
    [Template("VerticalSplitEquationView", "")]
    [Template("VerticalSplitEquationView*")]
    static SceneObject VerticalSplit(string theme) =>
        Themed(
                theme,
                Kit.Panel(Theme.Card, Kit.EquationBlock(Theme.NumberText, new(520, 380)).Out(out EquationBlock beside))
                    .Sized(580, 440)
                    .At(-250, 0),
                Stack(out var stacked, out var input).At(310, 0)
            )
            .With(
                new EquationViewVerticalSplit
                {
                    inputBlock = input,
                    equationDisplayBlocksVertical = [stacked],
                    equationDisplayBlocks = [beside],
                }
            );

    static SceneObject Stack(out EquationBlockVertical stacked, out InputBlock input)
    {
        // The lines get no size here, because `StackedLook` sizes and places them from the group's
        // height.
        var lines = Kit.Group("Stacked block", Line(out var top), Line(out var middle), Line(out var bottom))
            .Sized(StackWidth - 56, 270)
            .With(
                new EquationBlockVertical
                {
                    textComponentTop = top,
                    textComponentMiddle = middle,
                    textComponentBottom = bottom,
                },
                out stacked
            )
            .With(
                new StackedLook
                {
                    top = top,
                    middle = middle,
                    bottom = bottom,
                }
            );
        // The box caps its text at 0.76 of its height, here 115.52, so 112 is kept and the answer
        // matches the lines above it.
        var answer = Kit.InputBox(StackWidth, 152, LongestStackedAnswer, 112).Out(out input);
        // Insets of 28 on both sides leave 344, the width of the lines above, so the right-aligned
        // answer ends under the numbers. Change the two together.
        input.InputComponent!.label.Object.Stretched(28, 0, 28, 0).Aligned(Anchor.Right);
        return Kit.Group(
            "Stack",
            lines.At(0, 100),
            Kit.Panel(new(Theme.Ink) { Radius = PanelStyle.Round }).Sized(StackWidth, 10).At(0, -48),
            answer.At(0, -150)
        );

        static SceneObject Line(out Label label) => Kit.Number("", 112).Out(out label);
    }

    /// <summary>
    /// The names are matched exactly, capitals included; an empty or unknown theme gets the current
    /// place.
    /// </summary>
    static SceneObject Themed(string theme, params IEnumerable<SceneObject> content) =>
        Stage.Board(
            theme switch
            {
                "Dino" => Place.Valley,
                "Beach" or "Island" => Place.Beach,
                "Mountain" => Place.Mountains,
                _ => Places.Current,
            },
            Stage.BoardWidth,
            content
        );
}
