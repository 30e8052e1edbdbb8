using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// Balls lie on the grass before the giraffe's goal; the one that reads the word is kicked into the goal, and a new one
/// takes its place. The words kept back for that are not shown.
/// </summary>
static class GiraffeBallsTemplate
{
    /// <summary>The most balls that lie on the grass in a round. They are placed from the back row to the front, in turn.</summary>
    public static int BallPlaces => Wide.Length;

    static readonly Vector2[] Wide =
    [
        new(-250, -40),
        new(-125, -300),
        new(10, -40),
        new(135, -300),
        new(270, -40),
        new(395, -300),
    ];

    static readonly Vector2[] Tablet =
    [
        new(-190, -50),
        new(-80, -300),
        new(40, -50),
        new(150, -300),
        new(270, -50),
        new(380, -300),
    ];

    [Template(nameof(ActivityType.WordSelectGiraffeBallsActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject GiraffeBalls()
    {
        var activity = new WordSelectGiraffeBallsActivity();
        // Low enough that its crossbar stands clear under the sun, and on the tablet smaller, beside the balls.
        var goal = Kit.Picture("games/word-select/giraffe-balls/goal")
            .Sized(Theme.ByShape(580, 380), Theme.ByShape(370, 242))
            .At(Theme.ByShape(640, 495), Theme.ByShape(10, 75));
        var balls = WordChoices.Build(
            out var choices,
            _ => Kit.Picture("games/word-select/giraffe-balls/ball").Sized(Theme.ByShape(240, 220)),
            Theme.ByShape(Wide, Tablet),
            // Inside the ball's round edge, even at the plate's top and foot.
            new PlateSpot(new(260, 260), new(26, 82, 208, 92), Color.Hex(0x9bb1c4))
        );
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Giraffe, out _), goal, balls)
            .Playing(
                activity,
                graph => GiraffeBallsGraph.Flow(graph, activity, choices, token => Kicked(token, goal)),
                WordSelectGraph.DeclareGame
            );
    }

    // In a high arc into the net, growing smaller as it goes.
    static SequencedAnimation Kicked(SceneObject token, SceneObject goal)
    {
        var net = goal.Transform.Position;
        var start = token.Transform.Position;
        var top = new Vector3((start.X + net.X) / 2, float.Max(start.Y, net.Y) + 120, 0);
        return WordSelectMotions.TakenTo(token, net, 0.9f, via: top);
    }
}
