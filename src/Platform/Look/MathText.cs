using System.Text.RegularExpressions;

namespace Velmora.Look;

static partial class MathText
{
    /// <summary>Swaps the letters that stand for times and minus for the real signs. Words and the length stay as they are.</summary>
    public static string Typeset(string text) => PlainSign().Replace(text, sign => sign.Value == "-" ? "−" : "×");

    [GeneratedRegex(@"(?<![A-WYZa-wyz])[-xX*](?![A-WYZa-wyz])")]
    private static partial Regex PlainSign();
}
