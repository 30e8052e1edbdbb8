namespace Velmora.Math.Shared;

sealed class RegroupingData : ActivityQuestion
{
    /// <summary>From top to bottom. None may have more digits than the one above it.</summary>
    public int[] Numbers { get; set; } = [];
    public AudioClip? EquationAudio { get; set; }

    public override int GetHashCode() => Numbers.GetHashCode();
}
