/*
 * Builds the scene of the typed equation: a text panel above a row of input boxes, with a layer
 * for the keyboard. The boxes are made once and reused, and the same array goes to the row and to
 * the graph.
 */
using Velmora.Math.Activity;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math;

static class DistributivePropertyTemplates
{
    /// <summary>
    /// Filling and showing both go by the boxes, so a question's values beyond the twelfth do not
    /// appear.
    /// </summary>
    public const int BoxCount = 12;
    public const int LongestAnswer = 9;

    [Template("DistributiveProperty")]
    static SceneObject Activity()
    {
        // Made ahead of the stage, because its keyboard layer is one of the stage's parts.
        var activity = new DistributivePropertyActivity { keyboardCanvas = Kit.Group("Keyboard").Stretched() };
        InputBlock[] boxes = [.. Enumerable.Range(0, BoxCount).Select(_ => Box().Get<InputBlock>())];
        var board = Stage.Board(
            Places.Current,
            Stage.WideBoardWidth,
            Kit.Panel(
                    Tone.Navigation.Wash with
                    {
                        Radius = PanelStyle.Round,
                        OutlineWidth = Theme.Stroke,
                    },
                    Kit.Paragraph("", 0, 0, 84).Stretched(48, 6, 48, 6).Out(out Label text)
                )
                .Sized(Stage.BoardWidth - 200, 140)
                .At(0, 168),
            Kit.Row(Theme.Gap, boxes.Select(box => box.Object))
                .At(0, -66)
                .With(new ScaleToFit { room = new(Stage.WideBoardWidth - 110, 300), largest = 1.6f })
        );
        text.Weight = FontWeight.ExtraBold;
        return Stage
            .Build(out var stage, board, activity.keyboardCanvas)
            .Playing(activity, graph => DistributivePropertyGraph.Flow(graph, activity, stage.guide, text, boxes));
    }

    /// <summary>
    /// Starts hidden; the graph shows as many boxes as the question has values.
    /// </summary>
    static SceneObject Box() => Kit.GrowingInputBox(Theme.NumberText, new(480, 280), LongestAnswer).Inactive();
}
