/*
 * Draws images, sprites and text through the host and judges them by the colours of the resulting
 * pixels. One picture serves throughout: a red frame around a blue square, whose edges show how it
 * was scaled and whose colours show how it was tinted. ColorAt looks at a single point, and AreaOf
 * counts the pixels of one colour. Both draw the scene anew at each call, so they show its state
 * at that moment.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests.Drawing;

public sealed class GraphicTests : UiTest
{
    /// <summary>
    /// The drawing is 108 units wide with a border of 20, which leaves a blue square of 68 units.
    /// </summary>
    static readonly Picture RedFrame = Picture.FromSvg(
        "frame",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 108 108">
        <path d="M0 0H108V108H0Z" fill="#f00"/><path d="M20 20H88V88H20Z" fill="#00f"/></svg>
        """
    );

    /// <summary>
    /// At 540 across the picture is enlarged five times, so stretching widens the border from 20 to
    /// 100, while slicing keeps it at 20.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Sliced, 20)]
    [InlineData(ImageFit.Stretch, 100)]
    public void A_sliced_image_keeps_its_border_as_wide_as_it_was_drawn(ImageFit fit, int border)
    {
        var image = new Image
        {
            Picture = RedFrame,
            Fit = fit,
            SliceBorder = 20,
        };
        Show(() => [new SceneObject().With(image).Sized(540)]);

        // The image's left edge is at -270 from the middle. The points lie 8 to either side of the
        // border's inner edge: for a border of 20, at -258 and -242.
        Assert.Equal(SKColors.Red, ColorAt(Middle(-270 + border - 8)));
        Assert.Equal(SKColors.Blue, ColorAt(Middle(-270 + border + 8)));
    }

    [Fact]
    public void A_tint_multiplies_the_pictures_colours()
    {
        Show(() => [new SceneObject().With(new Image { Picture = RedFrame, Color = new(1, 1, 0) }).Sized(540)]);

        // The tint has no blue, so red stays as it is and the blue middle turns black.
        Assert.Equal((SKColors.Red, SKColors.Black), (ColorAt(Middle(-250)), ColorAt(Middle())));
    }

    [Fact]
    public void Sprites_and_text_in_the_world_grow_as_the_camera_closes_in()
    {
        new SceneObject().With(new Sprite { Picture = RedFrame }).At(-2, 0);
        new SceneObject()
            .With(
                new WorldText
                {
                    Text = "H",
                    FontSize = 100,
                    Color = new(0, 1, 0),
                }
            )
            .At(2, 0);
        // Both areas must be measured before the camera changes, as the ratios below compare
        // against them.
        var (sprite, text) = (AreaOf(SKColors.Blue), AreaOf(SKColors.Lime));

        // Half the height in view doubles widths and heights on the screen, so areas grow
        // fourfold.
        Camera.Main.HalfHeight /= 2;

        Assert.Equal(68 * 68, sprite, 300f);
        Assert.Equal(4, AreaOf(SKColors.Blue) / sprite, 0.3f);
        Assert.Equal(4, AreaOf(SKColors.Lime) / text, 0.6f);
    }

    SKColor ColorAt(Vector2 point)
    {
        using var picture = Host.Draw((int)Screen.Height);
        // Bitmap rows count from the top, while screen points count from the bottom.
        return picture.GetPixel((int)point.X, (int)(Screen.Height - point.Y));
    }

    /// <summary>
    /// Counts only exact matches, so blended pixels along edges are left out and the areas need a
    /// tolerance.
    /// </summary>
    float AreaOf(SKColor color)
    {
        using var picture = Host.Draw((int)Screen.Height);
        return picture.Pixels.AsSpan().Count(color);
    }
}
