using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>The tortoise sits by a low fruit bush; the fruit that reads the word rolls down to it and is eaten.</summary>
static class TortoiseFruitTemplate
{
    /// <summary>The most fruit that the bush holds; further words wait, unseen, for fruit to be eaten.</summary>
    public static int FruitPlaces => Wide.Length;

    static readonly Vector2[] Wide =
    [
        new(-150, 110),
        new(250, 150),
        new(650, 110),
        new(-10, -170),
        new(390, -170),
        new(770, -200),
    ];

    static readonly Vector2[] Tablet =
    [
        new(-110, 100),
        new(190, 140),
        new(490, 100),
        new(40, -170),
        new(340, -170),
        new(590, -220),
    ];

    [Template(nameof(ActivityType.WordSelectTortoiseFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject TortoiseFruit()
    {
        var activity = new WordSelectTortoiseFruitActivity();
        // Whole on the screen, with grass to spare at its right.
        var bush = Kit.Picture("games/word-select/tortoise-fruit/bush")
            .Sized(Theme.ByShape(1320, 940), Theme.ByShape(850, 780))
            .At(Theme.ByShape(290, 220), Theme.ByShape(-100, -140));
        var fruit = WordChoices.Build(
            out var choices,
            _ => Kit.Picture("games/word-select/tortoise-fruit/apple").Sized(Theme.ByShape(220, 200)),
            Theme.ByShape(Wide, Tablet)
        );
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Tortoise, out _), bush, fruit)
            .Playing(
                activity,
                graph =>
                    WordSelectGraph.Flow(
                        graph,
                        choices,
                        token => Eaten(token, stage.guide),
                        words => words.Take(FruitPlaces)
                    ),
                WordSelectGraph.DeclareGame
            );
    }

    // The fruit drops to the ground, rolls to the tortoise and is gone: the bush has one fewer in the next round.
    static SequencedAnimation Eaten(SceneObject token, Guide tortoise)
    {
        var mouth = tortoise.Object.Transform.Position + new Vector3(70, 40, 0);
        var ground = new Vector3((token.Transform.Position.X + mouth.X) / 2, mouth.Y - 60, 0);
        return WordSelectMotions.TakenTo(token, mouth, 0.8f, via: ground);
    }
}
