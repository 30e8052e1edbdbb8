using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// Bunches of leaves hang from the giraffe's feeding bar, the same every round; each round the giraffe eats one bunch
/// that reads the word, and the bunches it has eaten stay gone.
/// </summary>
static class GiraffeBarTemplate
{
    /// <summary>The most bunches that the bar holds.</summary>
    public static int BunchPlaces => Wide.Length;

    // Five bunches a row, on the upper and the lower bar.
    static readonly Vector2[] Wide = Bunches(left: -240, step: 240);

    // Between the posts of the tablet's narrower bar, which stands whole on its screen.
    static readonly Vector2[] Tablet = Bunches(left: -166, step: 178);

    static Vector2[] Bunches(float left, float step) =>
        [
            .. ((float[])[125, -237]).SelectMany(y =>
                Enumerable.Range(0, 5).Select(i => new Vector2(left + i * step, y))
            ),
        ];

    [Template(nameof(ActivityType.WordSelectGiraffeBarActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject GiraffeBar()
    {
        var activity = new WordSelectGiraffeBarActivity();
        var bar = Kit.Picture("games/word-select/giraffe-bar/bar")
            .Sized(Theme.ByShape(1380, 1060), 880)
            .At(Theme.ByShape(240, 190), -100);
        var width = Theme.ByShape(200f, 170f);
        var bunches = WordChoices.Build(
            out var choices,
            _ => Kit.Picture("games/word-select/giraffe-bar/leaves").Sized(width, width * 300 / 240),
            Theme.ByShape(Wide, Tablet),
            new PlateSpot(new(240, 300), new(18, 102, 204, 96), Color.Hex(0xd9a25e))
        );
        HashSet<SceneObject> eaten = [];
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Giraffe, out _), bar, bunches)
            .Playing(
                activity,
                graph =>
                    WordSelectGraph.Flow(
                        graph,
                        choices,
                        token =>
                        {
                            eaten.Add(token);
                            return WordSelectMotions.TakenTo(
                                token,
                                stage.guide.Object.Transform.Position + new Vector3(30, 130, 0)
                            );
                        },
                        laidOut: _ => HideAll(eaten)
                    ),
                WordSelectGraph.DeclareGame
            );
    }

    static void HideAll(IEnumerable<SceneObject> tokens)
    {
        foreach (var token in tokens)
            token.Active = false;
    }
}
