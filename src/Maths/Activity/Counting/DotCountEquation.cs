using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Counting;

/// <summary>A question above a number of dots.</summary>
abstract class DotCountEquation : EquationWithAnswer
{
    /// <summary>The question's text.</summary>
    public string OnScreenText { get; set; } = "";

    /// <summary>How many dots or shells are shown, in digits.</summary>
    public string OnScreenText2 { get; set; } = "";

    public int GetDotsCount()
    {
        if (!int.TryParse(OnScreenText2, out var count))
            Log.Warning("Failed to parse dotsCount");
        return count;
    }
}
