/*
 * Builds the counting dots scene by placing a table, made from a dot and two rods that start
 * hidden, in the shared counting view, and hands that view and table to the activity that runs
 * them.
 */
using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.CountingDots;

static class CountingDotsTemplates
{
    [Template("countingDots")]
    static SceneObject Activity() =>
        CountingView
            .Build(out var view, DotTable.Build(Dot(), out var table, Rod(), Rod()))
            .With(new CountingDotsActivity { view = view, table = table });

    static SceneObject Rod() => Kit.Picture("counting/rod").Inactive();

    static SceneObject Dot() =>
        DotUI
            .Parts("counting/dot", out var image, out var number, out var badge)
            .With(
                new DotUI
                {
                    image = image,
                    topText = number,
                    toptTextcontainer = badge,
                }
            );
}
