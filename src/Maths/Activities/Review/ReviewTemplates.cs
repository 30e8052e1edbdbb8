/*
 * Builds the review scene, which answers to two template names. The board and the boat are placed
 * on the map, the options in a tray below a submit button, and the flow receives them all to
 * drive.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.Review;

static class ReviewTemplates
{
    [Template("ReviewActivity")]
    [Template("Review")]
    static SceneObject Activity()
    {
        var activity = new ReviewActivity();
        var map = Kit.Picture("review/map")
            .At(0, Theme.ByShape(76, 64))
            .Scaled(Theme.ByShape(1, 0.96f))
            .Holding(
                QuestionBoard.Build(out var board, Kit.Group("Question").Sized(1220, 490).At(0, 50)),
                Voyage.Build(out var voyage).At(-490, -200)
            );
        return Stage
            .Build(out _, map, Stage.Tray(OptionRow.Build(out var options)), Stage.Submit().Out(out Button submit))
            .Playing(activity, graph => ReviewGraph.Flow(graph, activity, board, options, submit, voyage));
    }
}
