namespace Velmora.Engine;

/// <summary>A number drawn anew for each use. Write <c>(min, max)</c>, or one number for no chance at all.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(SeededRandom random) => random.Range(Min, Max);
}
