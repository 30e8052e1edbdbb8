/*
 * Shows the same board of sample controls against the backdrop of each place, to compare them.
 * Loading a new scene for each turn replaces the last one, and the place's key names the picture.
 */
using Velmora.Look;

namespace Velmora.Workbench.Gallery;

static class LookScreens
{
    [Screen("look-places")]
    static IEnumerable<string> Places(HeadlessHost host)
    {
        foreach (var place in Enum.GetValues<Place>())
        {
            Scene.Load(() =>
                Kit.Screen(
                    Layer.Screen,
                    Kit.Backdrop(place),
                    Kit.Board(900, 560, Kit.Spread(40, Kit.Tile("3"), Kit.Slot(), Kit.Key("7"), Kit.SubmitButton())),
                    Kit.BackButton(),
                    Kit.HelpButton()
                )
            );
            host.Run(1);
            yield return place.Key;
        }
    }
}
