/*
 * Fills, reads and checks three soundless letter groups in the schema bound through SetSchema; the
 * accessors throw when none is bound or the group is absent.
 */
using static Velmora.CorePlatform.Phonics.WordSchemaUtilities;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A word cut into the three groups of a tumbler's wheels, as in "c-a-t". The groups have no sounds.</summary>
sealed class TumblerSchemaRules : IWordSchemaRules
{
    public const int MAX_LENGTH = 3;
    public const int FIRST_LETTERS_INDEX = 0;
    public const int SECOND_LETTERS_INDEX = 1;
    public const int THIRD_LETTERS_INDEX = 2;

    IWordSchema? schema;

    public SchemaType SchemaType => SchemaType.Tumbler;

    public void SetSchema(IWordSchema? schema) => this.schema = schema;

    public PhonicsPair GetFirstLetters() => At(schema, FIRST_LETTERS_INDEX, SchemaType);

    public PhonicsPair GetSecondLetters() => At(schema, SECOND_LETTERS_INDEX, SchemaType);

    public PhonicsPair GetThirdLetters() => At(schema, THIRD_LETTERS_INDEX, SchemaType);

    /// <summary>
    /// The null folder leaves each group without a sound; "c-at" becomes "c", "at" and an empty
    /// group.
    /// </summary>
    public void AutoFillValues(string word) => FillFirstParts(schema, word, MAX_LENGTH, soundFolder: null);

    /// <summary>
    /// For filled groups the word must have exactly three parts: "c-at" fails at index 2, and
    /// "s-h-i-p" has more parts than groups. A group with a sound fails too.
    /// </summary>
    public bool ValidateRules(string word)
    {
        var parts = PartsOf(word);
        return schema?.Combination is { } pairs
            && pairs.Length >= parts.Length
            && Enumerable
                .Range(0, MAX_LENGTH)
                .All(i =>
                    i < pairs.Length
                    && i < parts.Length
                    && pairs[i] is { AudioClip: null } pair
                    && pair.Letters == parts[i]
                );
    }
}
