/*
 * Builds small scenes for the interface tests: Show puts parts on a canvas, Box makes the block
 * that Field and Scroller extend, and The and Middle find a component or a screen point
 * afterwards.
 */
namespace Velmora.Engine.Tests;

/// <summary>A screen canvas, and bare parts to put on it.</summary>
public abstract class UiTest : HostedTest
{
    /// <summary>
    /// The block receives the pointer, so taps, drags and the wheel have something to land on.
    /// </summary>
    protected static SceneObject Box(string name, float width = 200, float height = 100) =>
        new SceneObject(name).Sized(width, height).With(new ColorBlock { ReceivesPointer = true });

    /// <summary>
    /// The parts come as a function so that they are created inside Build, not before it.
    /// </summary>
    protected static SceneObject Show(Func<SceneObject[]> parts, int order = 0) =>
        SceneObject.Build(() => new SceneObject("Screen").With(new Canvas { SortingOrder = order }).Holding(parts()));

    /// <summary>
    /// Order 10 puts the box above the default canvas at 0, as a dialog would be.
    /// </summary>
    protected static SceneObject Cover() => Show(() => [Box("Cover").Stretched()], order: 10);

    /// <summary>
    /// The label has to be made first, because the input field takes it from the out variable.
    /// </summary>
    protected static SceneObject Field(string name) =>
        Box(name, 400, 80)
            .With(new Mask())
            .Holding(new SceneObject("Text").Stretched().With(new Label { Alignment = Anchor.Left }, out var label))
            .With(new TextInputField { label = label });

    /// <summary>A 400 by 400 view whose content starts at its top left.</summary>
    protected static SceneObject Scroller(float width, float height, bool horizontal, params SceneObject[] items) =>
        Box("View", 400, 400)
            .With(new Mask())
            .Holding(
                new SceneObject("Content")
                    .Sized(width, height)
                    .Pivoted(Anchor.TopLeft)
                    .At(Anchor.TopLeft)
                    .Holding(items)
                    .Out(out Transform content)
            )
            .With(
                new ScrollView
                {
                    content = content,
                    scrollsHorizontally = horizontal,
                    scrollsVertically = !horizontal,
                }
            );

    protected static T The<T>()
        where T : class => Scene.Find<T>()!;

    /// <summary>
    /// Offsets are from the centre of the screen, with y growing upwards.
    /// </summary>
    protected static Vector2 Middle(float x = 0, float y = 0) => Screen.Size / 2 + new Vector2(x, y);
}
