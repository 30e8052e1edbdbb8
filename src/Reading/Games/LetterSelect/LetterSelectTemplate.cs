using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>
/// The tortoise sits by an orange tree with a crate that shows the words' ending after a gap. The word is said; the
/// orange with its first letter drops into the gap, and the crate reads the word.
/// </summary>
static class LetterSelectTemplate
{
    const string Art = "games/letter-select";
    const float CrateText = 110;

    /// <summary>The most first letters that the tree holds.</summary>
    public const int FruitPlaces = 6;

    const float TopRow = 230;
    const float BottomRow = 0;

    static float TreeX => Theme.ByShape(250f, 180f);
    static float Spacing => Theme.ByShape(270f, 240f);

    [Template(nameof(ActivityType.LetterSelectTortoiseFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject TortoiseFruit()
    {
        var activity = new LetterSelectActivity();
        var tree = Kit.Picture($"{Art}/tree").Sized(Theme.ByShape(1000, 900), Theme.ByShape(820, 738)).At(TreeX, -20);
        var fruit = WordChoices.Build(
            out var choices,
            _ => Kit.Picture($"{Art}/orange").Sized(Theme.ByShape(200f, 185f)),
            OnTheTree(FruitPlaces),
            PlateSpot.Bare
        );
        var crate = Kit.Picture($"{Art}/crate")
            .Sized(Theme.ByShape(560, 500), Theme.ByShape(240, 214))
            .At(Theme.ByShape(560, 420), -360)
            .Holding(Kit.Text("", CrateText).Stretched(50, 20, 50, 110).Out(out Label word));
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Tortoise, out _), tree, crate, fruit)
            .Playing(
                activity,
                graph => LetterSelectGraph.Flow(graph, activity, choices, crate, word, stage.guide),
                LetterSelectGraph.DeclareGame
            );
    }

    /// <summary>The top row takes the larger half of the oranges; each row is centred under the crown.</summary>
    static Vector2[] OnTheTree(int count)
    {
        var top = (count + 1) / 2;
        return [.. Row(top, TopRow).Concat(Row(count - top, BottomRow))];

        static IEnumerable<Vector2> Row(int count, float y) =>
            Enumerable
                .Range(0, count)
                // The middle of a row hangs a little higher, as the crown is rounder there.
                .Select(i => new Vector2(
                    TreeX + (i - (count - 1) / 2f) * Spacing,
                    y + (count % 2 == 1 && i == count / 2 ? 24 : 0)
                ));
    }

    /// <summary>Hangs the oranges of a round on the tree, in their order.</summary>
    public static void Arrange(WordChoices choices)
    {
        var oranges = choices.Tokens.ToArray();
        foreach (var (orange, place) in oranges.Zip(OnTheTree(oranges.Length)))
            orange.At(place.X, place.Y);
    }
}
