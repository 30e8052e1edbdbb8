using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Audio;

namespace Velmora.Workbench.Check;

/// <summary>
/// Cuts as a teacher makes them: an onset and its rime keep a cluster whole (cr|ab, never c|rab), and a
/// sound-by-sound cut plays the sounds that the word is said with.
/// </summary>
sealed record CutCheck(IReadOnlyList<string> Problems, int Cuts, int SoundCuts)
{
    public string Counts => $"{Cuts} onset and rime cuts, {SoundCuts} sound-by-sound cuts";

    /// <summary>The schemas whose first piece, when it has no vowel, is the word's onset.</summary>
    static readonly SchemaType[] OnsetAndRime = [SchemaType.Split, SchemaType.BridgeBuilder];

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    public static CutCheck Run(string assets)
    {
        using var host = CheckHosts.Reading(assets);
        var findings = new Findings();
        var (cuts, soundCuts) = (0, 0);
        var said = Pronunciations.Read(assets);
        foreach (var word in WordCheck.Read(assets, findings))
        {
            soundCuts += SoundBySound.Check(word, said, findings) ? 1 : 0;
            foreach (var schema in word.Schemas.Where(schema => OnsetAndRime.Contains(schema.SchemaType)))
            {
                cuts++;
                if (UnkindCombinations.Pieces(word, schema.SchemaType) is [var first, ..])
                    CheckOnset(word, schema, first, findings);
            }
        }
        findings.TakeErrors(host);
        return new(findings.Problems, cuts, soundCuts);
    }

    /// <summary>A first piece without a vowel is the onset, and the onset is every consonant before the first vowel.</summary>
    public static void CheckOnset(PhonicsWordConfig word, object where, string first, Findings findings)
    {
        var letters = word.Word.Letters.ToLowerInvariant();
        var onset = OnsetOf(letters);
        if (first.Length < onset.Length && onset.StartsWith(first.ToLowerInvariant(), StringComparison.Ordinal))
            findings.Add(
                where,
                $"{letters} is cut inside its onset \"{onset}\": cut it {onset}|{letters[onset.Length..]}, as a cluster is one onset."
            );
    }

    /// <summary>The consonants before the first vowel; the u of qu is a consonant's, and a first y is a consonant.</summary>
    public static string OnsetOf(string letters)
    {
        var at = 0;
        while (
            at < letters.Length
            && (
                !IsVowel(letters[at])
                || (at == 1 && letters[0] == 'q' && letters[1] == 'u')
                || (at == 0 && letters[0] == 'y')
            )
        )
            at++;
        return letters[..at];
    }

    static bool IsVowel(char letter) => "aeiouy".Contains(letter);
}
