namespace Velmora.CorePlatform.Core;

static class FloatExtensions
{
    /// <summary>Carries a value from one range to the same place in another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);
}
