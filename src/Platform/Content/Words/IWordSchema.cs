namespace Velmora.CorePlatform.Phonics;

/// <summary>A word cut into letter groups for one kind of game.</summary>
interface IWordSchema
{
    SchemaType SchemaType { get; }
    PhonicsPair[] Combination { get; set; }
}

/// <summary>Knows how many letter groups a kind of schema holds and which is which.</summary>
interface IWordSchemaRules
{
    SchemaType SchemaType { get; }

    /// <summary>Reads and writes this schema's letter groups from now on; null for none.</summary>
    void SetSchema(IWordSchema? schema);

    /// <summary>Rewrites the bound schema's letter groups from the word's parts joined by "-", such as "c-at".</summary>
    void AutoFillValues(string word);

    /// <summary>Whether the bound schema cuts the word as written, with a sound for each group that needs one.</summary>
    bool ValidateRules(string word);
}
