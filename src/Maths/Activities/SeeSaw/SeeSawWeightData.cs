using System.Text.RegularExpressions;

namespace Velmora.Math.Shared;

partial class SeeSawWeightData : TextSpriteQuestionPartData
{
    int? weight;

    /// <summary>Left out, it follows from what the part shows. Signs and brackets weigh nothing.</summary>
    public int Weight
    {
        get => weight ?? ShownAmount.Above / ShownAmount.Below;
        set => weight = value;
    }

    /// <summary>The number or fraction that the text is, or that the picture's name ends in.</summary>
    public (int Above, int Below) ShownAmount =>
        (IsImage ? PictureAmount() : TextAmount()).Match(Value.Replace(",", "")) is { Success: true, Groups: var found }
            ? (int.Parse(found[1].Value), found[2].Success ? int.Parse(found[2].Value) : 1)
            : (0, 1);

    public static new SeeSawWeightData Parse(string text) => SeeSawEquationWeightData.Parse(text);

    /// <summary>Weights are whole numbers, so a question with fractions weighs everything in equal shares of one.</summary>
    public void WeighInShares(int sharesOfOne) => weight ??= ShownAmount.Above * sharesOfOne / ShownAmount.Below;

    [GeneratedRegex(@"^(\d+)(?:/([1-9]\d*))?$")]
    private static partial Regex TextAmount();

    [GeneratedRegex(@"(?:^|-)(\d+)(?:-([1-9]\d*))?$")]
    private static partial Regex PictureAmount();
}

sealed class SeeSawEquationWeightData : SeeSawWeightData
{
    /// <summary>The part is an empty slot; its value and weight are those of the weight that belongs there.</summary>
    public bool IsAnswer { get; set; }

    /// <summary>Reads a <see cref="PartShorthand"/>, perhaps with a weight after a colon: "[blocks/ten:10]".</summary>
    public static new SeeSawEquationWeightData Parse(string text)
    {
        var weight = Regex.Match(text, @":(\d+)(?=\]?$)");
        var (shown, picture, isAnswer) = PartShorthand.Parse(text.Remove(weight.Index, weight.Length));
        var part = new SeeSawEquationWeightData
        {
            TextValue = shown,
            SpriteValue = picture,
            IsAnswer = isAnswer,
        };
        if (weight.Success)
            part.Weight = int.Parse(weight.Groups[1].Value);
        return part;
    }
}
