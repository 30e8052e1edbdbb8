using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A reading word: its spelling with the spoken word, its picture, and its letter groups for each kind of game.</summary>
sealed class PhonicsWordConfig : Asset, IContent, IAfterLoad
{
    public PhonicsPair Word { get; init; } = new();
    public Picture? Icon { get; set; }
    public string Identifier { get; set; } = "";
    public string Course { get; init; } = "";

    /// <summary>At most one of each kind is meaningful: lookups take the first.</summary>
    public PhonicsWordSchema[] Schemas { get; init; } = [];

    /// <summary>
    /// Fresh rules bound to the word's first schema of their kind, or to none when it has no such schema. The rules
    /// that the schema keeps are never handed out.
    /// </summary>
    public T GetSchema<T>()
        where T : IWordSchemaRules, new()
    {
        var rules = new T();
        rules.SetSchema(Array.Find(Schemas, schema => schema.SchemaType == rules.SchemaType));
        return rules;
    }

    public bool HasSchema<T>()
        where T : IWordSchemaRules, new()
    {
        var kind = new T().SchemaType;
        return Array.Exists(Schemas, schema => schema.SchemaType == kind);
    }

    public bool HasSchema() => Schemas.Length > 0;

    /// <summary>Gives every schema rules of its stored kind that read its own letter groups.</summary>
    public void AfterLoad()
    {
        foreach (var schema in Schemas)
        {
            // A whole word needs no rules, and has none to bind.
            if (WordSchemaUtilities.CreateRulesForSchema(schema.SchemaType) is not { } rules)
                continue;
            rules.SetSchema(schema);
            schema.SetSchemaRules(rules);
        }
    }
}
