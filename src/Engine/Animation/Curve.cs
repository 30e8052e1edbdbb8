namespace Velmora.Engine;

/// <summary>A value at a time, written <c>(time, value)</c>. Bare values are spread evenly over the whole length.</summary>
public readonly record struct CurveKey(float Time, float Value)
{
    public static implicit operator CurveKey(float value) => new(float.NaN, value);

    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>A value over time. It keeps its first and last value outside its keys, and is 0 without any.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    /// <summary>Keys without a time are spread over one second.</summary>
    public Curve(params ReadOnlySpan<CurveKey> keys)
        : this(keys, 1) { }

    internal Curve(ReadOnlySpan<CurveKey> keys, float length)
    {
        this.keys = [.. keys];
        for (var i = 0; i < keys.Length; i++)
        {
            if (float.IsNaN(keys[i].Time))
                this.keys[i] = keys[i] with { Time = length * i / int.Max(1, keys.Length - 1) };
            if (i > 0 && this.keys[i].Time < this.keys[i - 1].Time)
                throw new ArgumentException("The keys of a curve must be in order of time.", nameof(keys));
        }
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys is [.., var last] ? last.Time : 0;

    /// <summary>
    /// Shapes the way from each key to the next. Without it the curve starts and ends gently, flows through its keys
    /// and never overshoots one.
    /// </summary>
    public Func<float, float>? Easing { get; init; }

    public static float Straight(float t) => t;

    public static float Stepped(float t) => 0;

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[int.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        if (Easing is not null)
            return from.Value + rise * Easing(t);
        var bend = (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * span * t * (1 - t);
        return from.Value + rise * t * t * (3 - 2 * t) + bend;
    }

    // The harmonic mean of the neighbouring slopes is what keeps the curve between its keys.
    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) =>
        keys[key + 1].Time - keys[key].Time is > 0 and var span ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}
