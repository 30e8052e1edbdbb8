namespace Velmora.CorePlatform.Phonics;

/// <summary>
/// The words that no screen may spell: slurs, rude words and insults, one a line in a file that ships with the
/// content, so that a school can lengthen it. Every comparison is made in lower case.
/// </summary>
sealed class UnkindWords
{
    public const string PATH = "Words/UnkindWords";

    static readonly HostLocal<UnkindWords> shipped = new(Load);

    readonly HashSet<string> words;

    public UnkindWords(IEnumerable<string> listed) =>
        words = [.. listed.Select(word => word.Trim().ToLowerInvariant()).Where(word => word.Length > 0)];

    /// <summary>The list that ships with the app, read once.</summary>
    public static UnkindWords Shipped => shipped.Value;

    public IReadOnlyCollection<string> Words => words;

    /// <summary>One word a line; blank lines are passed over.</summary>
    public static UnkindWords Parse(string text) => new(text.Split('\n'));

    /// <summary>Whether the text is a listed word.</summary>
    public bool Lists(string text) => words.Contains(text.ToLowerInvariant());

    /// <summary>Every place where a listed word stands in the text, overlapping ones included.</summary>
    public IEnumerable<(string Word, int At)> FindIn(string text)
    {
        var lower = text.ToLowerInvariant();
        foreach (var word in words)
            for (
                var at = lower.IndexOf(word, StringComparison.Ordinal);
                at >= 0;
                at = lower.IndexOf(word, at + 1, StringComparison.Ordinal)
            )
                yield return (word, at);
    }

    static UnkindWords Load()
    {
        if (Resources.LoadText(PATH) is { } text)
            return Parse(text);
        Log.Error($"There is no list of unkind words at {PATH}, so nothing keeps the games from spelling one.");
        return new([]);
    }
}
