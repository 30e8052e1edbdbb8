/*
 * Turns a progress into an interpolation weight, with no state kept between calls, so one curve
 * can serve several animations at once. TimedAnimation clamps the progress to 0 to 1, passes it
 * through the chosen curve in Interpolate and uses the result as a lerp weight. Several families
 * define In alone, turn it round as 1 - In(1 - k) for Out, and join the two with Halves for InOut;
 * Bounce starts from Out instead. Apart from PingPong, the curves run from 0 to 1, so a run ends
 * on its end value.
 */
namespace ZUNO.Tween.Easings;

/// <summary>
/// Curves from an animation's progress to how far along its value is. In starts gently, Out ends gently; Back and
/// Elastic overshoot, and PingPong goes there and back.
/// </summary>
public static class Ease
{
    /// <summary>Feeds the progress through each curve in turn.</summary>
    public static Func<float, float> Combine(params Func<float, float>[] easingFuncs) =>
        k =>
        {
            // Order matters: Quad.In then PingPong.Linear takes 0.5 to 0.25 and then 0.5, while
            // the reverse gives 1. With no curves, k comes back unchanged.
            foreach (var curve in easingFuncs)
                k = curve(k);
            return k;
        };

    /// <summary>
    /// Plays easeIn at double speed and half height, then easeOut likewise. They meet at 0.5 only
    /// if easeIn(1) is 1 and easeOut(0) is 0. Quad at 0.75 gives 0.5 + 0.5 * Out(0.5) = 0.875.
    /// </summary>
    static float Halves(float k, Func<float, float> easeIn, Func<float, float> easeOut) =>
        k < 0.5f ? 0.5f * easeIn(2 * k) : 0.5f + 0.5f * easeOut(2 * k - 1);

    public static class Linear
    {
        public static float None(float x) => x;
    }

    public static class Quad
    {
        public static float In(float k) => k * k;

        public static float Out(float k) => -((k - 2) * k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Quart
    {
        public static float In(float k) => k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Quint
    {
        public static float In(float k) => k * k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Sine
    {
        public const float HALF_PI = 1.5707964f;

        public static float In(float k) => 1 - MathF.Cos(k * HALF_PI);

        public static float Out(float k) => MathF.Sin(k * HALF_PI);

        public static float InOut(float k) => -0.5f * (MathF.Cos(MathF.PI * k) - 1);
    }

    public static class Expo
    {
        /// <summary>
        /// Ten times the natural logarithm of 2, so Exp(x * POW_2_10) is 2 to the power 10x.
        /// </summary>
        public const float POW_2_10 = 6.9314718f;

        /// <summary>
        /// The bare formula gives 1/1024 at 0, not 0, so the start is pinned; Out pins its end for
        /// the same reason.
        /// </summary>
        public static float In(float k) => k <= 0 ? 0 : MathF.Exp((k - 1) * POW_2_10);

        public static float Out(float k) => k >= 1 ? 1 : 1 - MathF.Exp(-k * POW_2_10);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Circ
    {
        /// <summary>
        /// Needs k within -1 to 1, or the root is NaN. Mind this when an overshooting curve comes
        /// before it in Combine.
        /// </summary>
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);

        public static float Out(float k) => MathF.Sqrt(1 - (k - 1) * (k - 1));

        public static float InOut(float k) => Halves(k, In, Out);
    }

    public static class Elastic
    {
        public const float PI_2 = 6.2831855f;
        public const float POW_2_10 = 6.9314718f;
        const float PERIOD = 0.4f;
        const float IN_OUT_PERIOD = 0.3f * 1.5f;

        /// <summary>
        /// Swing is -1 at 0, so the wave grows towards 1 as k nears 1. At the far end it still has
        /// a size of 1/1024, hence the pinned ends.
        /// </summary>
        public static float In(float k) =>
            k <= 0 ? 0
            : k >= 1 ? 1
            : -Swing(k - 1, PERIOD);

        public static float Out(float k) =>
            k <= 0 ? 0
            : k >= 1 ? 1
            : 1 + Swing(k, PERIOD);

        /// <summary>
        /// Both branches give 0.5 at the middle, where Swing(0) is -1.
        /// </summary>
        public static float InOut(float k) =>
            k <= 0 ? 0
            : k >= 1 ? 1
            : k < 0.5f ? -0.5f * Swing(2 * k - 1, IN_OUT_PERIOD)
            : 1 + 0.5f * Swing(2 * k - 1, IN_OUT_PERIOD);

        // A wave that dies away on both sides of 0.
        static float Swing(float a, float period) =>
            MathF.Exp(-MathF.Abs(a) * POW_2_10) * MathF.Sin((a - period / 4) * PI_2 / period);
    }

    public static class Back
    {
        public const float FANCY_VALUE = 1.70158f;
        public const float FANCY_IN_OUT_VALUE = 1.525f;
        const float IN_OUT_PULL = FANCY_IN_OUT_VALUE * FANCY_IN_OUT_VALUE;

        public static float In(float k) => WindUp(k, FANCY_VALUE);

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) =>
            k < 0.5f ? 0.5f * WindUp(2 * k, IN_OUT_PULL) : 1 - 0.5f * WindUp(2 - 2 * k, IN_OUT_PULL);

        /// <summary>
        /// Negative while k is below pull / (pull + 1), and 1 at k = 1 whatever the pull. With
        /// FANCY_VALUE, 0.5 gives about -0.088.
        /// </summary>
        static float WindUp(float k, float pull) => k * k * ((pull + 1) * k - pull);
    }

    public static class Bounce
    {
        const float SPAN = 2.75f;

        public static float In(float k) => 1 - Out(1 - k);

        /// <summary>
        /// Four parabolas of the same steepness, each meeting the next at 1, with dips to 0.75,
        /// 0.9375 and 0.984375 between. At 0.5 the second arc gives 0.765625.
        /// </summary>
        public static float Out(float k) =>
            k switch
            {
                < 1 / SPAN => Arc(k, 0, 0),
                < 2 / SPAN => Arc(k, 1.5f / SPAN, 0.75f),
                < 2.5f / SPAN => Arc(k, 2.25f / SPAN, 0.9375f),
                _ => Arc(k, 2.625f / SPAN, 0.984375f),
            };

        public static float InOut(float k) => Halves(k, In, Out);

        static float Arc(float k, float middle, float lowest) => SPAN * SPAN * (k - middle) * (k - middle) + lowest;
    }

    /// <summary>
    /// These peak at 1 halfway and are back at 0 when progress is 1, so an animation using one
    /// finishes on its from value.
    /// </summary>
    public static class PingPong
    {
        public const float PI2 = 6.2831855f;

        public static float Linear(float x) => 1 - MathF.Abs(2 * x - 1);

        public static float Parabola(float x) => 1 - (2 * x - 1) * (2 * x - 1);

        public static float Sine(float x) => 0.5f * (MathF.Cos(MathF.PI + PI2 * x) + 1);
    }
}
