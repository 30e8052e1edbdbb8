namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>The names are part of the keyboards' template names.</summary>
enum KeyboardType
{
    NumberKeyboard,
    NumberDecimalKeyboard,
    NumberOperationsKeyboard,
    ImageKeyboard,
    NumberToImageKeyboard,
}

/// <inheritdoc cref="KeyboardType"/>
enum ScreenSize
{
    Tablet,
    Widescreen,
}

static class KeyboardUtilities
{
    public static bool IsImageKeyboard(KeyboardType type) =>
        type is KeyboardType.ImageKeyboard or KeyboardType.NumberToImageKeyboard;

    public static KeyboardType GetDefaultKeyboard() => KeyboardType.NumberKeyboard;

    public static KeyboardType GetDefaultImageKeyboard() => KeyboardType.ImageKeyboard;
}
