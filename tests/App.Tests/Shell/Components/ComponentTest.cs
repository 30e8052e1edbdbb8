/*
 * Gives the component tests their scene parts and lookups. Show takes a function rather than
 * finished parts, so that they are created inside SceneObject.Build. Box, Arrow and Strip make the
 * parts, The finds a component afterwards, and Middle gives screen points for drags and expected
 * positions.
 */
namespace Velmora.App.Tests;

public abstract class ComponentTest : GameTest
{
    protected static SceneObject Show(Func<SceneObject[]> parts) => SceneObject.Build(() => Kit.Screen(0, parts()));

    /// <summary>
    /// The panel is set to receive the pointer, because the tests tap and drag on it.
    /// </summary>
    protected static SceneObject Box(string name, float width = 200, float height = 100) =>
        Kit.Panel(Theme.Card).Named(name).Sized(width, height).Set<Graphic>(panel => panel.ReceivesPointer = true);

    protected static SceneObject Arrow(string name, float x, out Button button) =>
        Kit.RoundButton(name, "next").At(x, -400).Out(out button);

    /// <summary>A 600 by 300 view of a row of cards, 200 wide, the first of them in its middle.</summary>
    protected static SceneObject Strip(int cards, float step, out ScrollView view, out Transform content) =>
        Kit.Target("Strip")
            .Sized(600, 300)
            .Holding(
                Kit.Group("Content", Enumerable.Range(0, cards).Select(i => Box($"Card {i}").At(i * step, 0)))
                    .Out(out content)
            )
            .With(
                new ScrollView
                {
                    content = content,
                    scrollsVertically = false,
                    movement = ScrollMovement.Unrestricted,
                },
                out view
            );

    /// <summary>
    /// A missing component comes back as null despite the return type and fails at its first use.
    /// </summary>
    protected static T The<T>()
        where T : class => Scene.Find<T>()!;

    protected static Vector2 Middle(float x = 0, float y = 0) => Screen.Size / 2 + new Vector2(x, y);
}
