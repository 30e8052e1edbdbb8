using Velmora.Math.Activity.Counting;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.TouchToCount;

/// <summary>Every wrong answer gets the "too many" line, so its words should suit one that is too small as well.</summary>
sealed class TouchToCountActivityConfig : CountingActivityConfig<TouchToCountEquation>;

sealed class TouchToCountEquation : EquationWithAnswers
{
    public DotsOperation DotsOperation { get; set; } = new();

    public bool IsSubtraction => DotsOperation.IsFirstOperationSubtraction;

    public DotTemplateType GetDotTemplateType() => DotsOperation.GetDotTemplateType();

    public int GetMonomialAbsoluteValue(int index) => DotsOperation.GetMonomialAbsoluteValue(index);

    public int GetAllAbsoluteSum() => DotsOperation.GetAllAbsoluteSum();

    public int AnswerToInt(int index) => int.Parse(Answer[index]);

    public string GetEquationText() => Equation;
}
