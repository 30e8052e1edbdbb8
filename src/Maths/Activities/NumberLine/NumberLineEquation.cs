namespace Velmora.Math.Shared;

sealed class NumberLineEquation : BaseEquation
{
    public int startingNumber;

    /// <summary>The result to type. It also sets the direction.</summary>
    public int inputAnswer;

    /// <summary>The numbers to land on. In jump counting, the first is the distance counted back.</summary>
    public int[] answers = [];

    /// <summary>
    /// When set, each whole is cut into this many parts: the line starts at 0, and every number on it counts parts,
    /// so that 3 stands for 3/4 when there are 4. Only the wholes are written.
    /// </summary>
    public int parts;

    public bool countingForward => startingNumber < inputAnswer;
    public bool CountsParts => parts > 0;
    public int HopLength => answers is [var first, var second, ..] ? int.Max(1, int.Abs(second - first)) : 1;

    /// <summary>What a number on the line stands for, written as the child reads it.</summary>
    public string Written(int number) => CountsParts ? $"{number}/{parts}" : $"{number}";
}
