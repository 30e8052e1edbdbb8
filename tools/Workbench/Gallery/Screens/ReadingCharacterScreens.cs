/*
 * Lays out characters on a captioned grid to compare their poses. Board builds the screen for both
 * methods and collects the Guide of each figure into the caller's list; Animals uses that list to
 * make the figures cheer and think together, then moves the pointer to see them look about. Guides
 * builds the same board from the places and stays at rest.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Look;

namespace Velmora.Workbench.Gallery;

static class ReadingCharacterScreens
{
    const int Columns = 6;
    const float CaptionHeight = 44;

    /// <summary>All eleven animals of the reading games at rest, at a right answer, at a wrong one and looking about.</summary>
    [Screen("reading-characters", Variant = "reading")]
    static IEnumerable<string> Animals(HeadlessHost host)
    {
        // Filled by Board while the scene is built, so it can be used only after that.
        List<Guide> guides = [];
        Scene.Load(() =>
            Board(
                [.. Enum.GetValues<Character>().Select(character => Kit.Character(character, out _, Side))],
                Enum.GetNames<Character>(),
                guides
            )
        );
        host.Run(1);
        yield return "standing";

        guides.ForEach(guide => guide.Cheer());
        host.Run(0.35f);
        yield return "cheering";

        // Two seconds pass before the next gesture, so that the cheer does not run into the
        // thinking picture.
        host.Run(2);
        guides.ForEach(guide => guide.Think());
        host.Run(0.7f);
        yield return "thinking";

        host.Run(2);
        // The numbers are fractions of the screen with y counted upwards, so (0.5, 1) is the
        // middle of the top edge.
        foreach (
            var (name, x, y) in (List<(string, float, float)>)[("left", 0, 0.5f), ("right", 1, 0.5f), ("up", 0.5f, 1)]
        )
        {
            host.MoveTo(Screen.Size * new Vector2(x, y));
            host.Run(0.3f);
            yield return $"looking-{name}";
        }
    }

    /// <summary>The maths guides on the same board, to hold the animals up against.</summary>
    [Screen("reading-characters-guides")]
    static void Guides(HeadlessHost host)
    {
        Scene.Load(() =>
            Board(
                [.. Enum.GetValues<Place>().Select(place => Kit.Guide(place, Side))],
                [.. Enum.GetValues<Place>().Select(place => place.GuideArt)],
                []
            )
        );
        host.Run(1);
    }

    /// <summary>
    /// The side of a figure, worked out from the current screen width on each read: a width of 1200
    /// gives 1200 / 6 - 40 = 160.
    /// </summary>
    static float Side => Screen.Width / Columns - 40;

    /// <summary>
    /// Names are matched to figures by position, so both must have the same order and length. The
    /// figures come as a list because they are gone through twice, and a lazy query would build
    /// them again.
    /// </summary>
    static SceneObject Board(List<SceneObject> figures, string[] names, List<Guide> guides)
    {
        guides.AddRange(figures.Select(figure => figure.Get<Guide>()));
        // The figure moves up by half the caption's height and the name sits in the strip below.
        // With a side of 160 the cell is 204 high: the figure spans -58 to 102 and the name is
        // centred at -80.
        var cells = figures.Select(
            (figure, i) => Kit.Group(names[i], figure.At(0, CaptionHeight / 2), Kit.Text(names[i]).At(0, -Side / 2))
        );
        return Kit.Screen(
            Layer.Screen,
            Kit.Board(
                Screen.Width - 40,
                Screen.Height - 40,
                Kit.Grid(Columns, new(Side, Side + CaptionHeight), 30, cells)
            )
        );
    }
}
