/*
 * Checks that templates build complete objects before any callback, are found by path and variant,
 * and that clones copy the right things. The attributed static methods near the end are the
 * templates that Templates.Find discovers, and they put their arguments into Tag so a test can see
 * which one ran. Card supplies fields, an event and private state for the cloning tests.
 */
namespace Velmora.Engine.Tests;

public class TemplateTests : HostedTest
{
    [Fact]
    public void A_template_is_whole_and_in_place_before_its_first_callback()
    {
        var parent = new SceneObject("parent");
        var seen = "";
        var probe = new Probe().When("created", self => seen = $"{self.Object.Parent} {self.Object.Children[0]}");

        // The inner probe would normally be created at once. Here its callbacks wait until the
        // whole tree stands under the parent, so card comes before face.
        new Template("card", () => new SceneObject().With(probe).Holding(Probe.Named("face"))).Instantiate(parent);

        Assert.Equal("parent face", seen);
        Assert.Equal("card:created card:enabled face:created face:enabled", Probe.TakeCalls());
    }

    [Theory]
    [InlineData("maths", "Tests/Sign", "shared")]
    [InlineData("reading", "Tests/Sign", "reading")]
    [InlineData("maths", "Tests/Level7Sign", "level 7")]
    [InlineData("maths", "Tests/LevelSign", null)]
    [InlineData("maths", "Tests/Level4Badge", "4 gold 3")]
    public void Templates_are_found_by_path_and_variant(string variant, string path, string? tag)
    {
        // The base class's host goes first, so that a host with the wanted variant can take its
        // place.
        Host.Dispose();
        using var host = new HeadlessHost(options => options with { Variant = variant });

        Assert.Equal(tag, Templates.Find(path)?.Instantiate().Tag);
    }

    [Fact]
    public void Templates_read_ahead_on_worker_threads_are_the_ones_a_host_finds()
    {
        Host.Dispose();
        // Preparation comes before the host exists, and naming an assembly twice must not upset
        // the lookup.
        Templates.Prepare([typeof(TemplateTests).Assembly, typeof(TemplateTests).Assembly]);
        using var host = new HeadlessHost(options => options with { Variant = "reading" });

        Assert.Equal("reading", Templates.Find("Tests/Sign")?.Instantiate().Tag);
        Assert.Equal("4 gold 3", Templates.Find("Tests/Level4Badge")?.Instantiate().Tag);
    }

    [Fact]
    public void A_template_that_fails_leaves_nothing_behind()
    {
        var template = new Template("card", () => Probe.Named("card"));

        // The template has no Card, so the request fails after the object has been built.
        Assert.Throws<InvalidOperationException>(() => template.Instantiate<Card>());

        Assert.Empty(Scene.Roots);
        // Callbacks held back during building must be released after a failure too, or new objects
        // would stay inactive.
        Assert.True(new SceneObject().ActiveInScene);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_the_rest()
    {
        var outsider = new SceneObject();
        var back = new Template("back", () => new SceneObject());
        var source = new SceneObject("card").Holding(new SceneObject("face").Inactive().At(3, 4));
        var card = source.Add(
            new Card
            {
                back = back,
                parts = [source.Children[0].Transform, outsider.Transform],
                deck = "red",
            }
        );

        var clone = source.Clone();

        var copy = clone.Get<Card>();
        // A reference into the cloned tree is turned to the matching part of the clone; one to an
        // outside object stays as it is.
        Assert.Equal([clone.Children[0].Transform, outsider.Transform], copy.parts);
        Assert.Same(source.Children[0].Transform, card.parts[0]);
        Assert.Same(back, copy.back);
        Assert.Equal("red", copy.deck);
        Assert.Equal((false, new Vector2(3, 4)), (clone.Children[0].Active, copy.parts[0].AnchoredPosition));
        // Both parts were already in the list when the copy's created callback ran, so fields are
        // filled before it.
        Assert.Equal(2, copy.PartsAtCreation);
    }

    [Fact]
    public void A_clone_drops_listeners_and_private_state()
    {
        var card = new SceneObject().Add<Card>();
        var heard = 0;
        card.Flipped += () => heard++;
        card.Flip();

        var copy = card.Object.Clone().Get<Card>();
        copy.Flip();

        // The copy's flip reaches no listener, and its count starts from zero, not from the
        // original's 1.
        Assert.Equal((1, 1), (heard, copy.Flips));
    }

    [Template("Tests/Sign", "shared")]
    [Template("Tests/Sign", "reading", Variant = "reading")]
    static SceneObject Sign(string tag) => new() { Tag = tag };

    [Template("Tests/Level*Sign")]
    static SceneObject LevelSign(string level) => Sign($"level {level}");

    [Template("Tests/Level*Badge", "gold", 3)]
    static SceneObject Badge(string level, string colour, int stars) => Sign($"{level} {colour} {stars}");

    /// <summary>
    /// Holds a field in a base class, so that cloning has to cover inherited fields as well.
    /// </summary>
    class Playing : Component
    {
        public string? deck;
    }

    sealed class Card : Playing
    {
        public Template? back;
        public List<Transform> parts = [];

        public event Action? Flipped;

        public int Flips { get; private set; }
        public int PartsAtCreation { get; private set; }

        public void Flip()
        {
            Flips++;
            Flipped?.Invoke();
        }

        protected override void OnCreated() => PartsAtCreation = parts.Count;
    }
}
