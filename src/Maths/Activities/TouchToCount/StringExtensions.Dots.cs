using Velmora.Math.Activity.TouchToCount;
using static Velmora.Math.Activity.TouchToCount.DotTemplateType;

namespace Velmora.Math.Utils;

// Reads a sum of things from a text, forgiving the usual misspellings.
static partial class StringExtensions
{
    static readonly char[] Signs = ['+', '-', '*', '/'];

    extension(string text)
    {
        public string TrimToLowerRemoveSpaces() =>
            string.Concat(text.ToLowerInvariant().Where(letter => !char.IsWhiteSpace(letter)));

        // Dropping empty entries keeps a leading sign from making an empty operand. A doubled sign
        // shows up as a mismatch instead: "3++2" gives two operands but three signs.
        public string[] SplitByMathOperators() =>
            text.TrimToLowerRemoveSpaces().Split(Signs, StringSplitOptions.RemoveEmptyEntries);

        /// <summary>The sign before each operand; a first operand without one gets a plus.</summary>
        public string[] GetMathOperators()
        {
            var tidy = text.TrimToLowerRemoveSpaces();
            string[] signs = [.. tidy.Where(Signs.Contains).Select(sign => $"{sign}")];
            // "3+2" gives "+", "+" and "-3+2" gives "-", "+". An empty text still gets its one
            // plus, with no operand to match it.
            return tidy.IndexOfAny(Signs) == 0 ? signs : ["+", .. signs];
        }

        // Digits are gathered from the whole piece, wherever they stand, and a number too large
        // for an int throws just as a missing one does.
        public DotQuantity ToDotQuantity() =>
            new(
                int.TryParse([.. text.Where(char.IsAsciiDigit)], out var amount)
                    ? amount
                    : throw new FormatException($"'{text}' does not say how many there are."),
                string.Concat(text.Where(letter => !char.IsAsciiDigit(letter))).ToDotTemplateType()
            );

        public DotQuantity[] ToDotQuantities() => text.SplitByMathOperators().ToDotQuantities();

        public DotsOperation ToDotsOperation()
        {
            var operation = new DotsOperation { operators = text.GetMathOperators(), items = text.ToDotQuantities() };
            if (!operation.IsCoherent)
                Log.Warning(text + " leads to incoherent equation");
            return operation;
        }

        public DotTemplateType ToDotTemplateType()
        {
            // With the final "s" dropped in the lookup, "Leaves" is sought as "leave" and still
            // finds Leaf.
            if (KindOf(text.TrimToLowerRemoveSpaces()) is { } kind)
                return kind;
            Log.Warning(text + " is not found in word variations, a default Dot is used");
            return Dot;
        }
    }

    public static DotQuantity[] ToDotQuantities(this string[] pieces) =>
        [.. pieces.Select(piece => piece.ToDotQuantity())];

    // Every spelling is accepted with or without one final "s".
    static DotTemplateType? KindOf(string word) =>
        (word.EndsWith('s') ? word[..^1] : word) switch
        {
            "dot" => Dot,
            "shell" => Shell,
            "apple" or "appl" => Apple,
            "fish" or "fishe" => Fish,
            "orange" or "orang" => Orange,
            "balloon" or "baloon" or "ballon" or "balon" => Balloon,
            "lemon" => Lemon,
            "beachball" => BeachBall,
            "flower" => Flower,
            "melon" or "mellon" => Melon,
            "banana" or "bannana" => Banana,
            "leaf" or "leave" => Leaf,
            "moon" => Moon,
            "sun" => Sun,
            "square" or "squar" => Square,
            "heart" or "hearte" => Heart,
            "butterfly" or "buterfly" or "butterflie" or "buterflie" => Butterfly,
            _ => null,
        };
}
