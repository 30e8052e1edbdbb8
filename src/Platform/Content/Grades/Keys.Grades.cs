/*
 * Numbers the grades view's texts upwards from Intro, making FreePlay 551_400_005.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum GradesView
    {
        Intro = 551_400_000,
        Outro,
        PracticePacks,
        ComingSoon,
        Parents,
        FreePlay,
    }
}
