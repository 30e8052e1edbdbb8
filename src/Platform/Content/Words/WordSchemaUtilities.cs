namespace Velmora.CorePlatform.Phonics;

/// <summary>Makes rules for each kind of schema, and finds the sounds and pictures of words.</summary>
static class WordSchemaUtilities
{
    public const string WORD_AUDIO_ASSET_PATH = "Game/Creative/Audio/Words/";
    public const string WORD_SPRITE_ASSET_PATH = "Game/Creative/Illustrations/Words/";
    public const string WORD_SPRITE_SUFFIX = "Sprite";

    /// <summary>First letters, rimes and halves: every group of more than one sound, and first letters alone.</summary>
    public const string PHONETIC_AUDIO_PATH = WORD_AUDIO_ASSET_PATH + "phonetic/";

    /// <summary>Single letter groups, each spoken as its sound.</summary>
    public const string LETTERS_AUDIO_PATH = WORD_AUDIO_ASSET_PATH + "letters/";

    // Word sounds are kept under "audio/words/", and word pictures under "art/words/".
    const string MediaFolder = "words/";

    /// <exception cref="ArgumentOutOfRangeException">The value is no kind of schema.</exception>
    public static IWordSchemaRules? CreateRulesForSchema(SchemaType schemaType) =>
        schemaType switch
        {
            SchemaType.FirstLetter => new FirstLetterSchemaRules(),
            SchemaType.Letters => new LettersSchemaRules(),
            SchemaType.Tumbler => new TumblerSchemaRules(),
            SchemaType.Split => new SplitSchemaRules(),
            SchemaType.BridgeBuilder => new BridgeBuilderSchemaRules(),
            SchemaType.FullWord => null,
            _ => throw new ArgumentOutOfRangeException(nameof(schemaType), schemaType, "This is no kind of schema."),
        };

    public static string SetLetterString(string name) => name;

    /// <summary>The folder that a kind of schema finds its groups' sounds in; null for a kind whose groups have none.</summary>
    public static string? SoundFolderOf(SchemaType schemaType) =>
        schemaType switch
        {
            SchemaType.FirstLetter or SchemaType.Split or SchemaType.BridgeBuilder => PHONETIC_AUDIO_PATH,
            SchemaType.Letters => LETTERS_AUDIO_PATH,
            _ => null,
        };

    /// <summary>The media name of a word sound in one of the folders above, such as "words/phonetic/at".</summary>
    public static string SoundNameOf(string name, string optionalPath) =>
        (
            optionalPath.StartsWith(WORD_AUDIO_ASSET_PATH, StringComparison.Ordinal)
                ? MediaFolder + optionalPath[WORD_AUDIO_ASSET_PATH.Length..]
                : optionalPath
        ) + name;

    /// <summary>The sound by its name in a folder above, or null when it has not been made.</summary>
    public static AudioClip? FindAudioClip(string name, string optionalPath) =>
        name == "" ? null : AudioClip.Find(SoundNameOf(name, optionalPath));

    /// <summary>The picture of a word, by its name in "art/words/", or null when it has not been drawn.</summary>
    public static Picture? FindIconSprite(string name) => name == "" ? null : Picture.Find(MediaFolder + name);

    /// <summary>The last part of a sound's name, which authoring compares with its letters.</summary>
    internal static string NameOf(AudioClip clip) => clip.Name[(clip.Name.LastIndexOf('/') + 1)..];

    internal static string[] PartsOf(string word) => word.Split('-');

    /// <summary>The group at an index of the bound schema, for the rules' accessors.</summary>
    internal static PhonicsPair At(IWordSchema? schema, int index, SchemaType expected) =>
        schema is null ? throw new InvalidOperationException($"The word has no {expected} schema.")
        : index < schema.Combination.Length ? schema.Combination[index]
        : throw new InvalidOperationException(
            $"The word's {expected} schema has {schema.Combination.Length} letter groups, too few for group {index}."
        );

    /// <summary>Makes a group of each part, with its sound from the folder, or none when the folder is null.</summary>
    internal static PhonicsPair[] Fill(IEnumerable<string> parts, string? soundFolder) =>
        [.. parts.Select(letters => Pair(letters, soundFolder))];

    internal static PhonicsPair Pair(string letters, string? soundFolder) =>
        new()
        {
            Letters = SetLetterString(letters),
            AudioClip = soundFolder is null ? null : FindAudioClip(letters.ToLowerInvariant(), soundFolder),
        };

    /// <summary>The groups at these indexes spell the parts of the same index, each with its sound named after it.</summary>
    internal static bool HaveSoundedParts(PhonicsPair[] combination, string[] parts, int count) =>
        Enumerable
            .Range(0, count)
            .All(i =>
                i < combination.Length
                && i < parts.Length
                && combination[i] is { AudioClip: { } sound } pair
                && pair.Letters == parts[i]
                && NameOf(sound).Equals(parts[i].ToLowerInvariant(), StringComparison.Ordinal)
            );

    /// <summary>Fills the bound schema with the word's first parts, each with its sound from the folder.</summary>
    internal static void FillFirstParts(IWordSchema? schema, string word, int count, string? soundFolder) =>
        Bound(schema).Combination = Fill(First(PartsOf(word), count), soundFolder);

    /// <summary>
    /// The schema has a group for every part of the word, and its first groups spell the parts of the same index,
    /// each with its sound named after it.
    /// </summary>
    internal static bool HasSoundedFirstParts(IWordSchema? schema, string word, int count)
    {
        var parts = PartsOf(word);
        return schema?.Combination is { } pairs
            && pairs.Length >= parts.Length
            && HaveSoundedParts(pairs, parts, count);
    }

    /// <summary>The parts, up to a count, each padded with the empty text when the word has fewer.</summary>
    internal static IEnumerable<string> First(string[] parts, int count) =>
        Enumerable.Range(0, count).Select(i => i < parts.Length ? parts[i] : "");

    /// <exception cref="InvalidOperationException">The rules are bound to no schema.</exception>
    internal static IWordSchema Bound(IWordSchema? schema) =>
        schema ?? throw new InvalidOperationException("The rules are bound to no schema, so they have none to fill.");
}
