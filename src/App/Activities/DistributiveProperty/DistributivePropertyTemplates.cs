/*
 * Builds the distributive property scene: a text panel above a row of twelve input boxes, with a
 * keyboard layer beside the board. The same label and boxes are handed to
 * DistributivePropertyGraph.Flow, which works on them directly.
 */
using Velmora.Math.Activity;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math;

static class DistributivePropertyTemplates
{
    public const int BoxCount = 12;
    public const int LongestAnswer = 9;

    [Template("DistributiveProperty")]
    static SceneObject Activity()
    {
        var activity = new DistributivePropertyActivity { keyboardCanvas = Kit.Group("Keyboard").Stretched() };
        InputBlock[] boxes = [.. Enumerable.Range(0, BoxCount).Select(_ => Box().Get<InputBlock>())];
        // Twelve boxes at 380 would take 4560 before gaps, so ShrinkToFit holds the row to the
        // board's width less 90.
        var board = Stage.Board(
            Kit.Panel(
                    Tone.Locked.Flat(Theme.Corner),
                    Kit.Paragraph("", 0, 0, 84).Stretched(28, 10, 28, 10).Out(out Label text)
                )
                .Sized(Stage.BoardWidth - 130, 160)
                .At(0, 150),
            Kit.Row(Theme.Gap, boxes.Select(box => box.Object))
                .At(0, -90)
                .With(new ShrinkToFit { room = new(Stage.BoardWidth - 90, 290) })
        );
        text.Weight = FontWeight.ExtraBold;
        return Stage
            .Build(out var stage, board, activity.keyboardCanvas)
            .Playing(activity, graph => DistributivePropertyGraph.Flow(graph, activity, stage.guide, text, boxes));
    }

    /// <summary>
    /// Boxes start inactive, so one stays hidden until it is activated.
    /// </summary>
    static SceneObject Box() => Kit.GrowingInputBox(Theme.NumberText, new(380, 270), LongestAnswer).Inactive();
}
