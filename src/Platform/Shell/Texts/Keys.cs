namespace Velmora.CorePlatform.Localisation;

/// <summary>
/// The keys of the app's texts: one enumeration for each view or dialog, with numbers that are unique across all. Each
/// feature adds its own beside its code, and their <see cref="Texts"/> under assets/localisation.
/// </summary>
static partial class Keys
{
    public enum BootstrapView
    {
        Loading = 998528350,
    }

    public enum ExitModalView
    {
        Title = 410_207_000,
        Stay,
        Leave,
    }

    public enum SaveFailureModal
    {
        Title = 410_207_100,
        Body,
        Confirm,
    }
}
