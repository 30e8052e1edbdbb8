/*
 * Runs the see-saw prototype by itself in a headless host, without the app or a pupil. Start
 * builds the component, initialises it with one question and steps once so that its elements
 * exist. The tests then look elements up by object name and compare their places on screen.
 */
using Velmora.Math.Activity.SeeSaw;
using Velmora.Math.Utils.NormalisedElements;

namespace Velmora.App.Tests.Activities;

public sealed class SeeSawPrototypeTests
{
    [Fact]
    public void A_weight_snaps_into_an_empty_slot_and_otherwise_glides_back()
    {
        using var host = new GameHost();
        Start(host);
        var slot = Element("EquationPartCorrect_2").Object.Get<SeeSawSlot>();
        var (gap, spare) = (PlaceOf("EquationPartCorrect_2"), PlaceOf("Draggable_1"));
        // The equation has five parts, so they stand at sixths of the width and the third is at
        // 3/6. The two weights stand at thirds, which puts the second at 2/3.
        Assert.Equal(0, Vector2.Distance(Screen.Size * new Vector2(3 / 6f, 0.75f), gap), 0.1);
        Assert.Equal(0, Vector2.Distance(Screen.Size * new Vector2(2 / 3f, 0.25f), spare), 0.1);

        // Both drops miss the centre by the same small offset. The first weight still snaps in;
        // the second finds the slot taken and returns to where it began.
        host.Drag(PlaceOf("DraggableCorrect_0"), gap + new Vector2(30, 20));
        host.Drag(spare, gap + new Vector2(30, 20));
        host.Run(2);

        Assert.True(slot.IsCorrect());
        Assert.Equal((gap, spare), (PlaceOf("DraggableCorrect_0"), PlaceOf("Draggable_1")));
    }

    [Fact]
    public void Without_its_visual_config_it_warns_and_draws_nothing()
    {
        using var empty = new TempFolder();
        // An empty asset folder leaves no visual config to load, so the prototype must warn and
        // create no children.
        using var host = new GameHost(options => options with { AssetRoot = empty.Path });

        Assert.Empty(Start(host).Object.Children);
        Assert.True(host.HasLogged(LogKind.Warning, "Visual config is null"));
    }

    static SeeSawActivityTest Start(HeadlessHost host)
    {
        var prototype = new SceneObject("Prototype").Add<SeeSawActivityTest>();
        prototype.Initialize(
            new SeeSawActivityConfig { questionsCount = 1, Questions = [SeeSawTests.Question("3 + [4] = 7", "5")] },
            isReview: false
        );
        host.Step();
        return prototype;
    }

    static Normalised2DElement Element(string name) =>
        Scene
            .Find<SeeSawActivityTest>()!
            .Object.AllInChildren<Normalised2DElement>()
            .Single(element => element.Object.Name == name);

    /// <summary>
    /// Measures the visual part, which is what the child sees moving, in screen pixels.
    /// </summary>
    static Vector2 PlaceOf(string name) => Camera.Main.WorldToScreen(Element(name).VisualPart.Transform.Position);
}
