/*
 * Tests how child objects are created under a parent: empty, from a registered template, as a copy
 * of an existing component, or in place of an earlier child. Each test acts on a shared parent
 * object and checks the name, placement and set-up of the result. The nested Page component
 * records which Initialize ran and which parent it saw, which shows that set-up comes after
 * parenting.
 */
namespace Velmora.Foundation.Tests;

public sealed class HierarchyTests : HostedTest
{
    readonly SceneObject parent;

    public HierarchyTests() => parent = new("Parent");

    [Fact]
    public void A_new_child_is_named_placed_and_only_then_set_up()
    {
        parent.Scaled(2).At(5, 5);

        var page = parent.CreateChild<Page, string>("one");

        Assert.Equal(("Page", "one under Parent"), (page.Object.Name, page.SetUpWith));
        // The child keeps a world scale of 1, so under a parent scaled by 2 its local scale is
        // 0.5, while its local position is zero.
        Assert.Equal((Vector3.Zero, 0.5f), (page.Transform.LocalPosition, page.Transform.LocalScale.X));
        // The plain child stays at the world origin instead: (0 - 5) / 2 = -2.5 on both axes.
        Assert.Equal(new Vector2(-2.5f), parent.CreateChild("Plain").Transform.LocalPosition.XY());
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 110)]
    public void A_template_keeps_its_placement_in_the_world_or_in_the_parent(bool worldPositionStays, float x)
    {
        Templates.Register("Book/Cover", () => new SceneObject().At(10, 0).With(new Page()));

        // With the parent at 100 and the template at 10, keeping the world position gives 10, and
        // keeping the local one gives 100 + 10 = 110.
        var page = parent.At(100, 0).CreateChild<Page>("Book/Cover", worldPositionStays);
        // A copy made from a component goes to the parent's own position, 100, whichever way the
        // page was placed.
        var clone = parent.CreateChild<Page, string>(page, "two");

        Assert.Equal(("Cover", x, "nothing"), (page.Object.Name, page.Transform.Position.X, page.SetUpWith));
        Assert.Equal(
            ("Cover", 100, "two under Parent"),
            (clone.Object.Name, clone.Transform.Position.X, clone.SetUpWith)
        );
        Assert.Equal(
            page.Transform.Position.X,
            Instantiator.Instantiate(page, new SceneObject().At(7, 0), true).Transform.Position.X
        );
    }

    [Fact]
    public void Overwriting_leaves_only_the_latest_child_and_copes_with_a_dead_one()
    {
        Component? slot = null;
        parent.OverwriteChild<Page>(ref slot);
        var second = parent.OverwriteChild<Page>(ref slot);
        // The replaced child is still listed until the frame ends, so code that counts children
        // right after an overwrite sees both.
        Assert.Equal(2, parent.Children.Count);
        Host.Step();
        Assert.Equal([second.Object], parent.Children);

        second.Object.Destroy();
        Host.Step();
        // The slot still refers to the destroyed page, and overwriting must accept that and store
        // the new one.
        Assert.Same(parent.OverwriteChild<Page>(ref slot), slot);
    }

    [Fact]
    public void A_refused_child_changes_nothing()
    {
        var grandchild = parent.CreateChild("Child").CreateChild<Page>();
        // The slot holds a grandchild, which the parent may not replace. The call must throw
        // before it creates a child or changes the slot.
        Component? slot = grandchild;

        var notAChild = Assert.Throws<ArgumentException>(() => parent.OverwriteChild<Page>(ref slot));
        var missing = Assert.Throws<InvalidOperationException>(() => parent.CreateChild<Page>("No/Such"));

        Assert.Equal("Page is not a child transform of Parent", notAChild.Message);
        Assert.Equal("Could not find resource (Page) in No/Such", missing.Message);
        Assert.Same(grandchild, slot);
        Assert.Single(parent.Children);
    }

    [Fact]
    public void A_template_can_be_loaded_over_frames()
    {
        Templates.Register("Book/Cover", () => new SceneObject().With(new Page()));
        Page? page = null;

        Instantiator.InstantiateResourceAsync<Page>("Book/Cover", made => page = made, parent);
        // Even a registered template is not delivered inside the call, so the callback must not be
        // relied on until later frames.
        Assert.Null(page);
        Host.Step(2);

        Assert.Same(parent, page?.Object.Parent);
    }

    sealed class Page : Component, IHierarchyBehaviour, IHierarchyBehaviour<string>
    {
        public string? SetUpWith { get; private set; }

        public void Initialize() => SetUpWith = "nothing";

        /// <summary>
        /// Reading the parent here makes the recorded text depend on the object having been
        /// attached already.
        /// </summary>
        public void Initialize(string args) => SetUpWith = $"{args} under {Object.Parent}";
    }
}
