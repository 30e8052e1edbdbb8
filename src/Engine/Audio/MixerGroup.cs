namespace Velmora.Engine;

/// <summary>One level for all the sources that play through it.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Muted = -80;

    /// <summary>At 0 the sources are heard as they are.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Muted ? 0 : MathF.Pow(10, Decibels / 20);
}
