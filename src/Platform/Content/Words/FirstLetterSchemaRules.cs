/*
 * Fills and checks a two-group schema through the shared helpers, first letters then the rest,
 * each with a sound from the phonetic folder.
 */
using static Velmora.CorePlatform.Phonics.WordSchemaUtilities;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A word cut into its first letter or letters and the rest, as in "c-at" or "sh-ip".</summary>
sealed class FirstLetterSchemaRules : IWordSchemaRules
{
    public const int MAX_LENGTH = 2;
    public const int FIRST_LETTER_INDEX = 0;
    public const int REMAINING_LETTERS_INDEX = 1;

    IWordSchema? schema;

    public SchemaType SchemaType => SchemaType.FirstLetter;

    public void SetSchema(IWordSchema? schema) => this.schema = schema;

    public PhonicsPair GetFirstLetter() => At(schema, FIRST_LETTER_INDEX, SchemaType);

    public PhonicsPair GetRemainingLetters() => At(schema, REMAINING_LETTERS_INDEX, SchemaType);

    public void AutoFillValues(string word) => FillFirstParts(schema, word, MAX_LENGTH, PHONETIC_AUDIO_PATH);

    /// <summary>
    /// The word "c-a-t" fails: filling keeps only "c" and "a", and two groups cannot cover three
    /// parts.
    /// </summary>
    public bool ValidateRules(string word) => HasSoundedFirstParts(schema, word, MAX_LENGTH);
}
