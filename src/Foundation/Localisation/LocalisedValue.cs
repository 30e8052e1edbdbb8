namespace ZUNO.Localisation;

/// <summary>The key of a text, as authored data holds it. A member of a key enumeration converts to one.</summary>
public readonly record struct LocalisedValue(int LocalisationKey)
{
    public string StringValue =>
        Localiser.GetLocalisedString(LocalisationKey, out var text) ? text : $"No translation found! {LocalisationKey}";

    public static implicit operator LocalisedValue(Enum key) => new((int)(object)key);
}
