/*
 * Tests how authored text such as "FirstLetter sh-ip" is cut into groups with sounds, and how the
 * rules of each kind read and validate those groups. Some tests parse a schema directly, while
 * others write a word as YAML through Load and read it back from Resources. All run on a temporary
 * asset folder in which one real clip is copied under each name in Sounds, so whether a group has
 * a sound depends on that list. The folder has to exist before the base class starts its host on
 * it.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.App.Tests.Reading.Words;

public sealed class WordSchemaTests : GameTest
{
    /// <summary>
    /// The cases with "c-og" rely on there being no phonetic/og here, so adding a name can change
    /// expected results below.
    /// </summary>
    static readonly string[] Sounds =
    [
        "phonetic/c",
        "phonetic/at",
        "phonetic/sh",
        "phonetic/ip",
        "phonetic/a",
        "phonetic/b",
        "letters/s",
        "letters/h",
        "letters/i",
        "letters/p",
    ];

    readonly TempFolder assets;

    /// <summary>
    /// Goes through the private constructor so that one folder can be both handed to the base
    /// class, which needs its path at once, and kept in the field for Dispose.
    /// </summary>
    public WordSchemaTests()
        : this(MakeAssets()) { }

    WordSchemaTests(TempFolder assets)
        : base(options => options with { AssetRoot = assets.Path, Variant = "reading" }) => this.assets = assets;

    public override void Dispose()
    {
        // The host was started on this folder, so it is shut down before the folder is disposed.
        base.Dispose();
        assets.Dispose();
    }

    static TempFolder MakeAssets()
    {
        var folder = new TempFolder();
        // EnumerateFiles promises no order, so sorting makes the choice of clip repeatable; First
        // throws if there is no effect to copy.
        var clip = Directory
            .EnumerateFiles(Path.Combine(Repository.Assets, "audio", "effects"), "*.ogg")
            .Order()
            .First();
        foreach (var sound in Sounds)
        {
            // A sound's name holds a subfolder, phonetic or letters, which File.Copy would not
            // create by itself.
            var file = folder[$"reading/audio/words/{sound}.ogg"];
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(clip, file);
        }
        return folder;
    }

    /// <summary>
    /// FirstLetter keeps two groups, so "a-b-c-d" is cut to a and b. BridgeBuilder puts the part in
    /// brackets first, which turns "sh-(ip)" into ip, sh; when both parts have brackets the second
    /// keeps them as text and finds no clip. A capital stays in the letters, yet "Sh" still finds
    /// the clip phonetic/sh.
    /// </summary>
    [Theory]
    [InlineData("FirstLetter sh-ip", "sh ip", "phonetic/sh phonetic/ip")]
    [InlineData("Split sh-ip", "sh ip", "phonetic/sh phonetic/ip")]
    [InlineData("Letters s-h-i-p", "s h i p", "letters/s letters/h letters/i letters/p")]
    [InlineData("Tumbler c-a-t", "c a t", "- - -")]
    [InlineData("FirstLetter a-b-c-d", "a b", "phonetic/a phonetic/b")]
    [InlineData("FirstLetter Sh-ip", "Sh ip", "phonetic/sh phonetic/ip")]
    [InlineData("BridgeBuilder (sh)-ip", "sh ip", "phonetic/sh phonetic/ip")]
    [InlineData("BridgeBuilder sh-(ip)", "ip sh", "phonetic/ip phonetic/sh")]
    [InlineData("BridgeBuilder (sh)-(ip)", "sh (ip)", "phonetic/sh -")]
    [InlineData("FirstLetter c-og", "c og", "phonetic/c -")]
    public void An_authored_schema_is_cut_into_groups_with_the_sounds_of_its_kind(
        string authored,
        string letters,
        string sounds
    )
    {
        var schema = PhonicsWordSchema.Parse(authored);

        Assert.Equal(letters, string.Join(' ', schema.Combination.Select(pair => pair.Letters)));
        Assert.Equal(
            sounds,
            string.Join(' ', schema.Combination.Select(pair => pair.AudioClip?.Name.Replace("words/", "") ?? "-"))
        );
    }

    /// <summary>
    /// The word must have as many parts as there are groups, so FirstLetter "a-b-c-d" fails against
    /// its own text: four parts, two groups. "c-og" fails for want of a clip, whereas Tumbler
    /// passes without clips. BridgeBuilder expects the groups joined without hyphens in their cut
    /// order, so "sh-(ip)" accepts "ipsh".
    /// </summary>
    [Theory]
    [InlineData("FirstLetter sh-ip", "sh-ip", true)]
    [InlineData("FirstLetter a-b-c-d", "a-b-c-d", false)]
    [InlineData("FirstLetter c-og", "c-og", false)]
    [InlineData("FirstLetter c-at", "c-ap", false)]
    [InlineData("FirstLetter c-at", "c", false)]
    [InlineData("Split sh-ip", "sh-ip", true)]
    [InlineData("Letters s-h-i-p", "s-h-i-p", true)]
    [InlineData("Letters s-h-i-p", "s-h-i", false)]
    [InlineData("Letters s-h-i-p", "s-h-i-p-s", false)]
    [InlineData("Tumbler c-a-t", "c-a-t", true)]
    [InlineData("Tumbler c-a-t", "c-at", false)]
    [InlineData("Tumbler sh-i-p", "sh-i-p", true)]
    [InlineData("BridgeBuilder (sh)-ip", "ship", true)]
    [InlineData("BridgeBuilder (sh)-ip", "(sh)-ip", false)]
    [InlineData("BridgeBuilder (sh)-(ip)", "ship", false)]
    [InlineData("BridgeBuilder sh-(ip)", "ipsh", true)]
    public void Validation_needs_every_group_as_written_with_its_own_sound(string authored, string word, bool isValid)
    {
        var schema = PhonicsWordSchema.Parse(authored);

        Assert.Equal(isValid, schema.SchemaRules!.ValidateRules(word));
    }

    [Fact]
    public void A_first_letter_sound_of_another_name_does_not_validate()
    {
        var schema = PhonicsWordSchema.Parse("FirstLetter sh-ip");
        // The group still has a clip, only one named for ip, so the failure comes from comparing
        // names and not from a missing sound. The same text passes with the clip left alone.
        schema.Combination[0].AudioClip = schema.Combination[1].AudioClip;

        Assert.False(schema.SchemaRules!.ValidateRules("sh-ip"));
    }

    [Fact]
    public void A_loaded_word_reads_each_kind_from_its_first_schema_through_fresh_rules()
    {
        var word = Load(
            """
            identifier: ship
            word: { letters: ship }
            schemas:
              - FullWord
              - FirstLetter sh-ip
              - FirstLetter s-hip
              - Letters s-h-i-p
            """
        );

        // Each call makes new rules, but both read the same group objects of the word. The first
        // of the two FirstLetter schemas is used, hence sh and ip rather than s and hip.
        var first = word.GetSchema<FirstLetterSchemaRules>();
        var again = word.GetSchema<FirstLetterSchemaRules>();
        Assert.NotSame(first, again);
        Assert.Same(first.GetFirstLetter(), again.GetFirstLetter());
        Assert.Equal(("sh", "ip"), (first.GetFirstLetter().Letters, first.GetRemainingLetters().Letters));
        // Letters are counted from zero, so index 3 is the fourth group.
        Assert.Equal("p", word.GetSchema<LettersSchemaRules>().GetLetter(3)?.Letters);

        Assert.True(word.HasSchema());
        Assert.True(word.HasSchema<LettersSchemaRules>());
        Assert.False(word.HasSchema<TumblerSchemaRules>());
        Assert.Equal(SchemaType.FullWord, word.Schemas[0].SchemaType);
        Assert.Equal(SchemaType.FirstLetter, word.Schemas[1].SchemaType);
    }

    [Fact]
    public void The_rules_a_word_stores_read_its_own_groups_once_it_is_loaded()
    {
        var word = Load("word: { letters: cat }\nschemas: [Split c-at, BridgeBuilder (c)-at]");

        // These are the rules held by the schema itself, not ones made by GetSchema, so they are
        // usable only if loading has bound them to the schema's groups. The bracketed c is the
        // draggable part.
        var stored = Assert.IsType<BridgeBuilderSchemaRules>(word.Schemas[1].SchemaRules);
        Assert.Equal("c", stored.GetDraggableLetters().Letters);
        Assert.Equal("at", Assert.IsType<SplitSchemaRules>(word.Schemas[0].SchemaRules).GetRemainingLetters().Letters);
    }

    [Fact]
    public void A_word_without_schemas_still_gives_rules_bound_to_none()
    {
        var word = new PhonicsWordConfig { Word = { Letters = "cat" } };

        // GetSchema returns rules even when the word has no such schema. Validation then simply
        // answers false, but asking for a group throws, so callers that need letters should ask
        // HasSchema first.
        var rules = word.GetSchema<FirstLetterSchemaRules>();

        Assert.False(word.HasSchema());
        Assert.False(rules.ValidateRules("c-at"));
        Assert.Throws<InvalidOperationException>(rules.GetFirstLetter);
    }

    [Fact]
    public void A_word_is_valid_only_as_its_groups_spell_it_and_an_empty_text_fills_nothing()
    {
        var schema = PhonicsWordSchema.Parse("Letters s-h-i-p");
        var groups = schema.Combination;

        // Empty text must leave the list itself in place, which the reference check below proves,
        // and not replace it with an empty one. The groups still join to "ship", and the
        // comparison minds capitals.
        schema.AutoFillSchema("");

        Assert.Same(groups, schema.Combination);
        Assert.True(schema.IsValid("ship"));
        Assert.False(schema.IsValid("Ship"));
        Assert.Equal("ship", schema.GetAmalgamation());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_letter_outside_the_groups_is_an_error_and_none(int index)
    {
        var word = new PhonicsWordConfig { Schemas = [PhonicsWordSchema.Parse("Letters s-h-i-p")] };

        // Four groups allow the indexes 0 to 3, so -1 and 4 are the nearest misses on either side.
        // The caller gets null instead of an exception, together with a logged error.
        Assert.Null(word.GetSchema<LettersSchemaRules>().GetLetter(index));
        Host.ExpectError($"Failed to get letter from LettersSchema at index {index}");
    }

    [Fact]
    public void Only_the_kinds_with_rules_make_them()
    {
        // FullWord is a known kind without rules and gives null, whereas a value that is no known
        // kind throws.
        Assert.Null(WordSchemaUtilities.CreateRulesForSchema(SchemaType.FullWord));
        Assert.Throws<ArgumentOutOfRangeException>(() => WordSchemaUtilities.CreateRulesForSchema((SchemaType)6));
        // GetValues sorts by number, so SkipLast leaves out FullWord only while it has the highest
        // value. A kind numbered after it would bring FullWord into this check, where its null
        // rules fail.
        Assert.All(
            Enum.GetValues<SchemaType>().SkipLast(1),
            kind => Assert.Equal(kind, WordSchemaUtilities.CreateRulesForSchema(kind)!.SchemaType)
        );
    }

    [Theory]
    [InlineData("schemas: [FirstLeter c-at]", "\"FirstLeter\" is not a kind of schema")]
    [InlineData("schemas: [\"1 c-at\"]", "\"1\" is not a kind of schema")]
    [InlineData("schemas: [Split]", "Write the word's parts after Split")]
    public void A_mistaken_schema_is_named_with_its_line(string schemas, string problem)
    {
        var error = Assert.Throws<AssetException>(() => Load($"word: {{ letters: cat }}\n{schemas}"));

        Assert.Contains("Words/test.yaml:2: " + problem, error.Message);
    }

    PhonicsWordConfig Load(string yaml)
    {
        // Each call overwrites the same file. It lies under reading/, the variant set in the
        // constructor, while Require is given the path without that folder or the extension.
        assets.Write("reading/Words/test.yaml", yaml);
        return Resources.Require<PhonicsWordConfig>("Words/test");
    }
}
