using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Audio;

namespace Velmora.Workbench.Check;

/// <summary>
/// A sound-by-sound cut plays, group by group, the sounds that the word is said with: ink's n is not the n of nut, and
/// the o of lemon is a weak vowel that no short-vowel clip plays. How a word is said comes from the synthesiser's
/// lexicon, through the table that the voice command keeps.
/// </summary>
static class SoundBySound
{
    /// <summary>The lexicon's o of hot and of dog, which one clip plays.</summary>
    static readonly Dictionary<string, string> SameSound = new() { ["ao"] = "aa" };

    /// <summary>Whether the word has such a cut to check. A single letter's is its own sound.</summary>
    public static bool Check(PhonicsWordConfig word, IReadOnlyDictionary<string, string[]> said, Findings findings)
    {
        var letters = word.Word.Letters.ToLowerInvariant();
        if (letters.Length < 2 || !word.HasSchema<LettersSchemaRules>())
            return false;
        var schema = Array.Find(word.Schemas, schema => schema.SchemaType == SchemaType.Letters)!;
        if (!said.TryGetValue(letters, out var phones))
        {
            findings.Add(schema, $"How {letters} is said is not in {Pronunciations.Name}. Run the voice command.");
            return true;
        }
        string[] groups = [.. schema.Combination.Select(pair => pair.Letters.ToLowerInvariant())];
        string[] played;
        try
        {
            played = [.. groups.SelectMany(Played)];
        }
        catch (WorkbenchException error)
        {
            findings.Add(schema, error.Message);
            return true;
        }
        string[] heard = [.. phones.Select(Plain)];
        if (!played.SequenceEqual(heard))
            findings.Add(
                schema,
                $"The cut {string.Join('-', groups)} plays /{string.Join(' ', played)}/, but {letters} is said "
                    + $"/{string.Join(' ', heard)}/: cut it at its sounds, or give it no Letters schema."
            );
        return true;
    }

    // The clip of a group that ends softly, as le, plays the weak vowel; any other plays its vowel in full.
    static IEnumerable<string> Played(string group) =>
        Phones.Of(group).Select(phone => Phones.EndsSoftly(group) && phone == "ah" ? Pronunciations.Weak : phone);

    static string Plain(string phone)
    {
        var bare = phone.TrimEnd('0', '1', '2');
        // An unstressed ah is as weak as ax.
        if (bare == "ah" && phone.EndsWith('0'))
            return Pronunciations.Weak;
        return SameSound.GetValueOrDefault(bare, bare);
    }
}
