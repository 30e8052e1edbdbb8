using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The reading words: each is cut by every schema that it carries, with a sound for every group that needs one, and
/// has its spoken clip and, unless it is a single letter, its picture.
/// </summary>
sealed record WordCheck(IReadOnlyList<string> Problems, int Words)
{
    /// <summary>Where the words are, under the reading app's folder.</summary>
    public const string Folder = "Words";

    public const string Variant = "reading";

    public string Counts => $"{Words} reading words";

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    public static WordCheck Run(string assets)
    {
        using var host = CheckHosts.Reading(assets);
        var findings = new Findings();
        var words = Read(assets, findings);
        foreach (var word in words)
            Check(word, findings);
        foreach (var twins in words.GroupBy(word => word.Identifier, StringComparer.Ordinal).Where(g => g.Count() > 1))
            findings.Add(
                twins.Last(),
                $"The identifier {twins.Key} is already used by {SourceLocation.Of(twins.First())}."
            );

        findings.TakeErrors(host);
        return new(findings.Problems, words.Count);
    }

    /// <summary>Every word, each file read by itself so that a mistake hides no other. Needs a reading host.</summary>
    public static List<PhonicsWordConfig> Read(string assets, Findings findings)
    {
        var root = Path.Combine(assets, Variant);
        var folder = Path.Combine(root, Folder);
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .GetFiles(folder, "*.yaml", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => ResourceFolder.Relative(root, path)[..^ResourceFolder.YamlExtension.Length])
                .Select(path => findings.Read(() => Resources.Load<PhonicsWordConfig>(path)))
                .OfType<PhonicsWordConfig>(),
        ];
    }

    /// <summary>The media name of the sound that each group of the schema needs, with the group.</summary>
    public static IEnumerable<(string Sound, PhonicsPair Group)> SoundsOf(PhonicsWordSchema schema) =>
        WordSchemaUtilities.SoundFolderOf(schema.SchemaType) is { } folder
            ? schema
                .Combination.Where(pair => pair.Letters != "")
                .Select(pair => (WordSchemaUtilities.SoundNameOf(pair.Letters.ToLowerInvariant(), folder), pair))
            : [];

    static void Check(PhonicsWordConfig word, Findings findings)
    {
        var letters = word.Word.Letters;
        findings.Require(word.Identifier != "", word, "The word has no identifier.");
        if (!findings.Require(letters != "", word, "The word has no letters."))
            return;
        if (word.Word.AudioClip is { Text: { } line })
            findings.Require(
                File.Exists(Voice.FileOf(line)),
                word,
                $"\"{line}\" has no voice clip. Run the voice command."
            );
        else
            findings.Require(
                word.Word.AudioClip is not null,
                word,
                $"{letters} is not spoken: give it a sound or !say."
            );
        findings.Require(
            word.Icon is not null || letters.Length == 1,
            word,
            $"{letters} has no picture. Draw one in art/words."
        );
        findings.Require(word.HasSchema(), word, $"{letters} has no schemas, so no game can cut it.");
        foreach (var schema in word.Schemas)
            Check(word, schema, findings);
    }

    static void Check(PhonicsWordConfig word, PhonicsWordSchema schema, Findings findings)
    {
        var letters = word.Word.Letters;
        if (schema.SchemaRules is not { } rules)
        {
            findings.Add(schema, $"{letters} needs no {schema.SchemaType} schema: every game can take a word whole.");
            return;
        }
        var unmade = SoundsOf(schema).Where(sounded => sounded.Group.AudioClip is null).ToList();
        foreach (var (sound, group) in unmade)
            findings.Add(schema, $"\"{group}\" of {schema} has no sound {sound}. Run the voice command.");
        if (unmade.Count > 0)
            return;

        var spells =
            schema.SchemaType == SchemaType.BridgeBuilder ? SpellsEitherWay(schema, letters) : schema.IsValid(letters);
        findings.Require(spells, schema, $"The groups of {schema} do not spell {letters}.");
        findings.Require(
            !spells || rules.ValidateRules(ValidatedAs(schema)),
            schema,
            $"{schema} does not cut {letters} into the groups that its games need."
        );
    }

    // The dragged part is stored first whichever side it was written on, so the word may begin with either group.
    static bool SpellsEitherWay(PhonicsWordSchema schema, string letters) =>
        schema.Combination is [var dragged, var remaining]
        && (dragged.Letters + remaining.Letters == letters || remaining.Letters + dragged.Letters == letters);

    // A bridge is compared with its groups in their stored order once they are known to spell the word either way.
    static string ValidatedAs(PhonicsWordSchema schema) =>
        schema.SchemaType == SchemaType.BridgeBuilder
            ? schema.GetAmalgamation()
            : schema.Authored ?? string.Join('-', schema.Combination.Select(pair => pair.Letters));
}
