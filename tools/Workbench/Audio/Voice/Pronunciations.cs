using System.Text.RegularExpressions;
using Velmora.Workbench.Check;

namespace Velmora.Workbench.Audio;

/// <summary>
/// How the reading words are said, from the synthesiser's own lexicon: a table beside the words, one word a line with
/// its phones, a vowel's stress after it (0 unstressed, 1 or 2 stressed). The voice command adds the words that it
/// lacks, as it makes their clips, so that the check can compare cuts with it where no synthesiser is installed.
/// </summary>
static partial class Pronunciations
{
    public const string Name = "Words/Pronunciations.txt";

    /// <summary>The lexicon's weak vowel, as in the o of lemon.</summary>
    public const string Weak = "ax";

    static readonly HashSet<string> Vowels =
    [
        "aa",
        "ae",
        "ah",
        "ao",
        "aw",
        "ax",
        "axr",
        "ay",
        "eh",
        "er",
        "ey",
        "ih",
        "iy",
        "ow",
        "oy",
        "uh",
        "uw",
    ];

    public static string PathIn(string assets) => Path.Combine(assets, WordCheck.Variant, Name);

    /// <summary>Each word's phones, or an empty table when there is none.</summary>
    public static Dictionary<string, string[]> Read(string assets)
    {
        var file = PathIn(assets);
        if (!File.Exists(file))
            return [];
        return File.ReadLines(file)
            .Select(line => line.Split('\t'))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1].Split(' '), StringComparer.Ordinal);
    }

    /// <summary>Looks up the words that the table lacks and writes it again, in order. Gives how many were added.</summary>
    public static int Add(string assets, IEnumerable<string> words)
    {
        var table = Read(assets);
        string[] missing =
        [
            .. words.Select(word => word.ToLowerInvariant()).Distinct().Where(word => !table.ContainsKey(word)),
        ];
        if (missing.Length == 0)
            return 0;
        var work = Directory.CreateTempSubdirectory("velmora-lexicon");
        try
        {
            var output = Path.Combine(work.FullName, "lexicon.txt");
            var script = Path.Combine(work.FullName, "lexicon.scm");
            File.WriteAllLines(
                script,
                [
                    FestivalSynthesiser.Preamble,
                    $"(set! fd (fopen {FestivalSynthesiser.Quote(output)} \"w\"))",
                    .. missing.Select(word =>
                        $"(format fd \"%s\\t%l\\n\" {FestivalSynthesiser.Quote(word)} (lex.lookup {FestivalSynthesiser.Quote(word)} nil))"
                    ),
                    "(fclose fd)",
                ]
            );
            ExternalProgram.Run("festival", ["--batch", script]);
            foreach (var line in File.ReadLines(output).Select(line => line.Split('\t', 2)))
                table[line[0]] = PhonesOf(line[1]);
        }
        finally
        {
            work.Delete(recursive: true);
        }
        File.WriteAllLines(
            PathIn(assets),
            table
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => $"{entry.Key}\t{string.Join(' ', entry.Value)}")
        );
        return missing.Length;
    }

    /// <summary>The phones of a lexicon entry such as ("lemon" nil (((l eh) 1) ((m ax n) 0))), stress on the vowels.</summary>
    static string[] PhonesOf(string entry) =>
        [
            .. Syllable()
                .Matches(entry)
                .SelectMany(syllable =>
                    syllable
                        .Groups["phones"]
                        .Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(phone => Vowels.Contains(phone) ? phone + syllable.Groups["stress"].Value : phone)
                ),
        ];

    [GeneratedRegex(@"\(\((?<phones>[a-z ]+)\) (?<stress>\d)\)")]
    private static partial Regex Syllable();
}
