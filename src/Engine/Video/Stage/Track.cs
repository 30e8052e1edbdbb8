namespace Velmora.Engine.Video;

/// <summary>A value over time. Each change eases on from wherever the earlier ones have left it.</summary>
sealed class Track<T>(T initial, Func<T, T, float, T>? blend = null)
{
    readonly List<Change> changes = [];

    public T Initial { get; set; } = initial;

    public void Set(float start, T value, float duration = 0, Func<float, float>? ease = null) =>
        changes.Insert(
            changes.FindLastIndex(change => change.Start <= start) + 1,
            new(start, duration, value, ease ?? Eases.Smooth)
        );

    public T At(float time)
    {
        var value = Initial;
        foreach (var (start, duration, target, ease) in changes)
        {
            if (start > time)
                break;
            value =
                blend is null || time >= start + duration
                    ? target
                    : blend(value, target, ease((time - start) / duration));
        }
        return value;
    }

    readonly record struct Change(float Start, float Duration, T Target, Func<float, float> Ease);
}

/// <summary>A value that rests at 0, and now and then rises and falls back.</summary>
sealed class Swells
{
    readonly List<(float Start, float Duration, float Height)> swells = [];

    public void Add(float start, float duration, float height) => swells.Add((start, duration, height));

    public float At(float time)
    {
        var sum = 0f;
        foreach (var (start, duration, height) in swells)
            sum += height * Eases.Arch(Numeric.InverseLerp(start, start + duration, time));
        return sum;
    }
}

static class Eases
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => Numeric.SmoothStep(0, 1, t);

    public static float Slowing(float t) => t * (2 - t);

    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>The height of a thrown ball: 0 at both ends and 1 half way.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);
}
