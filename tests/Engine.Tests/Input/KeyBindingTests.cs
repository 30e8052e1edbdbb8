/*
 * Checks how key presses reach a button bound to Enter and Digit1 beside a text field. The
 * constructor builds that screen for each test and counts clicks, and the tests feed keys raw
 * through InputFeed or whole through Host.
 */
namespace Velmora.Engine.Tests;

public sealed class KeyBindingTests : UiTest
{
    readonly Button button;
    int clicks;

    public KeyBindingTests()
    {
        Show(() => [Box("Go").With(new Button()).BoundTo(Key.Enter, Key.Digit1), Field("Name").At(0, 300)]);
        button = The<Button>();
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void Any_bound_key_holds_the_button_and_clicks_once_however_long_it_repeats()
    {
        InputFeed.PressKey(Key.Enter);
        InputFeed.PressKey(Key.Enter);
        Host.Step();
        Assert.Equal((ControlState.Pressed, 0), (button.State, clicks));

        // Letting go of Enter gives click one and Digit1 click two; Digit2 is unbound and adds
        // none.
        InputFeed.ReleaseKey(Key.Enter);
        Host.Press(Key.Digit1);
        Host.Press(Key.Digit2);

        Assert.Equal((ControlState.Normal, 2), (button.State, clicks));
    }

    [Fact]
    public void A_key_goes_to_the_dialog_and_not_to_what_it_covers()
    {
        var dialog = Cover();
        dialog.Holding(Box("Close").At(600, 0).With(new Button { action = dialog.Destroy }).BoundTo(Key.Enter));

        // The dialog does not bind Digit1, yet the key must not fall through to Go.
        Host.Press(Key.Digit1);
        Host.Press(Key.Enter);
        Assert.Equal((0, false), (clicks, dialog.IsAlive()));

        Host.Press(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true, "1", 0)]
    [InlineData(false, "", 1)]
    public void A_focused_field_takes_the_keys_unless_an_on_screen_keyboard_fills_it(bool takes, string text, int fired)
    {
        var field = The<TextInputField>();
        field.takesKeyboard = takes;

        Host.Tap(field);
        Host.Type("1");

        Assert.Equal((text, fired), (field.Text, clicks));
    }
}
