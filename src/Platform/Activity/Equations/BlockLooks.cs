/*
 * Two components that work out their layout late in the frame from what their labels and images
 * hold at that moment, so code that changes the content need not tell them. `BlockSize` sets its
 * own size from a picture or a text, while `StackedLook` divides its height into lines and places
 * three labels on them.
 */
namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>Sizes a block of a row to what it shows. An empty one gives up its place, unless it is a framed answer box.</summary>
sealed class BlockSize : Component
{
    const float WordsSize = 64;
    const float WidestWords = 520;
    const float TextMargin = 56;

    public required Label label;
    public required Image image;
    public Panel? frame;
    public float numberSize;
    public Vector2 largestPicture;
    public Vector2 smallestFrame;

    protected override void OnLateFrame()
    {
        var size = frame is { Enabled: true } ? FramedSize() : BareSize();
        // A zero size also takes the block out of the layout, and it returns by itself once it has
        // something to show.
        Object.FindOrAdd<LayoutElement>().ignored = size == default;
        Transform.Size = size;
    }

    Vector2 FramedSize()
    {
        label.FontSize = numberSize;
        // The test is whether the image's object is active, not whether it has a picture, so a box
        // that waits for a picture already has its full size. For text the frame only grows: with
        // a smallest width of 217.6, a text 100 wide leaves it alone and one 300 wide makes it
        // 356.
        return image.Object.Active && !label.IsLive
            ? largestPicture
            : smallestFrame with
            {
                X = float.Max(smallestFrame.X, label.PreferredSize.X + TextMargin),
            };
    }

    Vector2 BareSize()
    {
        // The smaller ratio keeps the proportions and fits both sides: 800 by 400 within 400 by
        // 340 is scaled by 0.5 to 400 by 200. Small pictures are enlarged in the same way.
        if (image is { IsLive: true, Picture.Size: var drawn })
            return drawn * float.Min(largestPicture.X / drawn.X, largestPicture.Y / drawn.Y);
        if (label.Text.Length == 0)
            return default;
        // Wrapping and font size must be set before measuring. A single letter makes the text
        // count as words, which wrap at `WidestWords`; anything else stays on one line.
        label.Wraps = HasLetters(label.Text);
        label.FontSize = label.Wraps ? WordsSize : numberSize;
        var width = label.PreferredSize.X + 8;
        width = label.Wraps ? float.Min(width, WidestWords) : width;
        return new(width, label.HeightFor(width));
    }

    static bool HasLetters(string text)
    {
        foreach (var character in text)
        {
            if (char.IsLetter(character))
                return true;
        }
        return false;
    }
}

/// <summary>Sets a sum out in columns, with its sign beside the lower number; a whole equation is stacked instead.</summary>
sealed class StackedLook : Component
{
    public required Label top;
    public required Label middle;
    public required Label bottom;

    protected override void OnLateFrame()
    {
        // At a height of 270 an equation gets lines of 90 at 90, 0 and -90. A sum gets two lines
        // of 135 at 67.5 and -67.5, the sign sharing the lower one from the left.
        var isEquation = middle.Text == "=";
        var line = Transform.Height / (isEquation ? 3 : 2);
        Place(top, isEquation ? line : line / 2, isEquation ? Anchor.Center : Anchor.Right);
        Place(middle, isEquation ? 0 : -line / 2, isEquation ? Anchor.Center : Anchor.Left);
        Place(bottom, isEquation ? -line : -line / 2, isEquation ? Anchor.Center : Anchor.Right);

        void Place(Label label, float y, Vector2 alignment)
        {
            label.Object.Sized(Transform.Width, line).At(0, y);
            label.Alignment = alignment;
        }
    }
}
