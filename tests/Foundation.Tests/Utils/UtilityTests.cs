/*
 * Checks shuffling, slicing, angle and range maths, transforms and camera pictures against small
 * inputs with known results. Each test builds its own arrays or scene objects and keeps nothing in
 * fields. The random source and the main camera are reached through statics, so the test that
 * needs a repeatable order seeds Rng itself before it draws.
 */
using ZUNO.Utils.ScreenshotUtils;

namespace Velmora.Foundation.Tests;

public sealed class UtilityTests : HostedTest
{
    [Fact]
    public void Shuffling_copies_reaches_every_order_and_follows_the_seed()
    {
        int[] numbers = [1, 2, 3];
        // The spread fills the list at once, so the shuffles draw from Rng during the call and not
        // after a later seeding. A hundred draws over 6 possible orders leave ample room for each
        // to turn up.
        List<string> Orders() => [.. Enumerable.Range(0, 100).Select(_ => string.Concat(numbers.Shuffle()))];

        Rng.Seed(4);
        var orders = Orders();
        // The same seed restarts the sequence, so the second hundred shuffles must repeat the
        // first.
        Rng.Seed(4);

        Assert.Equal(orders, Orders());
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
        Assert.Equal([1, 2, 3], numbers);
    }

    [Fact]
    public void Picks_and_slices_refuse_what_is_not_there()
    {
        int[] numbers = [1, 2, 3];
        Assert.Equal([2, 3], numbers.ToArray(1, 2));
        // Two items from index 2 would need index 3 of a three-item array, so the count is blamed
        // and not the start.
        Assert.Throws<ArgumentOutOfRangeException>("count", () => numbers.ToArray(2, 2));
        Assert.Throws<ArgumentOutOfRangeException>("startIndex", () => numbers.ToArray(-1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers[..0].Random());
    }

    /// <summary>
    /// 540 - 360 = 180, which stays 180 in the signed range too. Adding 360 to -1e-7f rounds to 360
    /// as a float, which is out of range, so 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(540, 180, 180)]
    [InlineData(-30, 330, -30)]
    [InlineData(-1e-7f, 0, 0)]
    public void Angles_are_brought_into_range(float angle, float positive, float signed) =>
        Assert.Equal((positive, signed), (MathUtils.NormalizeAngle360(angle), MathUtils.NormalizeAngle180(angle)));

    /// <summary>
    /// The bounds are passed as 10 and 0, larger first. The value 10 lies on a bound, so only the
    /// inclusive flag decides it.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void Bounds_may_come_in_either_order(int value, bool inclusive, bool between) =>
        Assert.Equal(between, MathUtils.IsBetween(value, 10, 0, inclusive));

    [Fact]
    public void A_snapshot_puts_an_object_back_and_a_new_pivot_leaves_it_in_place()
    {
        var home = new SceneObject().At(50, 0);
        var tile = home.CreateChild("Tile").Sized(100).Scaled(2).At(10, 20).Transform;
        var (snapshot, area) = (tile.Snapshot(), tile.WorldRect);

        tile.Object.SetParent(null);
        tile.Reset();
        snapshot.Apply();
        // The snapshot has to bring back the parent as well as the local values. Moving the pivot
        // alone would shift the rectangle, so the position must make up for it.
        tile.SetPivot(Anchor.TopLeft);

        Assert.Equal((home.Transform, area), (tile.Parent, tile.WorldRect));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(20, 0, false)]
    [InlineData(0, -5, false)]
    public void What_is_beside_or_behind_the_camera_is_out_of_view(float x, float z, bool seen)
    {
        var thing = new SceneObject { Transform = { Position = new(x, 0, z) } };
        Assert.Equal(seen, thing.IsInViewOf(Camera.Main));
    }

    [Fact]
    public void A_camera_renders_its_own_view_of_the_chosen_layers()
    {
        var camera = new SceneObject().At(100, 0).Add<Camera>();
        new SceneObject().Add<Camera>();
        new SceneObject().At(100, 0).Sized(4).Add(new ColorBlock { Color = Color.Hex(0xff0000) });
        // Both blocks stand in the same place and the blue one is drawn on top. Mask 1 has only
        // bit 0 set, which leaves out layer 1 and uncovers the red one at the middle pixel, (16,
        // 9) of 32 by 18.
        new SceneObject().At(100, 0).Sized(4).Add(new ColorBlock { Color = Color.Hex(0x0000ff), CameraLayer = 1 });
        new SceneObject().With(new Canvas(), new ColorBlock());

        using var all = camera.RenderToTexture(32, 18, antiAliasing: 4);
        using var first = camera.RenderToTexture(32, 18, cullingMask: 1);

        Assert.Equal((Color.Hex(0x0000ff), Color.Hex(0xff0000)), (all.GetPixel(16, 9), first.GetPixel(16, 9)));
        Assert.NotSame(camera, Camera.Main);
        Assert.Throws<ArgumentException>(() => camera.RenderToTexture(0, 18));
    }
}
