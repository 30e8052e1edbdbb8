/*
 * Builds the counting shells scene from the shared counting view, a table of shells without rods,
 * and the number keys, and hands all three to the activity.
 */
using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.CountingShells;

static class CountingShellsTemplates
{
    /// <summary>
    /// Serves both as the first picture of a shell and as its closed picture, so a shell that is
    /// closed again looks as it did at the start.
    /// </summary>
    const string ClosedShell = "things/shell";

    [Template("countingShells")]
    static SceneObject Activity() =>
        CountingView
            .Build(out var view, DotTable.Build(Shell(), out var table), BottomKeys.Build(out var keys))
            .With(
                new CountingShellsActivity
                {
                    view = view,
                    table = table,
                    bottomKeys = keys,
                }
            );

    static SceneObject Shell() =>
        DotUI
            .Parts(ClosedShell, out var image, out var number, out var badge)
            .With(
                new ShellUI
                {
                    image = image,
                    topText = number,
                    toptTextcontainer = badge,
                    closedImage = Picture.Load(ClosedShell),
                    openedImage = Picture.Load("counting/shell-open"),
                }
            );
}
