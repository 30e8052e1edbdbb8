/*
 * Checks how a Label and its TextLayout turn marked-up text into placed, sized and drawn
 * characters. Layout tests build a label with Make and read back its characters, boxes and lines;
 * drawing tests render a layout into a bitmap with Drawn and look for ink in the box of one
 * character. Indices count the characters shown, so tags take up no index.
 */
namespace Velmora.Engine.Tests.Text;

public sealed class LabelTests : HostedTest
{
    /// <summary>
    /// A line break tag becomes a newline and known style tags vanish, while a bracket that opens
    /// no known tag stays as text, as in "3 &lt; 5" and "&lt;nonsense&gt;".
    /// </summary>
    [Theory]
    [InlineData("3<br>4", "3\n4")]
    [InlineData("<color=#ff0000>red</color> fish", "red fish")]
    [InlineData("3 < 5 and 7 > 2", "3 < 5 and 7 > 2")]
    [InlineData("<b>a</b><u>b</u><size=50%>c</size><nonsense>", "abc<nonsense>")]
    public void Tags_are_not_characters_but_comparisons_are(string text, string shown)
    {
        var layout = Make(text, 900).Layout;
        Assert.Equal(shown, string.Concat(Enumerable.Range(0, layout.Count).Select(layout.CharacterAt)));
    }

    [Fact]
    public void Text_wraps_between_words_and_then_shrinks_to_fit()
    {
        var label = Make("seven little fish swim away", 360);
        Assert.True(label.Overflows);

        label.Wraps = true;
        Assert.Equal(3, label.Layout.LineCount);
        // Characters 6 and 11 are the first and last letters of "little"; equal heights show that
        // the word was not broken.
        Assert.Equal(label.CharacterRect(6).Y, label.CharacterRect(11).Y);
        Assert.Equal(label.Layout.Size.Y, label.HeightFor(360));
        // Wrapping cures the width, but three lines at size 60 do not fit the height of 100 that
        // Make gives, so AutoSize still has work to do.
        Assert.True(label.Overflows);

        label.AutoSize = true;
        Assert.False(label.Overflows);
        Assert.InRange(label.Layout.Style.Size, label.MinFontSize, label.FontSize - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_too_long_at_its_smallest_size_is_cut_and_ends_in_an_ellipsis(bool wraps)
    {
        var label = Make("Mia", 360);
        (label.AutoSize, label.Cuts, label.Wraps) = (true, true, wraps);
        Assert.Equal("Mia", Shown(label));

        // One word of 100,003 letters offers no place to wrap, so it stays on one line and is cut
        // even with wrapping on. The length also makes a slow search for the cut noticeable.
        label.Text = "Leo" + new string('o', 100_000) + " the brave";
        Assert.False(label.Overflows);
        Assert.Equal(label.MinFontSize, label.Layout.Style.Size);
        Assert.Matches("^Leoo+…$", Shown(label));
        Assert.Equal(1, label.Layout.LineCount);

        label.Text = "Pat and Sam and Kim and Lou and Ann";
        // Wrapped, the names fit at a smaller size and stay whole. On one line they are cut, and
        // no space may stand before the ellipsis.
        Assert.Matches(wraps ? "^Pat and Sam and Kim and Lou and Ann$" : "^Pat and Sam.*[^ ]…$", Shown(label));
    }

    /// <summary>
    /// Newlines become spaces, so a pattern need not know where the lines broke.
    /// </summary>
    static string Shown(Label label) =>
        string.Concat(Enumerable.Range(0, label.Layout.Count).Select(label.Layout.CharacterAt)).Replace("\n", " ");

    [Fact]
    public void A_link_is_found_under_its_own_characters_only()
    {
        var label = Make("Read the <link=\"terms\">terms</link> now", 900);
        label.Alignment = Anchor.Left;

        // The label is 900 wide and centred on the origin, which puts its left edge at -450.
        Assert.Equal(-450, label.CharacterRect(0).X);
        // Without the tag, "terms" covers characters 9 to 13, so 10 lies inside the link and 2, in
        // "Read", outside it.
        Assert.Equal("terms", label.LinkAt(label.CharacterRect(10).Center));
        Assert.Null(label.LinkAt(label.CharacterRect(2).Center));
    }

    [Theory]
    [InlineData("Coins ▶", 6)]
    [InlineData("← Back", 0)]
    public void Arrows_that_the_typeface_lacks_are_drawn_as_shapes(string text, int arrow)
    {
        var layout = new TextLayout(text, new TextStyle(40, Color.Black));
        using var bitmap = Drawn(layout);

        // The middle of a missing glyph's box is blank; the middle of an arrow is ink.
        var box = layout.BoxOf(arrow);
        Assert.InRange(box.Width, 25, 45);
        // Layout boxes measure upwards and bitmap rows count downwards, hence the flipped height.
        Assert.True(bitmap.GetPixel((int)box.Center.X, (int)(layout.Size.Y - box.Center.Y)).Alpha > 200);
    }

    [Theory]
    [InlineData("Layla 😀", 6)]
    [InlineData("ليلى", 0)]
    public void Names_in_other_scripts_and_emoji_are_drawn_in_a_face_that_has_them(string text, int first)
    {
        var layout = new TextLayout(text, new TextStyle(60, Color.Black));
        using var bitmap = Drawn(layout);

        var box = layout.BoxOf(first);
        Assert.InRange(box.Width, 10, 90);
        var inked = 0;
        // Scans the full height of the character's columns, so the test does not depend on where
        // the glyph sits on its line.
        for (var x = (int)box.X; x < (int)box.Right; x++)
        for (var y = 0; y < bitmap.Height; y++)
            inked += bitmap.GetPixel(x, y).Alpha > 128 ? 1 : 0;
        Assert.True(inked > 30, $"Only {inked} pixels of \"{text}\" are inked.");
    }

    [Fact]
    public void Arabic_letters_stand_from_right_to_left_and_join_their_neighbours()
    {
        // Laila: lam, yeh, lam, alef maksura.
        var layout = new TextLayout("Hi ليلى!", new TextStyle(60, Color.Black));

        var xs = Enumerable.Range(3, 4).Select(index => layout.BoxOf(index).X).ToArray();
        Assert.Equal(xs.OrderDescending(), xs);
        // Character 6 ends the Arabic word and so stands leftmost in it, yet still right of "H";
        // the exclamation mark follows to the right of the whole word.
        Assert.True(layout.BoxOf(0).X < layout.BoxOf(6).X && layout.BoxOf(6).X < layout.BoxOf(7).X);
        // An initial lam, a medial yeh and lam, a final alef maksura.
        Assert.Equal(
            [0xFEDF, 0xFEF4, 0xFEE0, 0xFEF0],
            Enumerable.Range(3, 4).Select(index => ArabicJoining.Shape([.. "Hi ليلى!"], index))
        );
    }

    static Label Make(string text, float width) =>
        new SceneObject().Sized(width, 100).Add(new Label { Text = text, FontSize = 60 });

    /// <summary>
    /// The caller owns the bitmap and disposes of it. Adding one pixel after truncation keeps a
    /// fractional edge inside and the size above zero.
    /// </summary>
    static SkiaSharp.SKBitmap Drawn(TextLayout layout)
    {
        var bitmap = new SkiaSharp.SKBitmap((int)layout.Size.X + 1, (int)layout.Size.Y + 1);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        ((IDrawable)layout).Draw(canvas, layout.Size);
        return bitmap;
    }
}
