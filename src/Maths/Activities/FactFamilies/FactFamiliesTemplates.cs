/*
 * Builds the screen for fact families: a number bond on the left and two coloured panels on the
 * right, each with two equation rows. Each row is made with spare fixed cells and spare blanks,
 * which FactFamiliesItem.Setup later switches on and puts in order. Activity passes the finished
 * rows and bond labels on to the activity and to FactFamiliesGraph.Flow.
 */
namespace Velmora.Math.Activity.FactFamilies;

static class FactFamiliesTemplates
{
    /// <summary>
    /// Five parts cover an equation such as 3 + 4 = 7. Each row gets five cells and five blanks, so
    /// any mix of the two fits.
    /// </summary>
    public const int PartCount = 5;
    public const int LongestNumber = 3;

    /// <summary>
    /// Five cells of 140 and four gaps of 8 take 732, which fits the panel width of 760 in Pair.
    /// </summary>
    const float CellWidth = 140;
    const float CellGap = 8;
    const float FigureSize = 78;

    [Template("FactFamiliesActivity")]
    static SceneObject Activity()
    {
        var bond = Kit.Bond(
            176,
            new(104, 250),
            BondNumber(out var left),
            BondNumber(out var top),
            BondNumber(out var right)
        );
        // In these names the first digit is the answer within the group and the second is the
        // group, so item21 is the lower row of the first panel.
        var first = Pair(Tone.Blue, out var item11, out var item21);
        var second = Pair(Tone.Navigation, out var item12, out var item22);
        var activity = new FactFamiliesActivity
        {
            canvas = Kit.Group("Keys").Stretched(),
            answer1Group1Item = item11,
            answer2Group1Item = item21,
            answer1Group2Item = item12,
            answer2Group2Item = item22,
        };
        return Stage
            .Build(out _, Stage.TallBoard(bond.At(-386, 0), first.At(204, 133), second.At(204, -133)), activity.canvas)
            .Playing(activity, graph => FactFamiliesGraph.Flow(graph, activity, left, top, right));
    }

    static SceneObject BondNumber(out Label label) => Kit.Number().Sized(128, 132).Out(out label);

    static SceneObject Pair(Tone tone, out FactFamiliesItem upper, out FactFamiliesItem lower) =>
        Kit.Panel(tone.Wash, Equation().At(0, 61).Out(out upper), Equation().At(0, -61).Out(out lower)).Sized(760, 256);

    static SceneObject Equation()
    {
        var cells = Enumerable.Range(0, PartCount).Select(_ => FixedCell()).ToList();
        var blanks = Enumerable
            .Range(0, PartCount)
            .Select(_ => Kit.AnswerField(CellWidth).Get<TextInputField>())
            .ToArray();
        Array.ForEach(blanks, blank => blank.Spelling = FactFamiliesItem.Typeset);
        return Kit.Row(CellGap, [.. cells, .. blanks.Select(blank => blank.Object)])
            .With(
                new FactFamiliesItem
                {
                    showNumberBox = true,
                    textBoxes = [.. cells.Select(cell => cell.Children[0])],
                    textOnlyComponents = [.. cells.Select(cell => cell.Children[1].Get<Label>())],
                    inputComponents = blanks,
                }
            );
    }

    /// <summary>
    /// Equation picks the box as child 0 and the label as child 1, so the order here must not
    /// change.
    /// </summary>
    static SceneObject FixedCell() =>
        Kit.Group(
                "Part",
                Kit.Panel(Tone.Gold.Flat(FieldLook.Resting.Radius)).Stretched(),
                Kit.Number("", FigureSize).Stretched(8, 0, 8, 0)
            )
            .Sized(CellWidth, Theme.TapSize);
}
