/*
 * Sways an object's position, angle and scale along one sine wave. The first frame records the
 * rest pose, later frames pose from that record so that no error builds up, and disabling restores
 * it.
 */
namespace Velmora.Look;

/// <summary>Keeps its object gently bobbing, rocking or pulsing about where it was when it was first shown.</summary>
sealed class Idling : Component
{
    public Vector2 drift;
    public float degrees;
    public float swell;
    public float period = 2;
    public float phase;

    (Vector2 Position, float Angle, Vector3 Scale)? rest;
    float elapsed;

    protected override void OnFrame()
    {
        rest ??= (Transform.AnchoredPosition, Transform.LocalAngle, Transform.LocalScale);
        elapsed += Clock.UnscaledDelta;
        // Phase counts in cycles: with a period of 2 and no phase the wave peaks at 0.5 s, and a
        // phase of 0.25 starts it at the peak.
        Pose(MathF.Sin((elapsed / period + phase) * MathF.Tau));
    }

    protected override void OnDisabled()
    {
        // Must come before the record is cleared, since Pose does nothing without it.
        Pose(0);
        rest = null;
        elapsed = 0;
    }

    void Pose(float wave)
    {
        if (rest is not var (position, angle, scale))
            return;
        if (drift != default)
            Transform.AnchoredPosition = position + drift * wave;
        if (degrees != 0)
            Transform.LocalAngle = angle + degrees * wave;
        if (swell != 0)
            Transform.LocalScale = scale * (1 + swell * wave);
    }
}
