using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// A hedge maze in the garden, each of whose paths ends at a flower that carries a word: the bee flies down the path
/// to the flower that reads the word.
/// </summary>
static class WordSelectBeeMazeTemplate
{
    /// <summary>The most paths out of the maze.</summary>
    public const int MazePlaces = 4;

    const string Art = "games/word-select/bee-maze";
    const float MazeWidth = 1160;
    const float MazeHeight = 860;

    // Still plainly the bee when it reaches its flower.
    const float FlyingSize = 0.62f;
    const float OnTheFlower = 95;

    // The cream board holds the maze and the flowers at the ends of its paths, which stand out past its right edge,
    // the maze as large as the screen lets it be, so that the flowers, each a little smaller than the way between two
    // ends, stand clear of one another.
    const float BoardMargin = 36;
    const float FlowerReach = 110;
    const float FlowerBob = 10;
    const float BobSeconds = 1.6f;

    // Quieter than the flowers: the path is only where the bee flies.
    static readonly Color MazeTint = Color.White.WithAlpha(0.8f);

    static readonly string[] Flowers = ["pink", "yellow", "violet", "orange"];

    // From the middle of the maze: the flowers at the ends of its paths, and the turns of each path from the way in.
    static readonly Vector2[] Ends = [new(465, 340), new(465, 120), new(465, -110), new(465, -340)];
    static readonly Vector2[][] Turns =
    [
        [new(-580, -220), new(-370, -220), new(-370, 0), new(-100, 0), new(-100, 340)],
        [new(-580, -220), new(-370, -220), new(-370, 0), new(160, 0), new(160, 120)],
        [new(-580, -220), new(-370, -220), new(-370, 0), new(160, 0), new(160, -110)],
        [new(-580, -220), new(-100, -220), new(-100, -340)],
    ];

    [Template(nameof(ActivityType.WordSelectBeeMazeActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject BeeMaze()
    {
        var activity = new WordSelectMazeActivity();
        var scale = Theme.ByShape(0.9f, 0.74f);
        var (x, y) = (Theme.ByShape(150f, 120f), -70f);
        var maze = Kit.Picture($"{Art}/maze").Sized(MazeWidth * scale, MazeHeight * scale).Tinted(MazeTint).At(x, y);
        var board = Kit.Board((MazeWidth + FlowerReach) * scale + 2 * BoardMargin, MazeHeight * scale + 2 * BoardMargin)
            .At(x + FlowerReach * scale / 2, y);
        // The flowers nod, one after another, to be tapped.
        var flowers = WordChoices
            .Build(
                out var choices,
                i =>
                    Kit.Picture($"{Art}/flower-{Flowers[i]}")
                        .Sized(Theme.ByShape(176, 140))
                        .Bobs(FlowerBob, BobSeconds, i * BobSeconds / MazePlaces),
                [.. Ends.Select(end => (end + new Vector2(FlowerReach, 0)) * scale)]
            )
            .At(x, y);
        return ReadingStage
            .Build(out var stage, "backdrops/garden", Kit.Character(Character.Bee, out _), board, maze, flowers)
            .Playing(
                activity,
                graph =>
                    WordSelectGraph.Flow(
                        graph,
                        choices,
                        flower => Fly(stage.guide, maze, choices, flower, scale),
                        matchCase: false
                    ),
                WordSelectGraph.DeclareGame
            );
    }

    static ZUNO.Tween.AbstractAnimation Fly(
        Guide bee,
        SceneObject maze,
        WordChoices choices,
        SceneObject flower,
        float scale
    )
    {
        var path = choices.Tokens.ToList().IndexOf(flower);
        var origin = maze.Transform.Position;
        var end = Ends[path] + new Vector2(FlowerReach, OnTheFlower);
        return Journey.There(
            bee.Object.Transform,
            [.. Turns[path].Append(end).Select(turn => origin + new Vector3(turn * scale, 0))],
            FlyingSize,
            stay: 0.8f
        );
    }
}
