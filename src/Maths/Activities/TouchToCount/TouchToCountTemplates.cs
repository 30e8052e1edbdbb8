/*
 * Builds the scene of the counting activity and finds the picture for each kind of thing. Activity
 * joins the view, the dot table and the keys and hands them to the component. Thing makes the
 * model dot with an apple as its starting picture, and the activity sets the picture anew when it
 * spreads a question.
 */
using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.TouchToCount;

static class TouchToCountTemplates
{
    const float UnlitAlpha = 0.45f;

    /// <summary>
    /// Apart from the two named cases, the enum member's name is the picture's name, so Butterfly
    /// loads "things/butterfly" and renaming a member changes the path.
    /// </summary>
    public static Picture PictureOf(DotTemplateType kind) =>
        Picture.Load(
            kind switch
            {
                DotTemplateType.Dot => "things/counter-blue",
                DotTemplateType.BeachBall => "things/ball",
                _ => $"things/{kind.ToString().ToLowerInvariant()}",
            }
        );

    [Template("TouchToCount")]
    static SceneObject Activity() =>
        CountingView
            .Build(out var view, DotTable.Build(Thing(), out var table), BottomKeys.Build(out var keys))
            .With(
                new TouchToCountActivity
                {
                    view = view,
                    table = table,
                    bottomKeys = keys,
                }
            );

    static SceneObject Thing() =>
        DotUI
            .Parts("things/apple", out var image, out var number, out var badge)
            .With(
                new DotUI
                {
                    image = image,
                    topText = number,
                    toptTextcontainer = badge,
                    isActiveColor = Color.White,
                    isInactiveColor = Color.White.WithAlpha(UnlitAlpha),
                }
            );
}
