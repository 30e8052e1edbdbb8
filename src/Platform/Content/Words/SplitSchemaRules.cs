/*
 * Fills, reads and checks the two halves of a word in whichever schema was last bound through
 * SetSchema.
 */
using static Velmora.CorePlatform.Phonics.WordSchemaUtilities;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A word cut into two halves, as in "c-at" or "sh-ip".</summary>
sealed class SplitSchemaRules : IWordSchemaRules
{
    public const int MAX_ARRAY_LENGTH = 2;
    public const int FIRST_SPLIT_INDEX = 0;
    public const int SECOND_SPLIT_INDEX = 1;

    IWordSchema? schema;

    public SchemaType SchemaType => SchemaType.Split;

    public void SetSchema(IWordSchema? schema) => this.schema = schema;

    public PhonicsPair GetFirstLetters() => At(schema, FIRST_SPLIT_INDEX, SchemaType);

    public PhonicsPair GetRemainingLetters() => At(schema, SECOND_SPLIT_INDEX, SchemaType);

    public void AutoFillValues(string word) => FillFirstParts(schema, word, MAX_ARRAY_LENGTH, PHONETIC_AUDIO_PATH);

    /// <summary>
    /// An uncut word such as "ship" fails: it is filled as "ship" and an empty half, but has no
    /// second part to compare.
    /// </summary>
    public bool ValidateRules(string word) => HasSoundedFirstParts(schema, word, MAX_ARRAY_LENGTH);
}
