namespace Velmora.Math.Activity;

/// <summary>The digit of the real keyboard that presses an on-screen key standing for that one digit.</summary>
static class DigitKeys
{
    public static Key[] For(int? number) => number is >= 0 and <= 9 ? [Key.Digit0 + number.Value] : [];

    public static Key[] For(string value) =>
        int.TryParse(value, out var number) && value.Length == 1 ? For(number) : [];

    /// <summary>For a picture of a number, such as "dots/3" or "circle-3": the number that ends its name.</summary>
    public static Key[] ForPicture(Picture? picture) =>
        picture?.Name is { } name ? For(name[(name.LastIndexOf('-') + 1)..]) : [];

    /// <summary>For a value that is a number of things counted, such as "groups/fish-3" or "dots/4": that number.</summary>
    public static Key[] ForCount(string value) =>
        value.StartsWith(CountedDots, StringComparison.Ordinal)
        || value.StartsWith(CountedGroup, StringComparison.Ordinal)
            ? For(value[(value.LastIndexOfAny(['-', '/']) + 1)..])
            : For(value);

    const string CountedDots = "dots/";
    const string CountedGroup = "groups/";

    /// <summary>Binds each key to its digit, leaving unbound any digit that two keys share.</summary>
    public static void Bind(IEnumerable<(SceneObject Key, Key[] Digits)> keys)
    {
        var all = keys.ToList();
        foreach (var (key, digits) in all)
            key.FindOrAdd<KeyBinding>().keys =
                digits is [var digit] && all.Count(other => other.Digits is [var same] && same == digit) == 1
                    ? digits
                    : [];
    }
}
