/*
 * Draws a hundred integers from a seeded generator and expects exactly the values from min to max
 * - 1, with equal bounds giving min.
 */
namespace Velmora.Engine.Tests;

public class RngTests
{
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(2, 2, new[] { 2 })]
    public void Integer_draws_exclude_the_upper_bound(int min, int max, int[] possible)
    {
        var random = new SeededRandom(1);

        Assert.Equal(possible, Enumerable.Range(0, 100).Select(_ => random.Range(min, max)).Distinct().Order());
    }
}
