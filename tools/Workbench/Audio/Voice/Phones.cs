namespace Velmora.Workbench.Audio;

/// <summary>The sounds that letter groups make in the words that children first read, in the synthesiser's phones.</summary>
static class Phones
{
    // Two letters that make one sound come first, so that "sh" is not read as "s" then "h".
    static readonly (string Letters, string Phones)[] Groups =
    [
        ("sh", "sh"),
        ("ch", "ch"),
        ("th", "th"),
        ("ph", "f"),
        ("nk", "ng k"),
        ("ng", "ng"),
        ("ck", "k"),
        ("qu", "k w"),
        ("ll", "l"),
        ("ss", "s"),
        ("ff", "f"),
        ("zz", "z"),
        ("gg", "g"),
        ("pp", "p"),
        ("tt", "t"),
        ("ee", "iy"),
        ("oo", "uw"),
        ("ar", "aa r"),
        ("er", "er"),
        ("a", "ae"),
        ("b", "b"),
        ("c", "k"),
        ("d", "d"),
        ("e", "eh"),
        ("f", "f"),
        ("g", "g"),
        ("h", "hh"),
        ("i", "ih"),
        ("j", "jh"),
        ("k", "k"),
        ("l", "l"),
        ("m", "m"),
        ("n", "n"),
        ("o", "aa"),
        ("p", "p"),
        ("q", "k w"),
        ("r", "r"),
        ("s", "s"),
        ("t", "t"),
        ("u", "ah"),
        ("v", "v"),
        ("w", "w"),
        ("x", "k s"),
        ("y", "y"),
        ("z", "z"),
    ];

    // Ending a group, a few letters are said more softly than alone: "le" as in apple, "a" after other letters, as in
    // umbrella, and "mb" as in thumb, whose b is silent.
    static readonly (string Letters, string Phones)[] Endings = [("le", "ah l"), ("a", "ah"), ("mb", "m")];

    // A vowel, one consonant and a final e that is not sounded make the vowel long, as in cake, kite, bone and tube.
    static readonly Dictionary<char, string> LongVowels = new()
    {
        ['a'] = "ey",
        ['i'] = "ay",
        ['o'] = "ow",
        ['u'] = "uw",
    };

    static readonly HashSet<string> Vowels = ["ae", "eh", "ih", "aa", "ah", "iy", "uw", "er", "ey", "ay", "ow"];

    /// <summary>
    /// The phones of the letters, read as short vowels and plain consonants, with the few long vowels and soft endings
    /// of the first words that have them.
    /// </summary>
    /// <exception cref="WorkbenchException">A letter that has no sound of its own here.</exception>
    public static string[] Of(string letters)
    {
        List<string> phones = [];
        // A vowel and a silent e written apart, as a_e, stand for the long vowel alone.
        if (letters is [var written, '_', 'e'] && LongVowels.TryGetValue(written, out var named))
            return [named];
        for (var at = 0; at < letters.Length; )
        {
            if (SilentE(letters, at) is { } longVowel)
            {
                phones.Add(longVowel);
                // Between a long vowel and the silent e, an s is said as a z: rose, nose.
                phones.AddRange(letters[at + 1] == 's' ? ["z"] : Of(letters[(at + 1)..(at + 2)]));
                break;
            }
            var (group, sound) = Array.Find(
                Endings,
                ending => letters.AsSpan(at).SequenceEqual(ending.Letters) && (ending.Letters.Length > 1 || at > 0)
            );
            if (group is null)
                (group, sound) = Array.Find(
                    Groups,
                    group => letters.AsSpan(at).StartsWith(group.Letters, StringComparison.Ordinal)
                );
            if (group is null)
                throw new WorkbenchException($"\"{letters}\" has a letter with no sound of its own: '{letters[at]}'.");
            phones.AddRange(sound.Split(' '));
            at += group.Length;
        }
        return [.. phones];
    }

    /// <summary>The long vowel at that place, when it is the last vowel, before one consonant and a silent e.</summary>
    static string? SilentE(string letters, int at) =>
        at == letters.Length - 3
        && LongVowels.TryGetValue(letters[at], out var vowel)
        && letters[^1] == 'e'
        && !LongVowels.ContainsKey(letters[at + 1])
        && letters[at + 1] is not ('e' or 'y' or 'w')
            ? vowel
            : null;

    /// <summary>Whether the letters end in a group said more softly than alone, such as the le of apple.</summary>
    public static bool EndsSoftly(string letters) =>
        Endings.Any(ending => ending.Letters.Length > 1 && letters.EndsWith(ending.Letters, StringComparison.Ordinal));

    /// <summary>Whether the phones hold a vowel, and so can be said as a word.</summary>
    public static bool HaveVowel(IEnumerable<string> phones) => phones.Any(Vowels.Contains);
}
