using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;

namespace Velmora.Workbench.Audio;

/// <summary>Rewrites a line so that Festival has nothing to guess.</summary>
static partial class Speakable
{
    public static string From(string line)
    {
        // Left to itself, it reads some numbers digit by digit: "18, 19" as "one eight, nineteen".
        var spelt = WholeNumber()
            .Replace(Ascii(line), number => Numbers.InWords(int.Parse(number.Value, CultureInfo.InvariantCulture)));

        // It takes a full stop for an abbreviation's, and runs on, unless two spaces follow.
        // A capital "A" it reads as the letter.
        return LoneA().Replace(spelt, "a").Replace(". ", ".  ");
    }

    // It spells out anything but ASCII byte by byte.
    static string Ascii(string line) =>
        string.Concat(
            line.Normalize(NormalizationForm.FormD)
                .Select(letter =>
                    letter switch
                    {
                        '‘' or '’' => "'",
                        '–' or '—' or '…' => ", ",
                        _ => char.IsAscii(letter) ? letter.ToString() : "",
                    }
                )
        );

    [GeneratedRegex(@"(?<=^|\s)\d{1,4}(?=[.,?!]?(\s|$))")]
    private static partial Regex WholeNumber();

    [GeneratedRegex(@"(?<=^|[.?!] )A(?= [a-z])")]
    private static partial Regex LoneA();
}
