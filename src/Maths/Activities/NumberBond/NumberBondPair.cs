namespace Velmora.Math.Shared;

/// <summary>A whole and its two parts, left then right, as texts and perhaps as pictures.</summary>
class BaseNumberBondPair : ActivityQuestion
{
    public string Number { get; set; } = "";
    public string[] NumberBreakdown { get; set; } = [];
    public Picture? NumberImage { get; set; }
    public Picture[] NumberImageBreakdown { get; set; } = [];
}

sealed class NumberBondPair : BaseNumberBondPair
{
    public enum TargetEntryType
    {
        /// <summary>The left part or the whole; never the right part.</summary>
        Random,
        LeftPart,
        RightPart,
        WholeNumber,
    }

    /// <summary>Which of the three is the blank.</summary>
    public TargetEntryType NumberBondType { get; set; }
}
