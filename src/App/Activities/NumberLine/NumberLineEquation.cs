namespace Velmora.Math.Shared;

sealed class NumberLineEquation : BaseEquation
{
    public int startingNumber;

    /// <summary>The result to type. It also sets the direction.</summary>
    public int inputAnswer;

    /// <summary>The numbers to land on. In jump counting, the first is the distance counted back.</summary>
    public int[] answers = [];

    public bool countingForward => startingNumber < inputAnswer;
    public int HopLength => answers is [var first, var second, ..] ? int.Max(1, int.Abs(second - first)) : 1;
}
