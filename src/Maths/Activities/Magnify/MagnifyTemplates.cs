/*
 * Builds the magnifying scene and, as a separate template, the tiny equation that it enlarges.
 * Activity puts the equation canvas, the glass and the magnifier button on the board and joins
 * them through MagnifyUI and MagnifyGraph. View is registered under the name that MagnifyActivity
 * returns as its ViewName. Lens searches the canvas for the view's Specimen each time it is
 * enabled, so the view must be there before the glass is switched on.
 */
using Velmora.Math.Utils;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Magnify;

static class MagnifyTemplates
{
    public const int BlockCount = 6;
    public const int LongestAnswer = 5;

    const float TinyText = 52;
    const float LensWidth = 400;
    const float RightColumn = 390;

    [Template("MagnifyActivity")]
    static SceneObject Activity()
    {
        var equationCanvas = Kit.Group("Equation").Stretched();
        // Starts inactive because the canvas is still empty, and Lens needs a specimen as soon as
        // it is enabled.
        var glass = Glass(equationCanvas).Inactive();
        var off = Picture.Load("magnify/button-off");
        // The ClickDetector has to sit on this same object, since MagnifyUI fetches it from there
        // when enabled.
        var magnifier = Kit.Pressable("Magnifier", Kit.Picture(off).Out(out Image image))
            .At(RightColumn, 130)
            .With(new ClickDetector())
            .With(
                new MagnifyUI
                {
                    magnifyObject = glass,
                    image = image,
                    isInactiveSprite = off,
                    isActiveSprite = Picture.Load("magnify/button-on"),
                },
                out var magnifyUI
            )
            .FadesIn();
        var activity = new MagnifyActivity
        {
            equationCanvas = equationCanvas,
            keyboardCanvas = Kit.Group("Keyboard").Stretched(),
            magnifyUI = magnifyUI,
        };
        return Stage
            .Build(out var stage, Stage.Board(equationCanvas, glass, magnifier), activity.keyboardCanvas)
            .Playing(activity, graph => MagnifyGraph.Flow(graph, activity, stage.guide));
    }

    [Template(MagnifyDefines.EQUATION_VIEW)]
    static SceneObject View()
    {
        // Made into a list because the row and the EquationView must hold the same blocks; a lazy
        // query would build a second set.
        var blocks = Enumerable.Range(0, BlockCount).Select(_ => Kit.EquationBlock(TinyText, new(170, 136))).ToList();
        // Six blocks of 170 with gaps of 16 come to 6 * 170 + 5 * 16 = 1100, far over the 420 of
        // room, so a full row depends on ScaleToFit.
        var row = Kit.Row(16, blocks).With(new ScaleToFit { room = new(420, 190) });
        return Kit.Group(
                "View",
                Kit.Picture("magnify/leaf").Holding(row).At(-190, 0).With(new Specimen { row = row.Transform }),
                Kit.GrowingInputBox(100, new(200), LongestAnswer).At(RightColumn, -110).Out(out InputBlock input)
            )
            .Stretched()
            .FadesIn()
            .With(
                new EquationView
                {
                    inputBlock = input,
                    equationDisplayblocks = [.. blocks.Select(block => block.Get<EquationBlock>())],
                }
            );
    }

    /// <summary>
    /// The corner radius is half the width, 200 of 400, which makes the square window a circle.
    /// Lens places its enlarged copy inside that window, so the mask trims it to the glass.
    /// </summary>
    static SceneObject Glass(SceneObject specimenHolder) =>
        Kit.Target("Glass")
            .Sized(LensWidth)
            .Holding(
                Kit.Panel(new(Theme.Cream) { Radius = PanelStyle.Round })
                    .Sized(LensWidth)
                    .With(new Mask { CornerRadius = LensWidth / 2 })
                    .Out(out SceneObject window),
                Kit.Picture("magnify/glass"),
                Kit.Target("Handle").Sized(170, Theme.TapSize).Turned(45).At(-190, -190)
            )
            .With(new Lens { specimenHolder = specimenHolder, window = window })
            .PopsIn();
}
