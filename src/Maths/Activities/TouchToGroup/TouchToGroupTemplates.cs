/*
 * Builds the scene of the grouping activity. Activity places the field of dots in the counting
 * view, adds the answer field beside the equation and a group for the keyboard, then passes them
 * all to the component. Field supplies the two corner markers that DotField measures its area by,
 * and one inactive dot that serves as its first dot and as the model for clones.
 */
using Velmora.Math.Activity.Counting;
using Velmora.Math.Utils;

namespace Velmora.Math.Activity.TouchToGroup;

static class TouchToGroupTemplates
{
    const float DotSize = 92;
    const int LongestAnswer = 3;

    /// <summary>Of the dots' centres. A twelfth of its width and a quarter of its height each leave room for a dot.</summary>
    static readonly Vector2 Area = new(1070, 308);
    /// <summary>
    /// The equation comes to rest here after gliding down from 20 higher, from Y 224 to 204. The
    /// answer field takes the same Y, so moving this moves both.
    /// </summary>
    static readonly Vector3 TextPlace = new(-110, 204, 0);

    [Template("TouchToGroup")]
    static SceneObject Activity()
    {
        var root = CountingView.Build(
            out var view,
            Kit.Group("Things", Field(out var dots).At(0, 8)),
            Kit.Group("Keys")
        );
        view.equationText.Object.Sized(900, 100);
        // The field is put under the equation's own parent, so that the two are placed within the
        // same object.
        view.equationText.Object.Parent!.Holding(
            Kit.AnswerField(200, 100, LongestAnswer)
                .At(470, TextPlace.Y)
                .PopsIn()
                .Inactive()
                .Out(out TextInputField input)
        );
        // This canvas group does double duty: its object is where the keyboard is created, and its
        // Interactable flag is what locks the typing while the right answer is shown.
        view.stage.task.Object.Holding(Kit.Group("Keyboards").Stretched().With(new CanvasGroup(), out var keyboards));
        return root.With(
            new TouchToGroupActivity
            {
                view = view,
                dots = dots,
                keyboardCanvas = keyboards,
                keyboardInputField = input,
                equationTextFirstPosition = TextPlace with { Y = TextPlace.Y + 20 },
                equationTextShowPosition = TextPlace,
            }
        );
    }

    /// <summary>
    /// The markers sit half the area from the centre, at 535 to either side and 154 up and down, so
    /// a change to Area moves both the scatter and the drag limits.
    /// </summary>
    static SceneObject Field(out DotField field) =>
        Kit.Picture("counting/blanket")
            .Holding(
                Kit.Group("Lower left").At(-Area.X / 2, -Area.Y / 2).Out(out Transform lowerLeft),
                Kit.Group("Upper right").At(Area.X / 2, Area.Y / 2).Out(out Transform upperRight),
                Dot().Inactive().Out(out TouchToGroupDraggable first)
            )
            .Named("Dots")
            .With(
                new DotField
                {
                    dotUiFirst = first,
                    leftBottomDotsLimit = lowerLeft,
                    rightTopDotsLimit = upperRight,
                },
                out field
            );

    /// <summary>
    /// The picture sits in a group of Theme.TapSize, so the reach for a finger is set apart from
    /// the visible size. The detector is made before the draggable, which needs it to attach its
    /// handlers when enabled.
    /// </summary>
    static SceneObject Dot() =>
        Kit.Pressable(
                "Dot",
                Kit.Group("Reach", Kit.Picture("things/counter-blue").Sized(DotSize)).Sized(Theme.TapSize),
                "pick-up"
            )
            .With(new ClickDetector(), out var detector)
            .With(new TouchToGroupDraggable { clickDetector = detector })
            .FadesIn();
}
