using Velmora.Math.Utils;

namespace Velmora.Math.Activity.TouchToCount;

/// <summary>The kinds of thing that a sum can be made of. Stored by number.</summary>
enum DotTemplateType
{
    Dot,
    Shell,
    Apple,
    Fish,
    Orange,
    Balloon,
    Lemon,
    BeachBall,
    Flower,
    Melon,
    Banana,
    Leaf,
    Moon,
    Sun,
    Square,
    Heart,
    Butterfly,
}

sealed record DotQuantity(int Amount, DotTemplateType DotTemplateType)
{
    public override string ToString() => $"{Amount} {DotTemplateType}";
}

/// <summary>A sum of things. An author can write it as a text, such as "3 apples + 2 apples".</summary>
sealed class DotsOperation
{
    const string Incoherent = "This operation is not coherent";

    /// <summary>The sign before each operand, the first included.</summary>
    public string[] operators = [];
    public DotQuantity[] items = [];

    public bool IsCoherent => operators.Length == items.Length;
    public int MonomialsCount => IsCoherent ? operators.Length : -1;
    public bool IsFirstOperationSubtraction => operators.ElementAtOrDefault(1)?.Trim() == "-";

    public static DotsOperation Parse(string text) => text.ToDotsOperation();

    public DotTemplateType GetDotTemplateType() => items.FirstOrDefault()?.DotTemplateType ?? DotTemplateType.Dot;

    public int GetMonomialAbsoluteValue(int index) => items.ElementAtOrDefault(index)?.Amount ?? 0;

    public int GetAllAbsoluteSum() => items.Sum(item => item.Amount);

    public override string ToString() =>
        IsCoherent ? string.Concat(operators.Zip(items, (sign, item) => $"{sign} {item} ")) : Incoherent;

    public string ToStartWithValueString() => IsCoherent ? string.Concat(ToString().Skip(2)) : Incoherent;

    public string ToStartWithValueOnlyNumbersString() =>
        IsCoherent
            ? string.Concat(items.Select((item, i) => i == 0 ? $"{item.Amount} " : $"{operators[i]} {item.Amount}"))
            : Incoherent;
}
