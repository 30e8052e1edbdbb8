namespace Velmora.Engine;

/// <summary>A repeatable stream of chance. Integer draws exclude the upper bound; float draws include it.</summary>
public sealed class SeededRandom(int seed)
{
    const int FloatSteps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>A draw from 0 to 1.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Any integer from 0 up.</summary>
    public int Next() => random.Next();

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);
}

/// <summary>The game's shared stream of chance, first seeded by the host.</summary>
public static class Rng
{
    public static float Value => Shared.Value;

    public static SeededRandom Shared => GameLoop.Current.Random;

    public static Vector3 PointInUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => GameLoop.Current.Random = new SeededRandom(seed);

    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);
}
