/*
 * Checks sibling order and component searches in the scene tree, using a private marker interface
 * so that lookups by interface can be tried.
 */
namespace Velmora.Engine.Tests;

public class HierarchyTests : HostedTest
{
    interface IMarked;

    [Fact]
    public void Children_keep_the_order_that_they_are_given()
    {
        SceneObject[] children = [new("a"), new("b"), new("c"), new("d")];
        var parent = new SceneObject().Holding(children);

        // Front means last: abcd becomes bcda, then dbca when d goes to the back, and dcba once c
        // takes index 1.
        children[0].BringToFront();
        children[3].SendToBack();
        children[2].SiblingIndex = 1;

        Assert.Equal("dcba", string.Concat(parent.Children));
        Assert.Equal([parent], Scene.Roots);
        // A parent cannot move under its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => parent.SetParent(children[0]));
    }

    [Fact]
    public void Components_are_found_by_base_type_and_interface_and_inactive_ones_only_on_request()
    {
        var root = new SceneObject().Holding(
            new SceneObject().With(new Marked(), out var sleeping).Inactive(),
            new SceneObject().With(new Marked(), out var awake).Holding(new SceneObject().Out(out SceneObject leaf))
        );

        Assert.Same(awake, root.FindInChildren<IMarked>());
        Assert.Same(awake, leaf.FindInParents<Component>());
        Assert.Equal([sleeping, awake], root.AllInChildren<IMarked>(includeInactive: true));
        Assert.Equal([awake], Scene.FindAll<IMarked>());
        // Find looks at the object alone, so the marked children do not count.
        Assert.Null(root.Find<IMarked>());
    }

    sealed class Marked : Component, IMarked;
}
