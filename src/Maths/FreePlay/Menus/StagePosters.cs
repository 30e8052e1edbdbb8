/*
 * Names the backdrop of a runner stage and assembles the layers that stand before it, scaled to
 * the window that shows them.
 */
namespace Velmora.Math.FreePlay;

/// <summary>Still pictures of the runner's stages, put together from their layers.</summary>
static class StagePosters
{
    /// <summary>
    /// The layers' offsets are meant for a picture of this height, and Scenery shrinks the whole
    /// group to fit: for 302 the scale is about 0.28, so an offset of -450 ends up near -126.
    /// </summary>
    const float DrawnSize = 1080;

    public static string Backdrop(string stage) => $"runner/stages/{stage}/backdrop";

    /// <summary>What stands in front of the stage's backdrop, for a window of this height.</summary>
    public static SceneObject Scenery(string stage, float height)
    {
        // Takes y before x: trunk, with 0 and -330, is centred in height and stands left of the
        // middle.
        SceneObject Layer(string name, float y, float x = 0) => Kit.Picture($"runner/stages/{stage}/{name}").At(x, y);

        // The last arm serves undersea and any name not listed above it.
        SceneObject[] layers = stage switch
        {
            "island" =>
            [
                Layer("far", -100),
                Layer("waves", -260),
                Layer("sand", -450),
                Kit.Picture("props/palm").At(-330, -110),
            ],
            "jungle" =>
            [
                Layer("far", -170),
                Layer("trunk", 0, -330),
                Layer("bushes", -340),
                Layer("canopy", 400),
                Layer("floor", -430),
            ],
            "sky" =>
            [
                Layer("isle", 150, -250).Scaled(1.4f),
                Layer("balloon", 320, 330).Scaled(1.4f),
                Layer("far", -380),
                Layer("near", -460),
            ],
            _ =>
            [
                Layer("far", -280),
                Layer("whale", 170, 90).Scaled(1.5f),
                Layer("kelp", -180, -400),
                Layer("shoal", -90, 240),
                Layer("floor", -425),
            ],
        };
        return Kit.Group("Scenery", layers).Scaled(height / DrawnSize);
    }
}
