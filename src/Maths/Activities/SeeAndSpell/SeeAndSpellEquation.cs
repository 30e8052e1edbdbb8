namespace Velmora.Math.Shared;

sealed class SeeAndSpellEquation : BaseEquation
{
    public EquationBlockData[] equationBlocksData = [];

    /// <summary>A number, a sign, a whole expression or, for a picture keyboard, the name of a picture.</summary>
    public string answer = "";

    public override int GetHashCode() => HashCode.Combine(equationBlocksData, answer, Equation);
}
