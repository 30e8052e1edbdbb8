namespace Velmora.CorePlatform.Phonics;

/// <summary>
/// The case rules of the alphabet course, whose words come in twins that differ only in case: how to tell such lists,
/// how to pair each word with its twin, and which letters to keep out of letter choices. A word goes by the first
/// character of its letters.
/// </summary>
static class AbcUtils
{
    public const string UPPERCASE = "uppercase";
    public const string LOWERCASE = "lowercase";

    // Too easily taken for one another, or for other shapes, among a few choices.
    static readonly string[] RestrictedLetters = ["x", "X", "g", "G", "s", "S", "y", "Y"];

    public static bool IsRestrictedLetter(string letter) => RestrictedLetters.Contains(letter, StringComparer.Ordinal);

    public static bool ConfigContainsCapital(PhonicsWordConfig config) => char.IsUpper(FirstOf(config));

    public static bool ConfigsContainsCapitals(List<PhonicsWordConfig> configsList) =>
        configsList.Exists(ConfigContainsCapital);

    /// <summary>Whether the list holds both words that begin with a capital and words that do not.</summary>
    public static bool ConfigsAreMixedCases(List<PhonicsWordConfig> configsList) =>
        configsList.Exists(ConfigContainsCapital) && !configsList.TrueForAll(ConfigContainsCapital);

    /// <summary>Each word by its first letter in lower case, then by its case. A later twin replaces an earlier one.</summary>
    public static Dictionary<string, Dictionary<string, PhonicsWordConfig>> GetLettersCaseDictionary(
        List<PhonicsWordConfig> configsList
    )
    {
        Dictionary<string, Dictionary<string, PhonicsWordConfig>> letters = [];
        foreach (var config in configsList)
        {
            var key = KeyOf(config);
            if (!letters.TryGetValue(key, out var cases))
                letters[key] = cases = [];
            cases[ConfigContainsCapital(config) ? UPPERCASE : LOWERCASE] = config;
        }
        return letters;
    }

    /// <summary>One word for each letter, in the order of first appearance, all in the asked case.</summary>
    public static List<PhonicsWordConfig> FilterConfigsByCase(
        List<PhonicsWordConfig> configs,
        string configCase,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>> letters
    )
    {
        HashSet<string> seen = [];
        return [.. configs.Select(KeyOf).Where(seen.Add).Select(key => letters[key][configCase])];
    }

    /// <summary>Every word as its twin in the asked case; the very list when there is no dictionary.</summary>
    public static List<PhonicsWordConfig> SwapConfigsListToCase(
        List<PhonicsWordConfig> configs,
        string configCase,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    ) => letters is null ? configs : [.. configs.Select(config => SwapConfigToCase(config, configCase, letters))];

    public static PhonicsWordConfig SwapConfigToCase(
        PhonicsWordConfig config,
        string configCase,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    ) => letters is null ? config : letters[KeyOf(config)][configCase];

    static char FirstOf(PhonicsWordConfig config) =>
        config.Word.Letters is [var first, ..]
            ? first
            : throw new ArgumentException($"The word {config.Identifier} has no letters, so it has no case.");

    static string KeyOf(PhonicsWordConfig config) => char.ToLowerInvariant(FirstOf(config)).ToString();
}
