using Velmora.Math.Activity;

namespace Velmora.Maths.Activity.SeeAndSpell;

static class KeyboardFactory
{
    const float WidestTablet = 1.7f;

    /// <summary>Makes a hidden keyboard under <paramref name="parent"/>, which should fill the screen.</summary>
    /// <exception cref="ArgumentException">There is no keyboard of this type for the subtype.</exception>
    public static BaseKeyboard InitializeKeyboard(
        KeyboardType type,
        SceneObject parent,
        Picture[]? sprites = null,
        VLMActivitySubType activitySubType = VLMActivitySubType.None
    )
    {
        var name = $"{type}{GetScreenSize()}{GetWithTenSuffix(activitySubType)}";
        var keyboard = Templates.Get(name).Instantiate<BaseKeyboard>(parent);
        (keyboard as BaseTypeOnScreenImageKeyboard)?.SetImageKeyboard(sprites ?? []);
        return keyboard;
    }

    public static ScreenSize GetScreenSize() =>
        Screen.Aspect > WidestTablet ? ScreenSize.Widescreen : ScreenSize.Tablet;

    public static string GetWithTenSuffix(VLMActivitySubType activitySubType) =>
        activitySubType == VLMActivitySubType.Island ? "WithTen" : "";
}
