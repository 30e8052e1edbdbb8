using System.Text.RegularExpressions;

namespace Velmora.Math.Activity.Rules;

/// <summary>
/// Works out written sums exactly: + - × ÷ (also x, * and /), brackets, fractions such as 3/4, decimals, and chains of = &lt; &gt;.
/// "round(47, 10)" is 47 to the nearest ten. A blank is ?, □ or a run of underscores, and a letter alone, as in
/// "n + 4 = 9", is an unknown: the same letter stands for the same number each time.
/// Anything unreadable is a <see cref="FormatException"/>.
/// </summary>
static partial class Arithmetic
{
    public static Rational Evaluate(string expression) => Read(expression, reader => reader.Sum());

    /// <summary>Whether a statement such as "3 + 4 = 7" or "2 &lt; 5 &lt; 9" is true.</summary>
    public static bool Holds(string statement) => Read(statement, reader => reader.Statement());

    /// <summary>Whether the text is made of numbers, signs and blanks alone, as a story or an instruction is not.</summary>
    public static bool IsWritten(string text) =>
        Tokens(text) is { Length: > 0 } tokens && tokens.All(IsMathematical) && text.Any(char.IsAsciiDigit);

    /// <summary>
    /// Whether the answers, numbers or signs, fill the blanks to make a true statement. A question with no comparison,
    /// or one that ends in "=", asks for its value. "True", "false", "yes" and "no" judge a statement; "odd" and "even", a value.
    /// </summary>
    public static bool IsSolvedBy(string question, params string[] answers)
    {
        switch (answers is [var only] ? only.ToLowerInvariant() : null)
        {
            case "true" or "yes":
                return Holds(question);
            case "false" or "no":
                return !Holds(question);
            case "even":
                return (Evaluate(question) / 2).Denominator == 1;
            case "odd":
                return ((Evaluate(question) + 1) / 2).Denominator == 1;
        }

        var tokens = Tokens(question).ToList();
        if (!tokens.Exists(token => IsComparison(token) || IsBlank(token)))
            tokens.Add("=");
        if (tokens[^1] == "=")
            tokens.Add("?");

        var unknowns = tokens.Where(IsUnknown).Distinct().ToList();
        var blanks = tokens.Count(token => IsBlank(token) && !IsUnknown(token)) + unknowns.Count;
        if (blanks != answers.Length)
            throw new FormatException($"\"{question}\" has {blanks} blanks for {answers.Length} answers.");
        var next = new Queue<string>(answers);
        var letters = unknowns.ToDictionary(letter => letter, _ => "");
        return Holds(
            string.Join(
                ' ',
                tokens.Select(token =>
                    !IsBlank(token) ? token
                    : !IsUnknown(token) ? next.Dequeue()
                    : letters[token] is "" ? letters[token] = next.Dequeue()
                    : letters[token]
                )
            )
        );
    }

    public static Rational? TryEvaluate(string expression)
    {
        try
        {
            return Evaluate(expression);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The text without its rich-text tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, " ");

    static T Read<T>(string text, Func<Reader, T> read)
    {
        try
        {
            var reader = new Reader(new(Tokens(text)));
            var result = read(reader);
            return reader.Next is { } extra ? throw new FormatException($"\"{extra}\" is out of place") : result;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException($"\"{text}\" cannot be worked out: {error.Message}.");
        }
    }

    static string[] Tokens(string text) => [.. Token().Matches(Plain(text)).Select(match => Canonical(match.Value))];

    static string Canonical(string token) =>
        token switch
        {
            "x" or "X" or "*" => "×",
            "−" or "–" => "-",
            _ => token,
        };

    static bool IsComparison(string? token) => token is "=" or "<" or ">" or "≠";

    static bool IsBlank(string token) => Blank().IsMatch(token) || IsUnknown(token);

    // The times sign has been read out of x and X by now, so any letter alone is an unknown.
    static bool IsUnknown(string token) => token is [var letter] && char.IsAsciiLetter(letter);

    static bool IsMathematical(string token) =>
        char.IsAsciiDigit(token[0]) || IsComparison(token) || IsBlank(token) || "+-×÷/()".Contains(token);

    [GeneratedRegex(@"\d+[/.]\d+|\d{1,3}(,\d{3})+(?!\d)|\d+|_+|\p{L}+|\S")]
    private static partial Regex Token();

    [GeneratedRegex(@"^([?□]|_+)$")]
    private static partial Regex Blank();

    [GeneratedRegex("</?[a-z][^<>]*>")]
    private static partial Regex Tag();

    sealed class Reader(Queue<string> tokens)
    {
        public string? Next => tokens.TryPeek(out var token) ? token : null;

        public bool Statement()
        {
            var left = Sum();
            if (!IsComparison(Next))
                throw new FormatException("it compares nothing");

            var holds = true;
            while (IsComparison(Next))
            {
                var (sign, right) = (tokens.Dequeue(), Sum());
                holds &= sign switch
                {
                    "=" => left == right,
                    "<" => left < right,
                    ">" => left > right,
                    _ => left != right,
                };
                left = right;
            }
            return holds;
        }

        public Rational Sum()
        {
            var sum = Product();
            while (Next is "+" or "-")
                sum = tokens.Dequeue() == "+" ? sum + Product() : sum - Product();
            return sum;
        }

        Rational Product()
        {
            var product = Factor();
            while (Next is "×" or "÷" or "/")
                product = tokens.Dequeue() == "×" ? product * Factor() : product / Factor();
            return product;
        }

        Rational Factor()
        {
            if (!tokens.TryDequeue(out var token))
                throw new FormatException("it ends too soon");
            if (char.IsAsciiDigit(token[0]))
                return Numbers.OfDigits(token);
            if (token == "round")
                return Rounded();
            if (token != "(")
                throw new FormatException($"\"{token}\" is out of place");

            var inner = Sum();
            return tokens.TryDequeue(out token) && token == ")"
                ? inner
                : throw new FormatException("a bracket is left open");
        }

        // Halfway rounds up, as at school.
        Rational Rounded()
        {
            var number = After("(");
            var unit = After(",");
            Expect(")");
            var units = number / unit + new Rational(1, 2);
            return unit * (units.Numerator / units.Denominator);

            Rational After(string sign)
            {
                Expect(sign);
                return Sum();
            }

            void Expect(string sign)
            {
                if (!tokens.TryDequeue(out var token) || token != sign)
                    throw new FormatException("rounding is written like round(47, 10)");
            }
        }
    }
}
