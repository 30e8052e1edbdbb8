/*
 * Checks three numeric helpers, keyed curves, damping and noise, by sampling them at many points
 * and testing the shape of the results. Time is passed in as an argument, so no game host is run.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_meets_its_keys_holds_its_ends_and_never_overshoots()
    {
        var curve = new Curve((1, 0), (1.1f, 9), (3, 10), (4, -2));

        Assert.Equal([0, 0, 9, 10, -2, -2], new[] { 0, 1, 1.1f, 3, 4, 9 }.Select(curve.ValueAt));
        // Samples run from 1.00 to 2.99, across the key at 1.1 where the slope falls from 90 to
        // about 0.5. A bulge past a key would have to come back down, which breaks the sorted
        // order.
        var rise = Enumerable.Range(100, 200).Select(step => curve.ValueAt(step / 100f)).ToList();
        Assert.Equal(rise.Order(), rise);
        Assert.InRange(rise[^1], 9, 10);
        Assert.Equal((4, 0, 0), (curve.Length, new Curve().Length, new Curve().ValueAt(1)));
    }

    [Fact]
    public void Damping_arrives_without_overshoot_whatever_the_length_of_its_steps()
    {
        Assert.Equal(After(0.2f, steps: 1), After(0.2f, steps: 20), 0.001f);
        Assert.InRange(After(0.2f, steps: 10), 5, 7);
        Assert.InRange(After(1, steps: 10), 9.99f, 10);

        static float After(float seconds, int steps)
        {
            Vector2 at = default,
                velocity = default;
            // The velocity carries over between steps, so 0.2 s taken at once and as 20 steps of
            // 0.01 s must land within 0.001 of each other.
            for (var i = 0; i < steps; i++)
                at = Numeric.Damp(at, new Vector2(10, 0), ref velocity, 0.2f, seconds / steps);
            return at.X;
        }
    }

    [Fact]
    public void Noise_varies_widely_but_smoothly()
    {
        var samples = Enumerable.Range(-1000, 2000).Select(step => Numeric.Noise(step / 100f, step / 170f)).ToList();

        Assert.True(samples.Max() - samples.Min() > 0.5f);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
    }
}
