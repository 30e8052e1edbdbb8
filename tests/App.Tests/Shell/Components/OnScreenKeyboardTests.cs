/*
 * Types on the on-screen keyboard by tapping its keys and checks the text fields, the focus and
 * the sliding in and out. The constructor runs before each test: it builds three fields, two side
 * by side and one below the right one, focuses the first and waits until the keyboard has slid in.
 */
using Velmora.Math.Utils;

namespace Velmora.App.Tests;

public sealed class OnScreenKeyboardTests : ComponentTest
{
    readonly OnScreenKeyboard keyboard;
    readonly List<TextInputField> fields;

    public OnScreenKeyboardTests()
    {
        var screen = Show(() =>
            [
                Kit.Field("First", 500).At(-300, 350),
                Kit.Field("Second", 500).At(300, 350),
                Kit.Field("Third", 500).At(300, 150),
            ]
        );
        keyboard = Templates.Get(OnScreenKeyboardTemplate.Path).Instantiate<OnScreenKeyboard>(screen);
        fields = Scene.FindAll<TextInputField>();
        keyboard.SetActiveFocus(fields[0]);
        Host.Run(0.5f);
    }

    [Fact]
    public void Keys_write_what_they_show_across_caps_and_layouts()
    {
        string? submitted = null;
        fields[0].Submitted += text => submitted = text;

        // Delete on an empty field does nothing. Caps stays on until it is tapped again, so m
        // writes M and i stays small, and the x is deleted at once.
        TapKeys("Delete", "Caps", "m", "Caps", "i", "x", "Delete", "123", "7", "#+=", "#", "ABC", "a", "Go");

        Assert.Equal("Mi7#a", submitted);
    }

    [Fact]
    public void The_focus_moves_right_then_down_and_stays_at_the_last_field()
    {
        // The third Next finds no further field, so b and c both land in Third. Back then goes to
        // First, not to Second.
        TapKeys("Next", "a", "Next", "b", "Next", "c", "Back", "d");

        Assert.Equal(["d", "a", "bc"], fields.Select(field => field.Text));
    }

    [Fact]
    public void Hiding_slides_it_off_the_screen_and_showing_brings_it_back()
    {
        TapKeys("Hide");
        Host.Run(0.5f);
        Assert.False(Host.Sees("q"));

        keyboard.SetActive(true);
        Host.Run(0.5f);
        Assert.Equal(0, keyboard.Transform.WorldRect.Bottom, 0.01f);
    }

    /// <summary>
    /// Keys are found by object name, which stays "m" even when the key writes M. An unknown name
    /// makes First throw.
    /// </summary>
    void TapKeys(params string[] names)
    {
        foreach (var name in names)
            Host.Tap(keyboard.Object.SelfAndDescendants().First(key => key.Name == name));
    }
}
