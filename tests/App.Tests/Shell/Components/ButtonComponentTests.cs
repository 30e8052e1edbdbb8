/*
 * Exercises toggle buttons, their controllers and tappable text links by real taps on a small
 * scene. Each test builds its parts with Show, fetches the component with The and then compares
 * colours, visibility or recorded callbacks. The parts are wired through out variables, so an
 * object has to be built before the component that refers to it.
 */
using Velmora.Math.Utils;

namespace Velmora.App.Tests;

public sealed class ButtonComponentTests : ComponentTest
{
    [Fact]
    public void A_controller_above_its_toggles_keeps_its_first_selection_and_then_follows_taps()
    {
        Show(() =>
        {
            // The tabs stand 250 apart and are 200 wide, so a tap on one cannot land on its
            // neighbour.
            var tabs = Enumerable.Range(0, 3).Select(i => Tab($"Tab {i}").At(i * 250, 0)).ToArray();
            var controller = new ButtonMultiToggleController
            {
                toggleButtons = [.. tabs.Select(tab => tab.Get<ToggleButton>())],
                currentActiveButton = 1,
            };
            return [Kit.Group("Tabs", tabs).With(controller)];
        });
        var toggles = The<ButtonMultiToggleController>().ToggleButtons;
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.tick!.Active));

        Host.Tap("Tab 0");

        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.image!.Color == Color.Black));
    }

    [Fact]
    public void A_single_toggle_flips_from_its_authored_state_and_swaps_a_pair_of_images()
    {
        Show(() =>
            [
                Box("Off").At(0, 200).Out(out Graphic off),
                Box("On").At(0, -200).Out(out Graphic on),
                Box("Sound")
                    .With(new Button(), out var button)
                    .With(
                        new ToggleButton
                        {
                            button = button,
                            image = on,
                            imageOff = off,
                        },
                        out var toggle
                    )
                    .With(new ButtonSingleToggleController { toggleButton = toggle, isActive = true }),
            ]
        );
        List<bool> reported = [];
        The<ButtonSingleToggleController>().OnClick += reported.Add;

        // The toggle starts on, so the first tap reports false and the second true, which leaves
        // the On image showing.
        Host.Tap("Sound");
        Host.Tap("Sound");

        Assert.Equal([false, true], reported);
        Assert.Equal((true, false), (Host.Sees("On"), Host.Sees("Off")));
        // With a pair of images the state is shown by which one is visible, so the image keeps its
        // deselected colour even while the toggle is on.
        Assert.Equal(The<ToggleButton>().deselectedImageColor, The<ToggleButton>().image!.Color);
    }

    [Fact]
    public void Only_a_registered_link_runs_and_only_its_latest_action()
    {
        Show(() =>
            [
                Kit.Paragraph("<link=\"TERMS\">Terms</link> and <link=\"FAQ\">FAQ</link>", 800, 100)
                    .With(new TextLinkHandler()),
            ]
        );
        List<string> run = [];
        The<TextLinkHandler>().AddLinkAction("TERMS", () => run.Add("first"));
        The<TextLinkHandler>().AddLinkAction("TERMS", () => run.Add("second"));
        var label = The<Label>();

        // Positions count the visible text "Terms and FAQ" without its tags: 2 is in Terms, 7 is
        // in the plain "and", 11 is in FAQ. FAQ has no action, and the second action for TERMS
        // replaced the first, so one entry is expected.
        foreach (var character in (int[])[2, 7, 11])
            Host.Tap(label.Transform.PointToWorld(label.CharacterRect(character).Center));

        Assert.Equal(["second"], run);
    }

    /// <summary>
    /// No imageOff is given, so selection shows as a tint of the single image, black when selected,
    /// along with the tick.
    /// </summary>
    static SceneObject Tab(string name) =>
        Box(name)
            .Out(out Graphic image)
            .Holding(Kit.Group("Tick").Out(out SceneObject tick))
            .With(new Button(), out var button)
            .With(
                new ToggleButton
                {
                    button = button,
                    image = image,
                    tick = tick,
                    selectedImageColor = Color.Black,
                }
            );
}
