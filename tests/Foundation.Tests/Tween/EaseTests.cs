/*
 * Tests the easing curves, both through the store that looks them up by name and through the Ease
 * members. Every stored curve is checked at its two ends, and selected ones at known points
 * between or beyond them.
 */
namespace Velmora.Foundation.Tests;

public sealed class EaseTests
{
    [Fact]
    public void Every_curve_starts_at_0_and_ends_where_it_should()
    {
        Assert.Equal(34, EasingFunctionStore.EasingFunctions.Count);
        foreach (var (name, curve) in EasingFunctionStore.EasingFunctions)
        {
            Assert.Equal(0, curve(0), 1e-5f);
            // PingPong curves go out and come back, so they end at 0 where the others end at 1.
            Assert.Equal(name.StartsWith("PingPong", StringComparison.Ordinal) ? 0 : 1, curve(1), 1e-5f);
        }
    }

    /// <summary>
    /// Values may leave the range 0 to 1, as Back and Elastic do. Input is not clamped either:
    /// Expo.In at 1.1 gives 2.
    /// </summary>
    [Theory]
    [InlineData("Back.In", 0.5f, -0.0876975f)]
    [InlineData("Back.InOut", 0.75f, 1.0828516f)]
    [InlineData("Bounce.In", 0.5f, 0.234375f)]
    [InlineData("Bounce.InOut", 0.25f, 0.1171875f)]
    [InlineData("Elastic.Out", 0.25f, 1.125f)]
    [InlineData("Elastic.In", 0.75f, -0.125f)]
    [InlineData("Elastic.InOut", 0.725f, 0.9779029f)]
    [InlineData("Expo.In", 1.1f, 2)]
    [InlineData("Expo.Out", 0.5f, 0.96875f)]
    [InlineData("Quad.InOut", 0.75f, 0.875f)]
    [InlineData("Cubic.Out", 0.5f, 0.875f)]
    [InlineData("Sine.In", 0.5f, 0.2928932f)]
    [InlineData("Circ.Out", 0.5f, 0.8660254f)]
    [InlineData("PingPong.Sine", 0.5f, 1)]
    public void Curves_pass_through_known_points(string name, float k, float expected) =>
        Assert.Equal(expected, EasingFunctionStore.EasingFunctions[name](k), 1e-5f);

    /// <summary>
    /// Quad.In turns 0.5 into 0.25, and Quad.Out turns that into 1 - 0.75 * 0.75 = 0.4375. The
    /// other order would give 0.5625.
    /// </summary>
    [Fact]
    public void Combined_curves_apply_first_to_last() =>
        Assert.Equal(0.4375f, Ease.Combine(Ease.Quad.In, Ease.Quad.Out)(0.5f));
}
