using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines.TenFrame;

namespace Velmora.Math.Activity.TouchToColor;

static class TouchToColorUtils
{
    public static int RoundUpToFactor(int toRound, int factor) =>
        factor <= 0 ? throw new ArgumentOutOfRangeException(nameof(factor), "'factor' must be > 0")
        : toRound < 0 ? throw new ArgumentOutOfRangeException(nameof(toRound), "'toRound' must be >= 0")
        : (toRound + factor - 1) / factor * factor;

    /// <summary>One more than the answer fills, so that the frames do not give it away.</summary>
    public static int FrameCountRequired(int answerValue) =>
        RoundUpToFactor(answerValue, ELEMENT_COUNT) / ELEMENT_COUNT + 1;
}
