/*
 * Builds the scene for the washing-line activity: a question board above, the line of cards below
 * it and a submit button. The out parameters collect the built parts, which are then handed to
 * SelectXGraph.Flow to be driven.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SelectX;

static class SelectXTemplates
{
    /// <summary>
    /// Offsets the whole group, so rope, posts, cards and basket move together.
    /// </summary>
    const float RopeHeight = -24;

    [Template("SelectXActivity")]
    static SceneObject Activity() =>
        Stage
            .Build(
                out var stage,
                QuestionBoard.Build(out var board, Kit.Board(1080, 340).At(0, 206)),
                Line(out var line),
                Stage.Submit().Out(out Button submit)
            )
            .Playing(new SelectXActivity(), graph => SelectXGraph.Flow(graph, board, line, submit, stage.guide));

    static SceneObject Line(out WashingLine line)
    {
        // The rope's length also sets the posts at plus and minus half of it, and the width of the
        // card row, so changing it keeps them aligned.
        var span = Theme.ByShape(1120, 930);
        var row = OptionRow.Build(out var cards);
        (cards.baseline, cards.leastTileSize, cards.gap) = (Anchor.Top, new(200), 22);
        // Hidden tiles get a peg too; otherwise a tile that is first shown for a later question
        // would hang without one.
        foreach (var tile in row.AllInChildren<Tile>(includeInactive: true))
            tile.Object.Holding(Kit.Picture("washing-line/peg").At(Anchor.Top, 0, 16));

        // The row is 60 narrower than the rope, which leaves 30 free at each end. Its top pivot
        // keeps the cards hanging from just under the rope whatever their height.
        return Kit.Group(
                "Washing line",
                Kit.Panel(
                        Tone.Wood.Flat(PanelStyle.Round) with
                        {
                            Top = Theme.Cream,
                            Bottom = Theme.Cream,
                            OutlineWidth = 3,
                        }
                    )
                    .Sized(span, 14),
                Kit.Picture("washing-line/post").At(-span / 2, -198),
                Kit.Picture("washing-line/post").At(span / 2, -198),
                Kit.Group("Cards", row).Sized(span - 60, Stage.TrayHeight).Pivoted(Anchor.Top).At(0, -14),
                Kit.Picture("washing-line/basket").At(0, -400).Out(out Transform basket)
            )
            .At(0, RopeHeight)
            .With(new WashingLine { cards = cards, basket = basket }, out line);
    }
}
