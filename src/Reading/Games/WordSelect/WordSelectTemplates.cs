using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using ZUNO.Tween;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>The scenes of the word select games.</summary>
static class WordSelectTemplates
{
    const float FruitSize = 230;
    const float TreeWidth = 1100;
    const float TreeHeight = 917;

    /// <summary>The most words that the rhino's tree can hold.</summary>
    public const int FruitPlaces = 5;

    static readonly Vector2[] FruitOnTheTree =
    [
        new(-190, 215),
        new(120, 265),
        new(430, 215),
        new(-40, 15),
        new(280, 15),
    ];

    /// <summary>The rhino stands under a fruit tree; the fruit that reads the word drops into its mouth.</summary>
    [Template(nameof(ActivityType.WordSelectRhinoFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject RhinoFruit()
    {
        var activity = new WordSelectActivity();
        // The tree stands low enough, and on the tablet small enough, that its fruit stays clear of the sun.
        var (scale, x, y) = (Theme.ByShape(0.9f, 0.85f), Theme.ByShape(140, 60), Theme.ByShape(-100, -110));
        var tree = Kit.Picture("games/word-select/fruit-tree").Sized(TreeWidth * scale, TreeHeight * scale).At(x, y);
        var fruit = WordChoices
            .Build(
                out var choices,
                _ => Kit.Picture("games/word-select/fruit").Sized(FruitSize * float.Max(scale, 0.9f)),
                [.. FruitOnTheTree.Select(place => place * scale)]
            )
            .At(x, y);
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Rhino, out _), tree, fruit)
            .Playing(
                activity,
                graph => WordSelectGraph.Flow(graph, choices, token => Eaten(token, stage.guide)),
                WordSelectGraph.DeclareGame
            );
    }

    // The fruit falls to the rhino and is gone; the next round shows it again.
    static SequencedAnimation Eaten(SceneObject token, Guide rhino) =>
        WordSelectMotions.TakenTo(token, rhino.Object.Transform.Position + new Vector3(60, 60, 0));
}
