namespace Velmora.Engine;

/// <summary>
/// The shape that an Arabic letter takes beside its neighbours: alone, joined on the right, on the left or on both. The
/// shapes are the presentation forms of the letters, which the fallback face draws as they are.
/// </summary>
static class ArabicJoining
{
    const char FirstLetter = '\u0621';
    const char LastLetter = '\u064A';
    const int FirstForm = 0xFE80;

    // For each letter from hamza to yeh, how many shapes it has: 1 joins nothing, 2 joins only the letter before it,
    // 4 joins both sides; 0 has no shape of its own. Their presentation forms follow one another in that order.
    const string FormCounts = "12222424244444222244444444" + "00000" + "0" + "4444444224";

    static readonly int[] firstFormOf = FirstForms();

    /// <summary>The character to draw for the letter at an index, given the letters around it.</summary>
    public static int Shape(IReadOnlyList<char> text, int index)
    {
        var letter = text[index];
        if (Forms(letter) < 2)
            return letter;
        var joinsBefore = Neighbour(text, index, -1) is { } before && Forms(before) == 4;
        var joinsAfter = Forms(letter) == 4 && Neighbour(text, index, 1) is { } after && Forms(after) >= 2;
        var form = (joinsBefore, joinsAfter) switch
        {
            (false, false) => 0,
            (true, false) => 1,
            (false, true) => 2,
            _ => 3,
        };
        return firstFormOf[letter - FirstLetter] + form;
    }

    public static bool IsRightToLeft(char value) =>
        value is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    static int Forms(char value) =>
        value is >= FirstLetter and <= LastLetter ? FormCounts[value - FirstLetter] - '0' : 0;

    // The next letter that way, over the marks of vowels that sit on letters without parting them.
    static char? Neighbour(IReadOnlyList<char> text, int index, int way)
    {
        for (var i = index + way; i >= 0 && i < text.Count; i += way)
        {
            if (text[i] is >= '\u064B' and <= '\u065F')
                continue;
            return Forms(text[i]) > 0 ? text[i] : null;
        }
        return null;
    }

    static int[] FirstForms()
    {
        var firsts = new int[FormCounts.Length];
        var form = FirstForm;
        for (var i = 0; i < FormCounts.Length; i++)
        {
            firsts[i] = form;
            form += FormCounts[i] - '0';
        }
        return firsts;
    }
}
