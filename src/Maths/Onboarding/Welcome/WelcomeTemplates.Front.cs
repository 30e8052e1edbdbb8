/*
 * Builds the welcome flow's first page: scenery with a title, four guides and three numbered
 * balloons, around which WelcomeKit places the three buttons handed back to View. FrontScenery
 * takes its title and greeting from the caller, so it can also be built silent: without a clip the
 * narrator stands in the same spot and says nothing.
 */
using Velmora.CorePlatform.Onboarding;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.WelcomeView;

namespace Velmora.Math.Onboarding;

static partial class WelcomeTemplates
{
    static SceneObject FrontPage(out Button guest, out Button lookAround, out Button existing) =>
        WelcomeKit.FrontPage(
            FrontScenery(Get(Words.AppName), Voice.Line("Welcome to Velmora Math! Tap the big green button to play.")),
            out guest,
            out lookAround,
            out existing
        );

    /// <summary>
    /// The first page's place, title and guides, which the start-up's view shows too, in the same places, so that
    /// nothing moves when the first page takes over from it.
    /// </summary>
    public static SceneObject[] FrontScenery(string title, AudioClip? hello = null)
    {
        // ByShape picks one set of measures for the screen's shape. The first set puts guides at x
        // = -790, -500, 500 and 790; the outer two are drawn at 0.9 of the size, 378 against 420,
        // and the right-hand pair is mirrored.
        var (size, near, far) = Theme.ByShape((420f, 500f, 790f), (300f, 425f, 610f));
        var narrator = Kit.Guide(Place.Beach, size);
        return
        [
            Kit.Backdrop(Place.Beach),
            Kit.Picture("welcome/rainbow").At(0, 265),
            Balloon("1", Tone.Danger, -Theme.ByShape(850, 520), 420, 0),
            Balloon("2", Tone.Navigation, Theme.ByShape(560, 490), 430, 0.3f),
            Balloon("3", Tone.Go, Theme.ByShape(730, 635), 445, 0.6f),
            Kit.Picture("ui/logo-mark").Sized(270).At(0, 370).PopsIn(),
            Kit.Text(title, 148).Outlined(Tone.Navigation.Outline).At(0, 160).PopsIn(0.1f),
            Kit.Guide(Place.Sea, size * 0.9f).At(-far, -170),
            (hello is null ? narrator : narrator.Saying(hello)).At(-near, -235),
            Kit.Guide(Place.Mountains, size * 0.9f).Scaled(-1, 1).At(far, -170),
            Kit.Guide(Place.Valley, size).Scaled(-1, 1).At(near, -235),
        ];
    }

    /// <summary>
    /// The number sits at the group's origin with the picture 52 below it, so x and y place the
    /// number. The phase differs between balloons (0, 0.3, 0.6) to keep them from bobbing in step.
    /// </summary>
    static SceneObject Balloon(string number, Tone tone, float x, float y, float phase) =>
        Kit.Group(
                "Balloon",
                Kit.Picture("welcome/balloon").Tinted(tone.Light).At(0, -52),
                Kit.Text(number, 76).Outlined(tone.Outline)
            )
            .At(x, y)
            .Bobs(12, 3.4f, phase);
}
