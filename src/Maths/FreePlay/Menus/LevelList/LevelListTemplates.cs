/*
 * Builds the compact level chooser and the template of its cells. List sets up a recycling row
 * between two arrows and gives both to a FreePlayScrollView, which takes cells from the Cell
 * template as it needs them. The caller still has to call Setup on that component before levels
 * appear.
 */
using Velmora.Math.Lessons;

namespace Velmora.Math.FreePlay;

static class LevelListTemplates
{
    const string CellPath = VLMFreePlayDefines.Resources.FREEPLAY_MENU_BASE + "LevelCell";
    /// <summary>
    /// Three cells of 150 make 450, and the arrows' centres lie 90 beyond each end, at 315.
    /// </summary>
    const float Width = 3 * FreePlayScrollView.CELL_SIZE;

    public static SceneObject List(int levels, params string[] pictures) =>
        Kit.Group(
                "Level list",
                Kit.RecyclingRow(Width, 200, loops: false, out var list),
                MenuKit.Arrow(-1).At(-Width / 2 - 90, 0).Out(out SceneObject previous),
                MenuKit.Arrow(1).At(Width / 2 + 90, 0).Out(out SceneObject next)
            )
            .With(
                new FreePlayScrollView
                {
                    levels = levels,
                    imageTextures = [.. pictures.Select(name => Picture.Load(name))],
                    previousButton = previous,
                    nextButton = next,
                    scroller = list,
                    cellViewTemplate = Templates.Get(CellPath),
                }
            );

    [Template(CellPath)]
    static SceneObject Cell()
    {
        // A face of 128 leaves 22 of the cell's 150 as space between levels.
        var face = GameMenuTemplates.LevelFace(
            128,
            out var background,
            out var number,
            out var padlock,
            out var border
        );
        return Kit.Group("Cell", Kit.Pressable("Level", face).Out(out Button button))
            .With(
                new FreePlayCellView
                {
                    levelNumber = number,
                    button = button,
                    lockedIcon = padlock,
                    backgroundTexture = background,
                    borderTexture = border,
                }
            );
    }
}
