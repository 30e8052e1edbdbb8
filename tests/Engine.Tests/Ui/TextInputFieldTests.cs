/*
 * Types, pastes, drags and tabs through real key and pointer input, and checks the text, caret,
 * selection and focus of input fields. The constructor builds three fields and a button, then taps
 * the first field, so a test starts with that field focused and empty. xUnit makes a new instance
 * for each test case, so the list of changes starts empty too.
 */
namespace Velmora.Engine.Tests;

public sealed class TextInputFieldTests : UiTest
{
    readonly TextInputField field;
    readonly List<string> changes = [];

    public TextInputFieldTests()
    {
        Show(() =>
            [
                Field("First"),
                Field("Second").At(0, -150),
                Field("Third").At(0, -300),
                Box("Key").At(600, 0).With(new Button()),
            ]
        );
        field = The<TextInputField>();
        field.Changed += changes.Add;
        Host.Tap(field);
    }

    [Fact]
    public void Typing_goes_in_at_the_caret_and_replaces_a_selection()
    {
        // The text goes from "cart" to "cat" with the caret after "ca". Those two letters are
        // selected and replaced, giving "<b>t", and Delete takes the "t". A count of 3 shows that
        // the label draws the tag as plain characters.
        Host.Type("cart");
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Host.Press(Key.Shift, Key.Home);
        Host.Type("<b>");
        Host.Press(Key.Delete);

        Assert.Equal(("<b>", 3), (field.Text, field.label.CharacterCount));
        Assert.Contains("cat", changes);
    }

    [Fact]
    public void Pasting_obeys_the_limit_and_the_filter_while_code_does_not()
    {
        field.characterLimit = 4;
        // Returning '\0' drops a character. The limit counts what the filter lets through:
        // "A1\nBcDEF" becomes "abcdef" and is cut to "abcd", whereas cutting first would leave
        // "ab".
        field.Filter = (_, _, added) => char.IsLetter(added) ? char.ToLowerInvariant(added) : '\0';
        Clipboard.Text = "A1\nBcDEF";

        Host.Press(Key.Control, Key.V);
        field.Text = "12345";
        field.SetTextSilently("6");

        Assert.Equal(["abcd", "12345"], changes);
        Assert.Equal("6", field.label.Text);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        field.IsMasked = true;
        Host.Type("pw");
        Host.Press(Key.Control, Key.A);
        Host.Press(Key.Control, Key.C);
        Assert.Equal(("••", ""), (field.label.Text, Clipboard.Text));

        field.IsMasked = false;
        // The selection made while masked still stands, so the cut takes both letters.
        Host.Press(Key.Control, Key.X);
        Assert.Equal(("", "pw"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void Backspace_takes_a_whole_character_of_two_code_units()
    {
        // The emoji is a surrogate pair; removing one unit would leave half of it behind.
        InputFeed.TypeText("a😀");
        Host.Press(Key.Backspace);

        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void A_long_text_scrolls_to_its_caret_and_dragging_selects()
    {
        Host.Type(new string('m', 30) + "end");
        // Characters 30 to 32 are "end". Their places are read after the text has scrolled, since
        // the drag needs them as they appear on screen.
        var last = field.label.CharacterRect(32).Through(field.label.Transform.ToWorld);
        var third = field.label.CharacterRect(30).Through(field.label.Transform.ToWorld);
        Assert.InRange(last.Right, Middle(190).X, Middle(200).X);

        Host.Drag(new Vector2(third.Left, third.Center.Y), new Vector2(last.Right, last.Center.Y));

        Assert.Equal("end", field.SelectedText);
    }

    [Fact]
    public void Tab_goes_round_the_usable_fields_and_a_dialog_silences_them()
    {
        // With the second field unusable, Tab goes from first to third and round to first again,
        // passing over the button.
        Host.Find("Second").Get<TextInputField>().Interactable = false;

        Host.Press(Key.Tab);
        Assert.Equal("Third", Selection.Current!.Name);
        Host.Press(Key.Tab);
        Assert.True(field.IsFocused && InputFeed.WantsText);
        Host.Press(Key.Shift, Key.Tab);
        Assert.Equal("Third", Selection.Current!.Name);

        Cover();
        Assert.False(InputFeed.WantsText);
    }

    [Fact]
    public void A_field_that_takes_its_focus_back_keeps_its_caret_and_the_button_still_clicks()
    {
        var clicked = false;
        The<Button>().Clicked += () => clicked = true;
        // The focus is taken back during the tap, so the button must click without staying
        // selected.
        field.FocusLost += _ => field.Focus();
        field.Text = "35";
        field.CaretPosition = 1;

        Host.Tap("Key");

        Assert.Equal((true, true, 1), (clicked, field.IsFocused, field.CaretPosition));
        Assert.False(The<Button>().IsSelected);
    }

    [Fact]
    public void The_caret_shows_in_a_field_as_it_takes_the_focus_and_goes_as_it_loses_it()
    {
        // The field is empty and its picture is taken one step after a tap, as it is at the end,
        // so the caret is at the same point of its blink.
        var focused = Pixels();
        Host.Tap("Key");
        Assert.False(field.IsFocused);
        var unfocused = Pixels();
        Assert.NotEqual(focused, unfocused);

        // It blinks afresh, from lit, whenever it comes back.
        Host.Run(0.7f);
        Host.Tap(field);
        Assert.Equal(focused, Pixels());
    }

    byte[] Pixels()
    {
        // A step lets pending changes reach the scene before it is drawn.
        Host.Step();
        using var picture = Host.Draw(360);
        return picture.Bytes;
    }
}
