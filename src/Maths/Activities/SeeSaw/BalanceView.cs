namespace Velmora.Math.Activity.SeeSaw;

/// <summary>Swings the beam towards the heavier side, with the pans riding upright on its ends.</summary>
sealed class BalanceView : Component
{
    const float TiltDegrees = 6;
    const float Stiffness = 60;
    const float Damping = 7;
    const float StepSeconds = 0.02f;
    const float Stillness = 0.02f;

    public required SeeSawScale scale;
    public required Transform beam;
    public required Transform leftPan;
    public required Transform rightPan;

    /// <summary>The disc behind the equals sign, which lights up once the equation is true.</summary>
    public required Panel medal;
    public required float armLength;

    float angle;
    float speed;
    bool isLit;

    protected override void OnFrame()
    {
        Swing(-scale.CurrentScaleState * TiltDegrees);
        beam.LocalAngle = angle;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        rightPan.AnchoredPosition = armLength * new Vector2(cos, sin);
        leftPan.AnchoredPosition = -rightPan.AnchoredPosition;

        if (isLit == (scale.CurrentScaleState == 0 && scale.AreItemsSlotted()))
            return;
        isLit = !isLit;
        medal.Style = (isLit ? Tone.Right : Tone.Plain).Flat(PanelStyle.Round);
        medal.Object.Pop();
    }

    void Swing(float rest)
    {
        // In short steps, since a spring runs away when a frame is long.
        for (var left = Clock.Delta; left > 0; left -= StepSeconds)
        {
            var step = float.Min(left, StepSeconds);
            speed += (Stiffness * (rest - angle) - Damping * speed) * step;
            angle += speed * step;
        }
        if (float.Abs(rest - angle) < Stillness && float.Abs(speed) < Stillness)
            (angle, speed) = (rest, 0);
    }
}
