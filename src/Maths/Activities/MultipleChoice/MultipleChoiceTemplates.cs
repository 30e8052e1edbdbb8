/*
 * Builds the multiple choice screen for several template names, which share one layout and differ
 * in the incorrect type handed to the check. The activity object is both played by the stage and
 * passed to the flow, which asks it about the plaque size.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.MultipleChoice;

static class MultipleChoiceTemplates
{
    [Template("MultipleChoiceSelectXActivity", MultipleChoiceIncorrectType.Default)]
    [Template("MultipleChoiceMathStoryActivity", MultipleChoiceIncorrectType.Default)]
    [Template("MultipleChoiceSelectTheSameActivity", MultipleChoiceIncorrectType.Default)]
    [Template("MultipleChoiceAutoSubmitActivity", MultipleChoiceIncorrectType.Default)]
    [Template("MultipleChoiceAutoSubmitActivityMountain", MultipleChoiceIncorrectType.BeforeAndAfter)]
    static SceneObject Activity(MultipleChoiceIncorrectType checkType)
    {
        var activity = new MultipleChoiceActivity();
        // The out arguments fill board, options and submit while the stage is being built, so the
        // lambda that captures them has to come after Build.
        return Stage
            .Build(
                out _,
                QuestionBoard.Build(out var board),
                Stage.Tray(OptionRow.Build(out var options)),
                Stage.Submit().Out(out Button submit)
            )
            .Playing(activity, graph => MultipleChoiceGraph.Flow(graph, activity, checkType, board, options, submit));
    }
}
