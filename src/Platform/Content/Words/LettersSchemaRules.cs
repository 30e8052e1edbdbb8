using static Velmora.CorePlatform.Phonics.WordSchemaUtilities;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A word cut into its letter groups, each with its own sound, as in "c-a-t" or "s-h-i-p".</summary>
sealed class LettersSchemaRules : IWordSchemaRules
{
    IWordSchema? schema;

    public SchemaType SchemaType => SchemaType.Letters;

    public void SetSchema(IWordSchema? schema) => this.schema = schema;

    public PhonicsPair[] GetLetters() =>
        schema?.Combination ?? throw new InvalidOperationException("The word has no Letters schema.");

    /// <summary>The group at the index; an index outside the groups is logged as an error and gives null.</summary>
    public PhonicsPair? GetLetter(int index)
    {
        if (schema is { } bound && index >= 0 && index < bound.Combination.Length)
            return bound.Combination[index];
        Log.Error("Failed to get letter from LettersSchema at index " + index);
        return null;
    }

    public void AutoFillValues(string word) => Bound(schema).Combination = Fill(PartsOf(word), LETTERS_AUDIO_PATH);

    public bool ValidateRules(string word)
    {
        var parts = PartsOf(word);
        return schema?.Combination is { } pairs
            && pairs.Length == parts.Length
            && HaveSoundedParts(pairs, parts, parts.Length);
    }
}
