namespace Velmora.CorePlatform.Localisation;

/// <summary>A feature's texts, written under the names of their <see cref="Keys"/> rather than their numbers.</summary>
sealed class Texts : LocalisationSection
{
    public Dictionary<string, Dictionary<string, string>> keys = [];

    public override IEnumerable<(int Key, string Text)> Entries =>
        keys.SelectMany(view => view.Value.Select(text => (NumberOf(view.Key, text.Key), text.Value)));

    int NumberOf(string view, string name) =>
        typeof(Keys).GetNestedType(view) is { } group && Enum.TryParse(group, name, out var key)
            ? (int)key
            : throw new KeyNotFoundException($"The texts '{Name}' name Keys.{view}.{name}, which does not exist.");
}
