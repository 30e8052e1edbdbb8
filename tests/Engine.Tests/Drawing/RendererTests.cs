/*
 * Checks what the Renderer puts into a window, how little it redraws, and which bitmaps it makes
 * on the way. Tests build a scene, call Draw to render into one window bitmap that lasts through
 * the test, change something and draw again, so each frame patches what the last one left. The
 * result is compared with a full redraw, a fresh Renderer or Host.Draw, while counters on the
 * renderer's caches tell whether work was saved. Later tests check that Hits agrees with the
 * drawing order, and how the camera maps the world to the screen.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests.Drawing;

public sealed class RendererTests : HostedTest
{
    /// <summary>
    /// Half of the 1920 by 1080 units in which things are placed, so a unit is half a pixel and the
    /// middle, (960, 540) in units, is pixel (480, 270).
    /// </summary>
    static readonly SKSizeI Window = new(960, 540);
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Keeps its pixels from one Draw to the next, which the tests of partial redrawing rely on.
    /// </summary>
    readonly SKBitmap window = new(Window.Width, Window.Height);

    [Fact]
    public void A_still_frame_draws_nothing_and_allocates_nothing()
    {
        BusyScene();
        for (var i = 0; i < 3; i++)
        {
            Host.Step();
            Draw();
        }

        // The canvas is made before counting starts, since making one allocates. For the same
        // reason Draw, which makes its own, is not used for the measured frame.
        using var canvas = new SKCanvas(window);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Current.Step(0.02f);
        var drawn = Renderer.Current.Render(canvas, Window, redrawAll: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(drawn.IsEmpty);
    }

    /// <summary>
    /// Each of the five has a different reason to draw nothing: no picture, a clear colour (twice),
    /// no style, no text. They stand in a row at a height of 250, clear of the other things of the
    /// scene, so that whatever appears there changes the window.
    /// </summary>
    [Fact]
    public void A_graphic_that_drew_nothing_shows_in_the_frame_in_which_it_has_something_to_draw()
    {
        var (image, faded, block, panel, label) = (
            new Image(),
            new Image { Picture = Picture.Load("things/apple"), Color = Color.Clear },
            new ColorBlock { Color = Color.Clear },
            new Panel(),
            new Label()
        );
        BusyScene()
            .Holding(
                new SceneObject().With(image).Sized(150).At(-600, 250),
                new SceneObject().With(faded).Sized(150).At(-300, 250),
                new SceneObject().With(block).Sized(150).At(0, 250),
                new SceneObject().With(panel).Sized(150).At(300, 250),
                new SceneObject().With(label).Sized(150).At(600, 250)
            );
        Action[] changes =
        [
            () => image.Picture = Picture.Load("things/banana"),
            () => faded.Color = Color.White,
            () => block.Color = Red,
            () => panel.Style = new(Red, Blue),
            () => label.Text = "7",
        ];
        foreach (var change in changes)
        {
            // Pictures drawn ahead are taken in some frames later.
            for (var i = 0; i < 12; i++)
            {
                Host.Step();
                Draw();
            }
            // Bytes hands out a copy, so this holds the window as it was before the change, after
            // enough frames for earlier changes to settle.
            var before = window.Bytes;
            change();
            Host.Step();
            Draw();
            Assert.NotEqual(before, window.Bytes);
        }
    }

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_all()
    {
        var scene = BusyScene();
        var apple = scene.FindChild("Apple")!;
        var text = scene.FindChild("Text")!;
        Draw();
        // The changes build on each other and must run in this order: the apple is hidden,
        // something else is added while it is away, and then it comes back and moves to the front.
        Action[] changes =
        [
            () => apple.At(-200, 77),
            () => text.Get<Label>().Text = "12 + 7",
            () => apple.Active = false,
            () => scene.Holding(Block(Red, 90).At(300, -200)),
            () => apple.Active = true,
            apple.BringToFront,
        ];
        foreach (var change in changes)
        {
            change();
            var drawn = Draw();
            Draw();
            var patched = window.Bytes;
            Draw(all: true);

            // Keeps the test honest: an area as wide as the window would make the comparison below
            // true without any patching, and an empty one would mean that the change was missed.
            Assert.InRange(drawn.Width, 1, Window.Width * 3 / 4);
            Assert.Equal(window.Bytes, patched);
        }
    }

    /// <summary>
    /// A renderer may treat what has stood still differently from what moves, so each change comes
    /// after twelve quiet frames and is followed by twelve more. The outcome must match, byte for
    /// byte, what a new renderer without any history draws.
    /// </summary>
    [Fact]
    public void A_thing_that_stood_still_for_a_while_is_drawn_anew_after_a_change_of_any_kind()
    {
        var scene = BusyScene();
        var apple = scene.FindChild("Apple")!.At(-300, 100);
        var image = apple.Get<Image>();
        var block = Block(Red, 90).At(300, -200);
        var frame = new SceneObject().With(new Mask()).Sized(500, 300).At(200, 150);
        var framed = new SceneObject().With(new Image { Picture = Picture.Load("things/banana") }).Sized(200);
        // Held by its top left corner, it grows with nothing else of its place changing.
        var board = new SceneObject()
            .With(new Panel { Style = new(Blue, Red) { Radius = 10 } })
            .Pivoted(new(0, 1))
            .Sized(200, 80)
            .At(-700, -200);
        scene.Holding(block, board, frame.Holding(framed));
        // The moves by 0.4 units are a fifth of a pixel, too small to reach the next whole pixel
        // but enough to change blended edges. The later changes to the mask's frame alter what is
        // seen of a picture that does not change itself.
        Action[] changes =
        [
            () => apple.At(-299.6f, 100),
            () => apple.At(-299.6f, 100.4f),
            () => image.Color = image.Color.WithAlpha(0.5f),
            () => image.Picture = Picture.Load("things/banana"),
            () => apple.Sized(140),
            () => (image.Fill, image.FillAmount) = (FillKind.FromLeft, 0.6f),
            () => image.FillAmount = 0.4f,
            () => block.Get<ColorBlock>().Color = Blue,
            () => block.At(300.4f, -200),
            () => board.Sized(260, 120),
            () => frame.Sized(300, 300),
            () => frame.Sized(120, 300),
            () => frame.At(240, 150),
            () => framed.At(-120, 0),
        ];
        foreach (var change in changes)
        {
            for (var i = 0; i < 12; i++)
                Draw();
            change();
            for (var i = 0; i < 12; i++)
                Draw();
            // Copied because the fresh renderer draws over the same window. The next change is
            // then patched onto its picture, which is the same one if the check below held.
            using var patched = window.Copy();
            using (var fresh = new Renderer())
            using (var canvas = new SKCanvas(window))
                fresh.Render(canvas, Window, redrawAll: true);

            Assert.Equal(window.Bytes, patched.Bytes);
        }
    }

    /// <summary>
    /// The blocks are 30 pixels a side and move by 5, so each area is about 35 by 30. Together that
    /// is some 2,100 pixels, against about 357,000 in the box around both, which is why the areas
    /// are worth sending one by one.
    /// </summary>
    [Fact]
    public void A_window_sent_only_the_drawn_areas_of_two_things_far_apart_shows_the_whole_new_picture()
    {
        var scene = BusyScene();
        var (left, right) = (Block(Red, 60).At(-800, 400), Block(Blue, 60).At(800, -400));
        scene.Holding(left, right);
        Draw();
        using var shown = window.Copy();

        left.At(-790, 400);
        right.At(800, -390);
        var box = Draw();
        // Plays the part of a window that receives the drawn areas and nothing else; a changed
        // pixel outside them would stay old in this copy and fail the last check.
        foreach (var area in Renderer.Current.DrawnAreas)
            for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                shown.SetPixel(x, y, window.GetPixel(x, y));

        var areas = Renderer.Current.DrawnAreas.ToArray();
        Assert.Equal(2, areas.Length);
        Assert.Equal(box, SKRectI.Union(areas[0], areas[1]));
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, box.Width * box.Height / 20);
        Assert.Equal(window.Bytes, shown.Bytes);
    }

    [Fact]
    public void The_largest_step_is_that_of_the_thing_that_moved_furthest_and_of_no_thing_that_changed_or_came()
    {
        var scene = BusyScene();
        var (near, far) = (Block(Red, 60).At(-300, 0), Block(Red, 60).At(300, 0));
        scene.Holding(near, far);
        var apple = scene.FindChild("Apple")!;
        Draw();

        // Three units are 1.5 pixels and sixteen are 8, so the step of the farther block is the
        // one expected, measured in pixels of the window.
        near.At(-297, 0);
        far.At(300, 16);
        Draw();
        var moved = Renderer.Current.LargestStep;
        // The apple moves and changes its picture in the same frame, and so must not count as
        // something that moved.
        apple.Get<Image>().Picture = Picture.Load("things/banana");
        apple.At(400, 200);
        Draw();
        var changed = Renderer.Current.LargestStep;
        // Everything after it is listed one place later, where each block stands where the other stood before.
        var first = Block(Blue, 60);
        scene.Holding(first);
        first.SendToBack();
        Draw();

        // Matching things by their place in the list would report the 600 units between the blocks
        // as a step, as the newcomer at the back shifts them along by one.
        Assert.Equal((8, 0, 0), (moved, changed, Renderer.Current.LargestStep));
    }

    /// <summary>
    /// The apple doubles in size over sixty frames. A bitmap for each size would make sixty;
    /// drawing somewhat larger than needed and stretching in between must do with four at most, and
    /// at least one, or it would stay coarse.
    /// </summary>
    [Fact]
    public void A_picture_that_keeps_growing_is_not_rasterised_anew_in_each_frame()
    {
        var apple = BusyScene().FindChild("Apple")!;
        Draw();
        var made = Renderer.Current.Bitmaps.Made;
        for (var frame = 1; frame <= 60; frame++)
        {
            apple.Scaled(1 + frame / 60f);
            Draw();
        }
        Assert.InRange(Renderer.Current.Bitmaps.Made - made, 1, 4);
    }

    /// <summary>
    /// Turns, mirroring and rounded masks are combined, as each changes how a pixel of the window
    /// is traced back to one of the bitmap. The tint is partly transparent, so that blending is
    /// compared as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1, 60)]
    [InlineData(17, 1, 0)]
    [InlineData(90, 1, 0)]
    [InlineData(-140, -1, 60)]
    public void Drawing_straight_into_a_surface_looks_as_Skia_would_draw_it(float degrees, float mirror, float corners)
    {
        var tint = new Color(1, 0.5f, 0.2f, 0.8f);
        SceneObject[] things =
        [
            new SceneObject().With(new Image { Picture = Picture.Load("things/apple") }).Sized(300).At(-350, 160),
            new SceneObject().With(new Panel { Style = new(Color.White, Blue), Color = tint }).Sized(300, 200),
            Block(tint, 200).At(350, -160),
        ];
        // The turn and the mirroring go to each thing and not to the mask around them, which stays
        // upright.
        foreach (var thing in things)
            (thing.Transform.LocalRotation, thing.Transform.LocalScale) = (
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)),
                new(mirror, 1, 1)
            );
        BusyScene()
            .Holding(new SceneObject().With(new Mask { CornerRadius = corners }).Sized(800, 400).Holding(things));

        Draw(all: true);
        using var direct = Host.Draw(Window.Height);

        var differences = window.Bytes.Zip(direct.Bytes, (a, b) => int.Abs(a - b)).ToList();
        // The two ways round differently, so small differences are allowed: up to 64 in a channel,
        // and more than 16 in no more than 600 of some two million bytes. The lower bound of 1
        // fails two identical pictures, which would mean that both had been drawn the same way.
        Assert.InRange(differences.Max(), 1, 64);
        Assert.InRange(differences.Count(difference => difference > 16), 0, 600);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void An_opaque_picture_copied_straight_into_a_surface_is_just_what_Skia_copies_cut_by_a_mask_or_not(
        float offset
    )
    {
        // The picture is as large as the whole screen while its mask is not, so the mask cuts it
        // on all sides. With its odd width and the offset, the mask's edges fall between pixels.
        var framed = new SceneObject().With(new Image { Picture = Picture.Load("backdrops/home") }).Sized(1920, 1080);
        Screen(
            0,
            new SceneObject().With(new Image { Picture = Picture.Load("backdrops/beach") }).Stretched(),
            new SceneObject().With(new Mask()).Sized(700.5f, 301).At(3 * offset, offset).Holding(framed),
            // A board over part of both leaves each to be drawn in pieces around it.
            Block(Red, 200).At(-300, 100)
        );

        using var surface = SurfaceOf(Window);
        using var direct = new Renderer();
        // Pictures are drawn sharp, and then copied, some frames after they come.
        for (var i = 0; i < 12; i++)
        {
            Host.Step();
            Draw(all: true);
            direct.Render(surface.Canvas, Window, redrawAll: true);
        }

        using var drawn = surface.PeekPixels();
        // Opaque pixels are copied and not blended, so there is no rounding to allow for and the
        // bytes must be equal.
        Assert.True(drawn.GetPixelSpan().SequenceEqual(window.GetPixelSpan()));
    }

    /// <summary>
    /// The board is opaque except for its rounded corners and its shadow, so what lies wholly
    /// behind it need not be drawn, while the apple at its edge shows in part. Growing by 1.08 has
    /// the board drawn from a bitmap that does not match its size, where a wrongly reckoned opaque
    /// area would leave gaps.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.08f)]
    public void What_an_opaque_board_hides_is_left_out_without_a_hole_or_a_seam(float growth)
    {
        var scene = BusyScene();
        var hidden = Block(Red, 160);
        var straddling = new SceneObject().With(new Image { Picture = Picture.Load("things/apple") }).Sized(200);
        var style = new PanelStyle(Color.White, Blue)
        {
            Radius = 48,
            Outline = Red,
            OutlineWidth = 8,
            Shadow = 16,
        };
        var board = new SceneObject().With(new Panel { Style = style }).Sized(1000, 600);
        scene.Holding(hidden, straddling.At(500, 100), board);
        Draw();

        // What lies under the board moves, and the board grows, so that it is drawn from a bitmap of another size.
        // Every pixel of the area in which the block moves has to be drawn again, by the board or by what it shows.
        hidden.At(60, -40);
        straddling.At(520, 90);
        board.Scaled(growth);
        // The block covers pixels 440 to 520 by 230 to 310 and moves by 30 and 20, so its old and
        // new places together span 110 by 100 from (440, 230). Painted magenta, a pixel that is
        // skipped there stands out.
        using (var canvas = new SKCanvas(window))
            canvas.DrawRect(SKRect.Create(440, 230, 110, 100), new SKPaint { Color = SKColors.Magenta });
        Draw();
        using var direct = Host.Draw(Window.Height);
        Assert.InRange(Differences(window, direct).Max(), 0, 128);

        // The same for the full redraw: a pixel left undrawn anywhere in the window keeps the
        // magenta and differs widely from the reference.
        window.Erase(SKColors.Magenta);
        Draw(all: true);
        using var again = Host.Draw(Window.Height);
        Assert.InRange(Differences(window, again).Max(), 0, 64);

        static List<int> Differences(SKBitmap one, SKBitmap other) =>
            [.. one.Bytes.Zip(other.Bytes, (a, b) => int.Abs(a - b))];
    }

    /// <summary>
    /// Three cases: an opaque panel with rounded corners, the same at half alpha, which has no
    /// opaque pixels to report, and a radius so large that a square panel becomes a circle.
    /// </summary>
    [Theory]
    [InlineData(1f, 40f, true)]
    [InlineData(0.5f, 40f, false)]
    [InlineData(1f, float.MaxValue, true)]
    public void A_panel_knows_which_of_its_pixels_are_opaque(float alpha, float radius, bool isSolid)
    {
        var style = new PanelStyle(Red.WithAlpha(alpha), Blue.WithAlpha(alpha))
        {
            Radius = radius,
            Outline = Blue.WithAlpha(alpha),
            OutlineWidth = 6,
            Shadow = 12,
        };
        var size = radius < 100 ? new Vector2(400, 300) : new Vector2(300, 300);
        using var raster = Raster.Draw(style, size, Vector2.One);
        var solid = raster.Solid;

        Assert.Equal(isSolid, !solid.IsEmpty);
        if (!isSolid)
            return;
        // A panel's is at least all but the bands of its corners; a round one's, a square of half its size's area,
        // less what its edge softens.
        var least = radius < 100 ? 390 * (300 - 2 * 40) : 0.45 * 300 * 300;
        // With rounded corners at least 390 * 220 = 85,800 of 120,000 pixels must be reported. The
        // largest square in a circle of 300 across has 45,000, of which 40,500 are asked for.
        // Reporting too little would be correct but useless, so the test sets a floor as well.
        Assert.InRange(solid.Width * solid.Height, least, raster.Width * raster.Height);
        // Pixels lie row after row, Width to a row, with alpha in the top byte; a single one below
        // 255 inside the area would let what is behind be left out where it shines through.
        var pixels = raster.Pixels;
        for (var y = solid.Top; y < solid.Bottom; y++)
        for (var x = solid.Left; x < solid.Right; x++)
            Assert.Equal(0xffu, pixels[y * raster.Width + x] >> 24);
    }

    /// <summary>
    /// The angle follows 3 * sin(frame / 30), so it changes by at most 0.1 degrees a frame. The
    /// corners of the apple's square lie about 106 pixels out, where half a pixel is some 0.27
    /// degrees, so a turned bitmap can serve for several frames, and longer near the ends of the
    /// swing.
    /// </summary>
    [Fact]
    public void A_gently_rocking_picture_is_resampled_only_now_and_then_and_looks_as_if_drawn_afresh()
    {
        var apple = BusyScene().FindChild("Apple")!.Sized(300).At(-250, 60);
        var turnedBefore = Renderer.Current.Bitmaps.Turned;
        var allocated = 0L;
        using var canvas = new SKCanvas(window);
        for (var frame = 0; frame <= 120; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            apple.Transform.LocalAngle = 3 * MathF.Sin(frame / 30f);
            var drawn = Renderer.Current.Render(canvas, Window, redrawAll: false);
            // The first half of the run may allocate, as bitmaps are still being made; after that
            // nothing may. The reading is taken before the assertion, which is thus left out of
            // the sum.
            if (frame > 60)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.False(drawn.IsEmpty);
        }
        var turned = Renderer.Current.Bitmaps.Turned - turnedBefore;
        using var patched = window.Copy();

        using var fresh = new Renderer();
        fresh.Render(canvas, Window, redrawAll: true);
        var differences = window.Bytes.Zip(patched.Bytes, (a, b) => int.Abs(a - b));

        // Fewer than five turns over 121 frames would mean that the picture lags behind its angle,
        // more than forty that it is turned almost afresh each time.
        Assert.InRange(turned, 5, 40);
        Assert.Equal(0, allocated);
        Assert.InRange(differences.Max(), 0, 32);
    }

    /// <summary>
    /// At 45 degrees a square spans 1.41 times its side, at 20 and 70 degrees 1.28 and at 5 degrees
    /// 1.08, so each later turn fits into the first bitmap. What must not happen is that the area
    /// inked by the earlier turn limits what is shown of the new one.
    /// </summary>
    [Fact]
    public void A_bitmap_turned_again_to_a_far_turn_shows_all_of_its_new_ink()
    {
        var apple = BusyScene().FindChild("Apple")!.Sized(300).At(-250, 60);
        var turned = Renderer.Current.Bitmaps.Turned;
        using var patched = SurfaceOf(Window);
        // Each turn after the widest is drawn into the bitmap of the turn before it.
        foreach (var degrees in new[] { 45f, 20f, 70f, 5f })
        {
            apple.Transform.LocalAngle = degrees;
            for (var frame = 0; frame < 4; frame++)
                Renderer.Current.Render(patched.Canvas, Window, redrawAll: false);
            using var fresh = new Renderer();
            using var redrawn = SurfaceOf(Window);
            fresh.Render(redrawn.Canvas, Window, redrawAll: true);
            using var drawn = patched.PeekPixels();
            using var expected = redrawn.PeekPixels();
            var differences = drawn
                .GetPixelSpan()
                .ToArray()
                .Zip(expected.GetPixelSpan().ToArray(), (a, b) => int.Abs(a - b));

            // A fresh renderer samples the turn as it draws it, which may round a channel the other way.
            Assert.InRange(differences.Max(), 0, 1);
        }
        // One turn for each of the four angles: the other frames reuse it, and the fresh renderers
        // count in caches of their own.
        Assert.Equal(4, Renderer.Current.Bitmaps.Turned - turned);
    }

    /// <summary>
    /// The first reading is taken with the apple upright. After 400 frames without it the cache
    /// must be back at exactly that figure, so the bitmaps that its turning added are gone and
    /// nothing else is.
    /// </summary>
    [Fact]
    public void Turned_bitmaps_are_let_go_a_while_after_what_they_show_has_gone()
    {
        var apple = BusyScene().FindChild("Apple")!.Sized(300);
        Draw();
        var bytes = Renderer.Current.Bitmaps.Bytes;
        for (var frame = 0; frame < 60; frame++)
        {
            apple.Transform.LocalAngle = frame / 10f;
            Draw();
        }
        Assert.True(Renderer.Current.Bitmaps.Bytes > bytes);

        apple.Active = false;
        for (var frame = 0; frame < 400; frame++)
            Draw();
        Assert.Equal(bytes, Renderer.Current.Bitmaps.Bytes);
    }

    /// <summary>
    /// At 25 degrees a frame a turned bitmap would serve once and be thrown away, so turning one
    /// costs more than sampling the upright one while drawing.
    /// </summary>
    [Fact]
    public void A_picture_that_spins_quickly_is_resampled_as_it_is_drawn_rather_than_turned_in_each_frame()
    {
        var apple = BusyScene().FindChild("Apple")!;
        var made = Renderer.Current.Bitmaps.Turned;
        for (var frame = 0; frame < 30; frame++)
        {
            apple.Transform.LocalAngle = 25 * frame;
            Draw();
        }
        Assert.Equal(made, Renderer.Current.Bitmaps.Turned);
    }

    /// <summary>
    /// Growing by 1.15 takes the apple from 300 to 345 pixels. A near match would still bear that,
    /// but it is far from exact, so a bitmap of the right size has to replace the old one within
    /// the twelve frames.
    /// </summary>
    [Fact]
    public void A_large_thing_that_has_stopped_growing_turns_sharp()
    {
        var apple = BusyScene().FindChild("Apple")!.Sized(600);
        Draw();
        apple.Scaled(1.15f);
        for (var frame = 0; frame < 12; frame++)
            Draw();
        var settled = window.Bytes;

        Draw(all: true);
        Assert.Equal(window.Bytes, settled);
    }

    /// <summary>
    /// The apple is 128 wide and stands at 1400, so its left edge is at 1336, beyond the screen's
    /// edge at 960. Its bitmap must be made while it waits, so that the frame in which it appears
    /// makes none.
    /// </summary>
    [Fact]
    public void A_picture_just_off_the_screen_is_ready_before_it_slides_in()
    {
        var apple = BusyScene().FindChild("Apple")!.At(1400, 0);
        for (var frame = 0; frame < 90; frame++)
            Draw();
        var made = Renderer.Current.Bitmaps.Made;

        apple.At(400, 0);
        Assert.False(Draw().IsEmpty);
        Assert.Equal(made, Renderer.Current.Bitmaps.Made);
    }

    /// <summary>
    /// At 1200 units each picture takes up to 600 by 600 pixels, 1,440,000 bytes. Six of them and
    /// the backdrop would pass the limit of three windows, 6,220,800 bytes, so some have to wait;
    /// the first in the scene must be among those made ready.
    /// </summary>
    [Fact]
    public void Pictures_just_off_the_screen_are_drawn_ahead_only_within_the_budget()
    {
        string[] names =
        [
            "things/acorn",
            "things/ball",
            "things/balloon",
            "things/basket",
            "things/bee",
            "things/boat",
        ];
        var scene = BusyScene();
        // Gathered into a list because the query would otherwise build new objects each time it is
        // run through, and the one moved below would not be in the scene.
        var waiting = names
            .Select(name => new SceneObject().With(new Image { Picture = Picture.Load(name) }).Sized(1200).At(2400, 0))
            .ToList();
        foreach (var each in waiting)
            scene.Holding(each);
        for (var frame = 0; frame < 90; frame++)
            Draw();
        var (made, bytes) = (Renderer.Current.Bitmaps.Made, Renderer.Current.Bitmaps.Bytes);

        waiting[0].At(0, 0);
        Assert.False(Draw().IsEmpty);
        Assert.Equal(made, Renderer.Current.Bitmaps.Made);
        Assert.InRange(bytes, 1, 4L * Window.Width * Window.Height * 3);
    }

    /// <summary>
    /// A backdrop fills the window with 2,073,600 bytes and each big picture takes up to 1,000,000,
    /// so a screen needs about four million and two need eight. The limit is three windows,
    /// 6,220,800 bytes.
    /// </summary>
    [Fact]
    public void A_screen_that_opens_over_another_lets_the_old_ones_bitmaps_make_room_for_its_own()
    {
        static SceneObject Big(string name, float x) =>
            new SceneObject().With(new Image { Picture = Picture.Load(name) }).Sized(1000).At(x, 0);
        var budget = 3L * 4 * Window.Width * Window.Height;
        Screen(
            0,
            new SceneObject().With(new Image { Picture = Picture.Load("backdrops/beach") }).Stretched(),
            Big("things/apple", -400),
            Big("things/ball", 400)
        );
        Draw();
        Draw();

        // Both screens' bitmaps would be more than the budget.
        var opening = Screen(
            1,
            new SceneObject().With(new Image { Picture = Picture.Load("backdrops/home") }).Stretched(),
            Big("things/acorn", -400),
            Big("things/boat", 400)
        );
        Draw();
        Assert.InRange(Renderer.Current.Bitmaps.Bytes, 1, budget);

        // Left under the new screen, the old one draws nothing; it is drawn right once the new one has gone.
        var made = Renderer.Current.Bitmaps.Made;
        for (var frame = 0; frame < 3; frame++)
            Draw();
        Assert.Equal(made, Renderer.Current.Bitmaps.Made);
        AssertShowsTheScene();
        // With the cover gone the old screen has to be drawn whole again, whether or not its
        // bitmaps were dropped in the meantime.
        opening.Destroy();
        Host.Step();
        Draw();
        AssertShowsTheScene();

        void AssertShowsTheScene()
        {
            using var direct = Host.Draw(Window.Height);
            Assert.InRange(window.Bytes.Zip(direct.Bytes, (a, b) => int.Abs(a - b)).Max(), 0, 64);
        }
    }

    /// <summary>
    /// Counts bitmaps frame by frame: one for the curtain in the frame where everything arrives,
    /// two more for the backdrop and the apple in the next, and none when the curtain goes. So the
    /// first frame bears the cost of what is seen, and the reveal costs nothing.
    /// </summary>
    [Fact]
    public void What_a_new_cover_hides_of_its_own_screen_is_drawn_in_the_next_frame_rather_than_at_once()
    {
        static SceneObject Backdrop(string name) =>
            new SceneObject().With(new Image { Picture = Picture.Load(name) }).Stretched();
        // One frame goes by first, so that the stage and the curtain come to a renderer that has
        // already drawn.
        Draw();

        // A game's stage, and the curtain closed over it, come in the same frame.
        var curtain = Backdrop("backdrops/home");
        Screen(
            0,
            Backdrop("backdrops/beach"),
            new SceneObject().With(new Image { Picture = Picture.Load("things/apple") }).Sized(900),
            Screen(1, curtain)
        );
        var made = Renderer.Current.Bitmaps.Made;
        Draw();
        Assert.Equal(made + 1, Renderer.Current.Bitmaps.Made);
        AssertShowsTheScene();

        // Still under the curtain, the stage is drawn next, so that it is ready when the curtain goes.
        Draw();
        Assert.Equal(made + 3, Renderer.Current.Bitmaps.Made);
        curtain.Destroy();
        Host.Step();
        Draw();
        Assert.Equal(made + 3, Renderer.Current.Bitmaps.Made);
        AssertShowsTheScene();

        void AssertShowsTheScene()
        {
            using var direct = Host.Draw(Window.Height);
            Assert.InRange(window.Bytes.Zip(direct.Bytes, (a, b) => int.Abs(a - b)).Max(), 0, 64);
        }
    }

    /// <summary>
    /// Each pass changes the width, and bitmaps for them all, about 750 to 800 by 450 pixels, would
    /// add up to over 130 million bytes. The bound is 20,736,000.
    /// </summary>
    [Fact]
    public void The_bitmap_cache_stays_within_its_budget()
    {
        var panel = new SceneObject().With(new Panel { Style = new(Red) });
        Screen(0, panel);
        for (var i = 0; i < 100; i++)
        {
            panel.Sized(1500 + i, 900);
            Draw();
        }
        Assert.InRange(Renderer.Current.Bitmaps.Bytes, 1, 40L * Window.Width * Window.Height);
    }

    /// <summary>
    /// Two renderers draw the same frames onto surfaces of their own, one with bitmaps of still
    /// layers and one without, and must agree to the byte after each frame. The counters then show
    /// that the first really took the short way: Copied grows when a layer is copied, Made when one
    /// is drawn anew. The phases follow on from each other and share the surfaces, the running
    /// frame number and the base of the count.
    /// </summary>
    [Fact]
    public void Still_layers_under_something_that_bobs_are_copied_from_a_bitmap_of_their_own_drawn_again_where_a_small_one_changes()
    {
        // Under the bobbing thing lie a faded, turned picture and a panel seen through, both blended.
        var scene = BusyScene();
        var faded = new SceneObject()
            .With(new Image { Picture = Picture.Load("things/banana"), Color = new(1, 1, 1, 0.6f) })
            .Sized(260)
            .At(180, 30)
            .Turned(17);
        var glass = new SceneObject().With(new Panel { Style = new(Blue.WithAlpha(0.5f), Red) { Radius = 24 } });
        // A speck just beyond where the bobbing thing is at the moment when it changes, though within its reach.
        var speck = Block(Red.WithAlpha(0.5f), 10).At(284, 0);
        var bobbing = new SceneObject().With(new Image { Picture = Picture.Load("things/apple") }).Sized(150);
        scene.Holding(faded, glass.Sized(360, 200).At(220, 0), speck, bobbing);
        using var reference = new Renderer { KeepsStillLayers = false };
        var size = Window;
        var (patched, redrawn) = (SurfaceOf(size), SurfaceOf(size));
        var frame = 0;
        var copied = Renderer.Current.StillLayers.Copied;
        var specksBob = false;
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++, frame++)
            {
                // The apple is 150 wide, so its right edge swings between 252 and 298 and passes
                // over the speck, which lies from 279 to 289.
                bobbing.At(200 + 23 * MathF.Sin(frame / 3f), 12 * MathF.Cos(frame / 3f));
                // The speck hops by one unit, half a pixel, every fourth frame, so the still
                // bitmap has to be repaired again and again while it is in use.
                if (specksBob && frame % 4 == 0)
                    speck.At(284, frame % 8 == 0 ? 0 : 1);
                AssertDrawnAlike(patched, redrawn, size, reference);
            }
        }
        // Counts from the last time that copied was set, so each phase resets it before asking
        // whether its own frames copied anything.
        long Copied() => Renderer.Current.StillLayers.Copied - copied;
        Play(30);
        Assert.True(Renderer.Current.ValidStillLayers > 0);
        Assert.True(Copied() > 0);

        // The speck is small beside the bitmap, which is drawn again where it was and is, and kept: had it not been
        // drawn again, it would show the speck as it was once the bobbing thing came over it again.
        var made = Renderer.Current.StillLayers.Made;
        copied = Renderer.Current.StillLayers.Copied;
        speck.Get<ColorBlock>().Color = Blue.WithAlpha(0.5f);
        AssertDrawnAlike(patched, redrawn, size, reference);
        Assert.True(Renderer.Current.ValidStillLayers > 0);
        specksBob = true;
        Play(40);
        // Forty frames with a hopping speck have made no new bitmap: the changes were drawn into
        // the one that was there.
        Assert.Equal(made, Renderer.Current.StillLayers.Made);
        Assert.True(Copied() > 0);

        // The panel under it all changes, which is too much to draw again within the bitmap: it is let go, and
        // another drawn once the panel has stayed as it is for a few frames.
        specksBob = false;
        glass.Get<Panel>().Style = new(Red.WithAlpha(0.5f), Blue) { Radius = 24 };
        Play(30);
        Assert.True(Renderer.Current.StillLayers.Made > made);
        Assert.True(Renderer.Current.ValidStillLayers > 0);

        // Something comes and goes under the bobbing thing, and another comes above it.
        var under = Block(Red.WithAlpha(0.5f), 80).At(150, 40);
        scene.Holding(under);
        // Holding puts it after the bobbing thing and so above it; moving it down the list brings
        // it underneath, into the layers that are kept as still.
        under.SiblingIndex = 1;
        Play(8);
        under.Active = false;
        var above = Block(Blue.WithAlpha(0.5f), 60).At(260, -20);
        scene.Holding(above);
        Play(8);

        copied = Renderer.Current.StillLayers.Copied;
        // For a window of another size the kept layers are of no use: they must be gone after one
        // frame, and new ones in use within the next thirty. The surfaces are replaced too, as
        // both renderers have to start from the same empty picture.
        size = new SKSizeI(800, 600);
        patched.Dispose();
        redrawn.Dispose();
        (patched, redrawn) = (SurfaceOf(size), SurfaceOf(size));
        Play(1);
        Assert.Equal(0, Renderer.Current.StillLayers.Bytes);
        Play(30);
        Assert.True(Copied() > 0);
        patched.Dispose();
        redrawn.Dispose();
    }

    /// <summary>
    /// Each apple is 190 pixels across and needs some 150,000 bytes for what lies beneath it, so
    /// six would need about 900,000. The budget for this window is 589,824 bytes, so some must do
    /// without.
    /// </summary>
    [Fact]
    public void The_bitmaps_of_still_layers_stay_within_their_budget_however_many_things_bob()
    {
        var scene = BusyScene();
        var glass = new SceneObject().With(new Panel { Style = new(Blue.WithAlpha(0.4f), Red) }).Sized(1900, 1060);
        var things = Enumerable
            .Range(0, 6)
            .Select(_ => new SceneObject().With(new Image { Picture = Picture.Load("things/apple") }).Sized(380))
            .ToArray();
        scene.Holding([glass, .. things]);
        // A megabyte for 1280 by 720 pixels, scaled to this window. The cast comes before the
        // window's sides are multiplied in, as the product would overflow an int.
        var budget = (1 << 20) * (long)Window.Width * Window.Height / (1280 * 720);
        var most = 0L;
        var made = Renderer.Current.StillLayers.Made;
        using var surface = SurfaceOf(Window);
        for (var frame = 0; frame < 60; frame++)
        {
            // Three columns 700 apart and two rows 500 apart; adding i to the phase keeps the
            // apples from moving in step.
            for (var i = 0; i < things.Length; i++)
                things[i].At(-700 + i % 3 * 700 + 15 * MathF.Sin(frame / 2f + i), -250 + i / 3 * 500);
            Renderer.Current.Render(surface.Canvas, Window, redrawAll: false);
            // The highest figure of the run is kept, since a budget passed in a single frame would
            // not show at the end.
            most = long.Max(most, Renderer.Current.StillLayers.Bytes);
        }

        Assert.True(Renderer.Current.StillLayers.Made - made > 1);
        Assert.InRange(most, 1, budget);
    }

    /// <summary>
    /// Both surfaces of a comparison must come from here: their bytes are compared as they lie,
    /// which needs the same size and the same order of channels.
    /// </summary>
    static SKSurface SurfaceOf(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    /// <summary>
    /// Draws a frame as the window would, onto what the last one left, and checks it against one drawn so by a
    /// renderer of its own, which draws every item again wherever something changed.
    /// </summary>
    static void AssertDrawnAlike(SKSurface patched, SKSurface redrawn, SKSizeI size, Renderer reference)
    {
        Renderer.Current.Render(patched.Canvas, size, redrawAll: false);
        reference.Render(redrawn.Canvas, size, redrawAll: false);
        using var drawn = patched.PeekPixels();
        using var expected = redrawn.PeekPixels();
        Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    [Fact]
    public void Sorting_order_governs_both_drawing_and_hits()
    {
        var front = Block(Red, 100);
        Screen(5, front);
        Screen(1, Block(Blue, 100));
        // This block belongs to no screen, so its 20 is in units of the world. The camera shows
        // ten of them from top to bottom, so it fills the view, and yet its order of 99 does not
        // bring it above either screen.
        new SceneObject().With(new ColorBlock { SortingOrder = 99, ReceivesPointer = true }).Sized(20);

        Assert.Equal(SKColors.Red, ColorAt(960, 540));
        Assert.Same(front, Hits.At(new(960, 540)));
        Assert.Equal(3, Hits.AllAt(new(960, 540)).Count);
    }

    /// <summary>
    /// The list shows the rules one at a time: screens of order 0 and up lie above the world and
    /// those below 0 beneath it; within a band the higher order wins; of two at 3 the later is on
    /// top. A screen inside another goes by its own order, 7, and not by its parent's 0.
    /// </summary>
    [Fact]
    public void Graphics_stack_by_band_then_order_then_place_in_the_tree()
    {
        Screen(3, Named("first at 3"));
        Named("world at 2", world: 2);
        Screen(-1, Named("screen behind the world"));
        Screen(0, Named("screen at 0"), Screen(7, Named("nested at 7")));
        Named("world at -5", world: -5);
        Screen(3, Named("second at 3"));

        string[] topFirst =
        [
            "nested at 7",
            "second at 3",
            "first at 3",
            "screen at 0",
            "world at 2",
            "world at -5",
            "screen behind the world",
        ];
        Assert.Equal(topFirst, Hits.AllAt(new(960, 540)).Select(hit => hit.Name));

        static SceneObject Named(string name, int? world = null) =>
            new SceneObject(name)
                .With(new ColorBlock { SortingOrder = world ?? 0, ReceivesPointer = true })
                .Sized(world is null ? 100 : 20);
    }

    /// <summary>
    /// The mask is 100 wide around the middle, so at 1100, 140 to the right, the red block of 400
    /// is cut off and the blue one below shows and is hit. At an alpha of 0 the group is unseen but
    /// still hit; with BlocksInput off it is seen but not hit.
    /// </summary>
    [Fact]
    public void A_mask_cuts_drawing_and_hits_and_a_group_fades_and_blocks_independently()
    {
        var block = Block(Red, 400);
        var frame = new SceneObject().With(new Mask()).With(new CanvasGroup(), out var group).Sized(100).Holding(block);
        var under = Block(Blue, 400);
        Screen(0, under, frame);
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(960, 540), ColorAt(1100, 540)));
        Assert.Same(under, Hits.At(new(1100, 540)));

        group.Alpha = 0;
        Assert.Equal(SKColors.Blue, ColorAt(960, 540));
        Assert.Same(block, Hits.At(new(960, 540)));

        (group.Alpha, group.BlocksInput) = (1, false);
        Assert.Equal(SKColors.Red, ColorAt(960, 540));
        Assert.Same(under, Hits.At(new(960, 540)));
    }

    /// <summary>
    /// The point given lies in the filled share and its mirror image through the middle does not.
    /// Forty percent from the left of a square of 400 runs from -200 to -40, so -100 is red and 100
    /// is blue. A quarter clockwise starts at the top and covers the upper right, anticlockwise the
    /// upper left.
    /// </summary>
    [Theory]
    [InlineData(FillKind.FromLeft, 40, -100, 0)]
    [InlineData(FillKind.FromTop, 40, 0, 100)]
    [InlineData(FillKind.Clockwise, 25, 100, 100)]
    [InlineData(FillKind.Anticlockwise, 25, -100, 100)]
    public void A_filled_image_shows_only_its_share(FillKind fill, int percent, int x, int y)
    {
        var red = Picture.FromSvg(
            "red",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0H10V10H0Z" fill="#f00"/></svg>"""
        );
        var image = new Image
        {
            Picture = red,
            Fill = fill,
            FillAmount = percent / 100f,
        };
        Screen(0, Block(Blue, 400), new SceneObject().With(image).Sized(400));

        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(960 + x, 540 + y), ColorAt(960 - x, 540 - y)));
    }

    [Fact]
    public void A_screen_that_opens_with_pictures_never_parsed_keeps_the_last_picture_until_they_are_drawn_aside()
    {
        Renderer.Current.WaitsForPictures = true;
        var screen = Screen(0, Block(Blue, 2000));
        Draw();
        // Many shapes, so that parsing it takes a while on another thread, however quick the machine is.
        var shapes = string.Concat(Enumerable.Repeat("""<path d="M0 0H10V10H0Z" fill="#f00"/>""", 20000));
        var square = Picture.FromSvg(
            "square",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{shapes}</svg>"""
        );
        screen.Holding(new SceneObject().With(new Image { Picture = square }).Sized(400));
        var made = Renderer.Current.Bitmaps.Made;

        Assert.True(Draw().IsEmpty);
        Assert.True(Renderer.Current.IsHoldingPicture);
        // Read from the window itself, since ColorAt would draw another frame and disturb the
        // sequence being tested.
        Assert.Equal(SKColors.Blue, window.GetPixel(480, 270));
        GameLoop.Current.WaitForBackgroundWork();

        // Once the background work is done a single frame shows the picture, with one bitmap made,
        // and the frame after it has nothing left to draw.
        Assert.False(Draw().IsEmpty);
        Assert.False(Renderer.Current.IsHoldingPicture);
        Assert.Equal(SKColors.Red, window.GetPixel(480, 270));
        Assert.Equal(made + 1, Renderer.Current.Bitmaps.Made);
        Assert.True(Draw().IsEmpty);
    }

    [Fact]
    public void The_world_is_seen_through_the_camera_with_y_up()
    {
        var camera = Camera.Main;
        camera.Transform.Position = new(3, 0, 0);
        Block(Red, 1).At(3, 2);

        // The view is ten units high on 1080 of the screen, 108 to a unit: two units up is 540 +
        // 216 = 756. The block stands at the camera's own x and so in the middle, and the top edge
        // of the screen is five units up.
        Assert.Equal(new Vector2(960, 756), Vector2.Round(camera.WorldToScreen(new(3, 2, 0))));
        Assert.Equal(5, camera.ScreenToWorld(new(0, 1080)).Y, 0.001);
        Assert.Equal(SKColors.Red, ColorAt(960, 756));
    }

    static SceneObject Screen(int order, params SceneObject[] children) =>
        new SceneObject().With(new Canvas { SortingOrder = order }).Holding(children);

    /// <summary>
    /// Takes the pointer as well, so that the same block can be looked for by its colour and
    /// through Hits.
    /// </summary>
    static SceneObject Block(Color color, float size) =>
        new SceneObject().With(new ColorBlock { Color = color, ReceivesPointer = true }).Sized(size);

    /// <summary>
    /// An opaque backdrop with a picture, a panel and a text on it. Tests find the apple and the
    /// text by their names, so these must stay.
    /// </summary>
    static SceneObject BusyScene() =>
        Screen(
            0,
            new SceneObject().With(new Image { Picture = Picture.Load("backdrops/beach") }).Stretched(),
            new SceneObject("Apple").With(new Image { Picture = Picture.Load("things/apple") }).Sized(128),
            new SceneObject().With(new Panel { Style = new(Red, Blue) { Radius = 20 } }).Sized(300, 100).At(-200, 0),
            new SceneObject("Text").With(new Label { Text = "3 + 2", AutoSize = true }).Sized(300, 100)
        );

    /// <summary>
    /// Returns the area that was drawn, which is empty when nothing had to change. The canvas is
    /// new each time, but the window beneath it keeps its pixels.
    /// </summary>
    SKRectI Draw(bool all = false)
    {
        using var canvas = new SKCanvas(window);
        return Renderer.Current.Render(canvas, Window, all);
    }

    /// <summary>
    /// Takes screen units with y up and draws before it reads, so changes made since the last frame
    /// are seen. For example (960, 756) is pixel (480, 540 - 378 = 162).
    /// </summary>
    SKColor ColorAt(int x, int y)
    {
        Draw();
        return window.GetPixel(x / 2, Window.Height - y / 2);
    }
}
