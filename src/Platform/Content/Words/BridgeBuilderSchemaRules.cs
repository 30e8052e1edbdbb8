using static Velmora.CorePlatform.Phonics.WordSchemaUtilities;

namespace Velmora.CorePlatform.Phonics;

/// <summary>
/// A word cut into the part that the child drags onto a bridge and the rest. The dragged part is written in
/// parentheses on either side, as in "(c)-at" or "c-(at)", and is always stored first: a game tells the side by
/// whether the word begins with the rest.
/// </summary>
sealed class BridgeBuilderSchemaRules : IWordSchemaRules
{
    public const int MAX_ARRAY_LENGTH = 2;
    public const int DRAGGED_LETTERS_INDEX = 0;
    public const int REMAINING_LETTERS_INDEX = 1;

    IWordSchema? schema;

    public SchemaType SchemaType => SchemaType.BridgeBuilder;

    public void SetSchema(IWordSchema? schema) => this.schema = schema;

    public PhonicsPair GetDraggableLetters() => At(schema, DRAGGED_LETTERS_INDEX, SchemaType);

    public PhonicsPair GetRemainingLetters() => At(schema, REMAINING_LETTERS_INDEX, SchemaType);

    public void AutoFillValues(string word)
    {
        var parts = First(PartsOf(word), MAX_ARRAY_LENGTH).ToArray();
        var (dragged, remaining) = parts[0].Contains('(') ? (parts[0], parts[1]) : (parts[1], parts[0]);
        Bound(schema).Combination = Fill([Unwrapped(dragged), remaining], PHONETIC_AUDIO_PATH);
    }

    /// <param name="word">The whole word, not cut.</param>
    public bool ValidateRules(string word) =>
        schema?.Combination is { Length: >= MAX_ARRAY_LENGTH } pairs
        && pairs.Take(MAX_ARRAY_LENGTH).All(pair => pair is { AudioClip: { } sound } && NameOf(sound) == pair.Letters)
        && pairs[DRAGGED_LETTERS_INDEX].Letters + pairs[REMAINING_LETTERS_INDEX].Letters == word;

    static string Unwrapped(string part) => part.Length >= 2 ? part[1..^1] : "";
}
