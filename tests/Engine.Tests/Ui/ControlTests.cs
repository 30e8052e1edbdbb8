/*
 * Drives toggles, sliders and dropdowns through simulated taps, drags and keys and checks their
 * values together with what they announce. Show puts the controls on the screen, the Host acts on
 * them, and handlers of Changed write into the shared heard list. SetSilently must change a
 * control without adding a line there.
 */
namespace Velmora.Engine.Tests;

public sealed class ControlTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new SceneObject().Add<ToggleGroup>();
        Show(() =>
            [
                Box("A").With(new Toggle { Group = group, IsOn = true }),
                Box("B").At(300, 0).With(new Toggle { Group = group }),
            ]
        );
        foreach (var toggle in Scene.FindAll<Toggle>())
            toggle.Changed += on => heard.Add($"{toggle.Object} {on}");

        Host.Tap("B");
        // A second tap on the toggle that is on must not switch it off, since the group would be
        // left with none; it therefore adds nothing to heard.
        Host.Tap("B");
        // Turns on the first toggle, A, and the group turns B off, both without an event.
        The<Toggle>().SetSilently(true);

        Assert.Equal(["A False", "B True"], heard);
        Assert.Equal([true, false], Scene.FindAll<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stops_at_its_ends()
    {
        Show(() =>
            [
                Box("Bar", 1000, 40)
                    .Holding(Box("Knob", 40, 40).Out(out Transform knob))
                    .With(
                        new Slider
                        {
                            handle = knob,
                            Max = 10,
                            snapsToIntegers = true,
                        }
                    ),
            ]
        );
        var slider = The<Slider>();
        slider.Changed += value => heard.Add($"{value}");

        // This point lies a little under three tenths along the bar, so the value snaps to 3.
        Host.Hold(Middle(-210));
        // Beyond the end of the bar and above it: the drag is still held, so the slider goes on
        // following and stops at 10.
        Host.MoveTo(Middle(800, 200));
        Host.Release();
        slider.SetSilently(5);

        Assert.Equal(["3", "10"], heard);
        // The silent change to 5, halfway to 10, must still bring the handle to the middle.
        Assert.Equal(Middle(), slider.handle!.Position.XY());
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-450)]
    public void A_dropdown_opens_on_the_screen_at_its_choice_and_takes_a_new_one(float y)
    {
        var dropdown = ShowDropdown(y);
        Assert.Equal((-1, ""), (dropdown.Value, dropdown.caption.Text));
        // With choice 40 out of 100 the list has to open scrolled to it, or the neighbouring "39"
        // could not be tapped below.
        dropdown.SetSilently(40);

        Host.Tap(dropdown);
        var list = Host.Find(Dropdown.ListName).Transform.WorldRect;
        // A rectangle equals its intersection with the screen only if it lies wholly inside. At
        // -450 the list has little room below the dropdown.
        Assert.Equal(list, list.Intersect(Screen.Area));
        Host.Tap("39");

        Assert.Equal(["39"], heard);
        Assert.Equal(("39", false), (dropdown.caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void A_tap_elsewhere_or_Escape_closes_a_dropdown_unchanged()
    {
        var dropdown = ShowDropdown(300);

        Host.Tap(dropdown);
        // Lands 700 to the right of the middle, clear of the list, which is 400 wide.
        Host.Tap(Middle(700));
        Assert.False(dropdown.IsOpen);
        Host.Tap(dropdown);
        Host.Press(Key.Escape);

        Assert.False(dropdown.IsOpen);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Shows a dropdown with the options "0" to "99", so that an option's text equals its index.
    /// The list template hangs from the bottom edge and stays inactive. The handler is attached
    /// after Offer, so heard records just what the test itself brings about.
    /// </summary>
    Dropdown ShowDropdown(float y)
    {
        Show(() =>
            [
                Box("Year")
                    .At(0, y)
                    .Holding(
                        new SceneObject("Caption").With(new Label(), out var caption),
                        new SceneObject("Hint").Out(out SceneObject hint),
                        Scroller(400, 0, horizontal: false, Box("Item", 400, 80).With(new Toggle(), new Label()))
                            .Pivoted(Anchor.Top)
                            .At(Anchor.Bottom)
                            .Inactive()
                            .Out(out SceneObject template)
                    )
                    .With(
                        new Dropdown
                        {
                            caption = caption,
                            listTemplate = template,
                            placeholder = hint,
                        }
                    ),
            ]
        );
        var dropdown = The<Dropdown>();
        dropdown.Offer(Enumerable.Range(0, 100).Select(number => $"{number}"));
        dropdown.Changed += index => heard.Add($"{index}");
        return dropdown;
    }
}
