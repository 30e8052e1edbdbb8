namespace Velmora.CorePlatform.Phonics;

/// <summary>
/// A word's letter groups for one kind of game. Authored as the kind and the word's parts joined by "-", such as
/// "FirstLetter c-at" or "BridgeBuilder (c)-at", from which the groups and their sounds are filled as it is read.
/// </summary>
sealed class PhonicsWordSchema : IWordSchema
{
    readonly SchemaType schemaType;
    IWordSchemaRules? schemaRules;

    public PhonicsWordSchema(IWordSchemaRules schemaRules)
    {
        this.schemaRules = schemaRules;
        schemaType = schemaRules.SchemaType;
    }

    // A whole word has no rules, so only its stored kind says what it is.
    PhonicsWordSchema(SchemaType schemaType) => this.schemaType = schemaType;

    public PhonicsPair[] Combination { get; set; } = [];

    /// <summary>The parts joined by "-" that the groups were filled from; null for a schema made in code.</summary>
    public string? Authored { get; private set; }

    /// <summary>Made for the stored kind when first asked for, but bound to no schema until the word's load binds it.</summary>
    public IWordSchemaRules? SchemaRules => schemaRules ??= WordSchemaUtilities.CreateRulesForSchema(schemaType);

    /// <summary>The kind that the rules report, or the stored kind when there are none.</summary>
    public SchemaType SchemaType => SchemaRules?.SchemaType ?? schemaType;

    /// <summary>Reads the authored form, "Kind parts".</summary>
    /// <exception cref="FormatException">The kind is unknown, or its parts are missing.</exception>
    public static PhonicsWordSchema Parse(string authored)
    {
        var (name, parts) = authored.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) switch
        {
            [var alone] => (alone, ""),
            [var kind, var rest] => (kind, rest),
            _ => ("", ""),
        };
        if (!Enum.GetNames<SchemaType>().Contains(name))
            throw new FormatException(
                $"\"{name}\" is not a kind of schema. The kinds are: {string.Join(", ", Enum.GetNames<SchemaType>())}."
            );
        var schemaType = Enum.Parse<SchemaType>(name);
        if (WordSchemaUtilities.CreateRulesForSchema(schemaType) is not { } rules)
            return new(schemaType) { Authored = parts };
        if (parts == "")
            throw new FormatException($"Write the word's parts after {name}, joined by \"-\", as in \"{name} c-at\".");

        var schema = new PhonicsWordSchema(rules) { Authored = parts };
        rules.SetSchema(schema);
        schema.AutoFillSchema(parts);
        return schema;
    }

    /// <summary>Replaces the rules without binding them.</summary>
    public void SetSchemaRules(IWordSchemaRules schemaRules) => this.schemaRules = schemaRules;

    /// <summary>The letters of all the groups, in order.</summary>
    public string GetAmalgamation() => string.Concat(Combination.Select(pair => pair?.Letters));

    public bool IsValid(string word) => string.Equals(word, GetAmalgamation(), StringComparison.Ordinal);

    public void AutoFillSchema(string word)
    {
        if (!string.IsNullOrEmpty(word))
            SchemaRules?.AutoFillValues(word);
    }

    public override string ToString() =>
        $"{SchemaType} {Authored ?? string.Join('-', Combination.Select(p => p?.Letters))}";
}
