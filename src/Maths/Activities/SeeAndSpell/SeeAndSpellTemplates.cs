/*
 * Builds one scene for several template names, which differ only in the theme they pass on.
 */
using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SeeAndSpell;

static class SeeAndSpellTemplates
{
    [Template("SeeAndSpellActivity", EquationTheme.sea)]
    [Template("SeeAndSpellActivityDino", EquationTheme.dino)]
    [Template("SeeAndSpellActivityMountain", EquationTheme.mountain)]
    [Template("SeeAndSpellActivityIsland", EquationTheme.beach)]
    static SceneObject Activity(EquationTheme theme)
    {
        // Both canvases are needed up front, since the activity's Initialize puts the keyboard and
        // the equation view into them. The stage takes in these same two objects.
        var activity = new SeeAndSpellActivity
        {
            equationTheme = theme,
            equationCanvas = Kit.Group("Equation").Stretched(),
            keyboardCanvas = Kit.Group("Keyboard").Stretched(),
        };
        return Stage
            .Build(out var stage, activity.equationCanvas, activity.keyboardCanvas)
            .Playing(activity, graph => SeeAndSpellGraph.Flow(graph, activity, stage.guide));
    }
}
