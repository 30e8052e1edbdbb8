using System.Runtime.Intrinsics;

namespace Velmora.Engine.Tests.Drawing;

public sealed class PixelRowsTests
{
    const int Width = 37;
    const int Height = 9;

    [Theory]
    [InlineData(0.5f, 4.5f, 1f, 30)]
    [InlineData(3.3f, 2.75f, 0.43f, 80)]
    [InlineData(1.2f, 0.1f, 1.7f, 20)]
    [InlineData(35.9f, 7.9f, -0.9f, 40)]
    [InlineData(-6f, 4f, 0.8f, 60)]
    [InlineData(30f, 8.8f, 0.6f, 25)]
    [InlineData(0.7f, 3.2f, 2.4f, 14)]
    public void Sampling_along_one_row_gives_just_what_the_general_sampling_gives(
        float x,
        float y,
        float step,
        int length
    )
    {
        var bitmap = Mixed();
        var (general, across) = (new uint[length], new uint[length]);

        PixelRows.Sample(general, bitmap, Width, new(x, y), new(step, 1e-12f));
        // No more room to mix into than a row of the bitmap, so that samples near its end are read one by one.
        Assert.True(PixelRows.SampleAcross(across, bitmap, Width, new(x, y), step, new uint[Width]));

        Assert.Equal(general, across);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 0f, 36)]
    [InlineData(3.3f, 2.75f, 0.9994f, -0.0349f, 33)]
    [InlineData(30.2f, 1.1f, -0.97f, 0.26f, 31)]
    [InlineData(-4f, -2f, 0.6f, 0.35f, 70)]
    [InlineData(12.7f, 8.6f, 1.3f, -0.45f, 3)]
    [InlineData(0.2f, 6.4f, 0.93f, 0.04f, 36)]
    public void Sampling_four_at_a_time_gives_just_what_sampling_one_at_a_time_gives(
        float x,
        float y,
        float stepX,
        float stepY,
        int length
    )
    {
        var bitmap = Mixed();
        var (fours, ones) = (new uint[length], new uint[length]);

        PixelRows.Sample(fours, bitmap, Width, new(x, y), new(stepX, stepY), inFours: true);
        PixelRows.Sample(ones, bitmap, Width, new(x, y), new(stepX, stepY), inFours: false);

        Assert.Equal(ones, fours);
    }

    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(0.3f, 1f, false)]
    [InlineData(2f, 1f, false)]
    [InlineData(-2f, 1f, false)]
    // Drawn a little larger, so that a column comes twice now and then, and a little smaller, so that one is skipped.
    [InlineData(2f, 1.0007f, false)]
    [InlineData(-1.5f, 0.97f, false)]
    // Drawn larger than its bitmap, so that eight samples cross fewer than seven columns.
    [InlineData(0.7f, 1.12f, false)]
    [InlineData(-2f, 1.12f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(-12f, 1f, false)]
    [InlineData(30f, 1f, false)]
    [InlineData(90f, 1f, false)]
    [InlineData(180f, 1f, false)]
    [InlineData(2f, 0.5f, false)]
    [InlineData(-2f, 2f, false)]
    public void Sampling_a_turned_bitmap_in_wide_steps_gives_just_what_sampling_one_at_a_time_gives(
        float degrees,
        float scale,
        bool isMirrored
    )
    {
        const int Across = 70;
        const int Down = 44;
        var bitmap = Speckled(Across, Down);
        var middle = new Vector2(Across, Down) / 2;
        // From window pixels to the bitmap's, as a turn about the bitmap's middle is sampled.
        var toBitmap =
            Matrix3x2.CreateTranslation(-middle)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateScale(isMirrored ? -1 / scale : 1 / scale, 1 / scale)
            * Matrix3x2.CreateTranslation(middle + new Vector2(0.3f, 0.2f));
        var step = new Vector2(toBitmap.M11, toBitmap.M12);

        // Lines from beyond each side of the bitmap to beyond the other, of lengths that leave every remainder of eight,
        // and short pieces of them here and there.
        for (var y = -6; y < Down + 6; y++)
        {
            foreach (var (start, length) in new[] { (-6, Across + 12 + (y & 7)), (y * 5 & 63, 4 + (y & 7)) })
            {
                var from = Vector2.Transform(new Vector2(start + 0.5f, y + 0.5f), toBitmap);
                var (wide, ones) = (new uint[length], new uint[length]);

                PixelRows.Sample(wide, bitmap, Across, from, step, inFours: true);
                PixelRows.Sample(ones, bitmap, Across, from, step, inFours: false);

                Assert.True(ones.AsSpan().SequenceEqual(wide), $"The line at {y} from {start} differs.");
            }
        }
    }

    [Theory]
    [InlineData(3.3f, 2.75f, 0.9994f, -0.0349f, 33, 7)]
    [InlineData(30.2f, 1.1f, -0.97f, 0.26f, 31, 13)]
    [InlineData(0.2f, 6.4f, 0.93f, 0.04f, 36, 1)]
    public void A_row_that_starts_steps_along_a_line_has_just_the_samples_of_the_whole_line_there(
        float x,
        float y,
        float stepX,
        float stepY,
        int length,
        int skipped
    )
    {
        var bitmap = Mixed();
        var (whole, part) = (new uint[length], new uint[length - skipped]);

        PixelRows.Sample(whole, bitmap, Width, new(x, y), new(stepX, stepY));
        PixelRows.Sample(part, bitmap, Width, new(x, y), new(stepX, stepY), skipped);

        Assert.Equal(whole[skipped..], part);
    }

    [Theory]
    [InlineData(3, 256, 256, 256, 256)]
    [InlineData(8, 256, 256, 256, 256)]
    [InlineData(37, 256, 256, 256, 256)]
    [InlineData(333, 256, 256, 256, 256)]
    [InlineData(5, 128, 200, 256, 256)]
    [InlineData(37, 256, 256, 256, 90)]
    [InlineData(333, 40, 180, 230, 160)]
    public void Laying_a_row_over_another_adds_what_the_upper_lets_through_of_the_lower(
        int length,
        ushort first,
        ushort second,
        ushort third,
        ushort alpha
    )
    {
        var over = Mixed();
        var under = Mixed().Reverse().Select(pixel => pixel | 0xff000000).ToArray();
        var blended = under[..length];
        ushort[] tint = [first, second, third, alpha];

        PixelRows.Blend(blended, over.AsSpan(0, length), Vector128.Create([.. tint, .. tint]));

        for (var i = 0; i < length; i++)
        {
            uint Tinted(int channel) => ((over[i] >> (8 * channel) & 0xff) * tint[channel] + 127) >> 8;
            var keep = 256 - Tinted(3);
            var expected = 0u;
            for (var channel = 0; channel < 4; channel++)
                expected |=
                    uint.Min(Tinted(channel) + ((under[i] >> (8 * channel) & 0xff) * keep >> 8), 255) << (8 * channel);
            Assert.Equal(expected, blended[i]);
        }
    }

    [Theory]
    [InlineData(1.03f)]
    [InlineData(0.96f)]
    [InlineData(0.45f)]
    [InlineData(0.35f)]
    public void A_drawn_panel_scaled_samples_along_its_rows_just_as_the_general_sampling_does(float scale)
    {
        var style = new PanelStyle(new Color(0.2f, 0.7f, 0.3f), new Color(0.1f, 0.5f, 0.2f))
        {
            Radius = 30,
            Outline = new Color(0.05f, 0.3f, 0.1f),
            OutlineWidth = 5,
            Shadow = 10,
        };
        using var raster = Raster.Draw(style, new(220, 70), Vector2.One);
        var length = (int)(raster.Width * scale) + 3;
        var (general, across, mixed) = (new uint[length], new uint[length], new uint[raster.Width + 1]);

        for (var y = 0; y < raster.Height * scale; y++)
        {
            var from = new Vector2(-1.3f, y + 0.5f) / scale;
            PixelRows.Sample(general, raster.Pixels, raster.Width, from, new(1 / scale, 1e-12f));
            Assert.True(PixelRows.SampleAcross(across, raster.Pixels, raster.Width, from, 1 / scale, mixed));
            Assert.Equal(general, across);
        }
    }

    [Fact]
    public void Sampling_along_one_row_declines_a_line_that_crosses_too_many_columns()
    {
        var bitmap = new uint[Width * Height];
        Assert.False(PixelRows.SampleAcross(new uint[10], bitmap, Width, new(0.5f, 1), 3, new uint[16]));
    }

    /// <summary>Any premultiplied pixels, amid a clear margin and with opaque patches of one colour.</summary>
    static uint[] Speckled(int across, int down)
    {
        var random = new Random(11);
        var bitmap = new uint[across * down];
        for (var y = 3; y < down - 3; y++)
        {
            for (var x = 4; x < across - 4; x++)
            {
                var alpha = (uint)random.Next(256);
                bitmap[y * across + x] =
                    (x / 9 + y / 5) % 3 == 0
                        ? 0xff3a7fd0
                        : alpha << 24
                            | (uint)random.Next((int)alpha + 1) << 16
                            | (uint)random.Next((int)alpha + 1) << 8
                            | (uint)random.Next((int)alpha + 1);
            }
        }
        return bitmap;
    }

    static uint[] Mixed()
    {
        var random = new Random(7);
        var bitmap = new uint[Width * Height];
        // Long runs of clear and of opaque pixels as well, so that whole groups of either are passed over or copied.
        bitmap.AsSpan(40, 24).Fill(0xff2040c0);
        for (var i = 0; i < bitmap.Length; i++)
        {
            // Opaque and flat runs as well as any premultiplied colour, so that both quick paths are taken.
            var alpha = (uint)(i % 5 == 0 ? 255 : random.Next(256));
            // A clear block some rows deep too, as about a turned picture, so that whole fours of samples fall in it.
            if (i is >= 40 and < 64 or >= 100 and < 140 || (i / Width >= 5 && i % Width is >= 2 and < 31))
                continue;
            bitmap[i] =
                i % 7 < 3
                    ? 0xff80c0e0
                    : alpha << 24 | (uint)random.Next((int)alpha + 1) << 16 | (uint)random.Next((int)alpha + 1) << 8;
        }
        return bitmap;
    }
}
