/*
 * Lays out a tappable group of balloon and string for each place, in a wide or a tablet
 * arrangement, and sets a fence before them. The activity picks the words of each round, while
 * WordSelectGraph.Flow runs the round over the built choices. FloatsAway is handed to that flow as
 * a callback and only describes the motion of the one token it is given.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using ZUNO.Tween;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>Balloons are tied along the tortoise's fence; the one that reads the word is let go and floats away.</summary>
static class TortoiseBalloonTemplate
{
    const float StringLength = 440;

    /// <summary>The most balloons that the fence holds.</summary>
    public static int BalloonPlaces => Wide.Length;

    static readonly string[] Colours = ["red", "blue", "yellow", "green", "purple"];

    /// <summary>
    /// BalloonPlaces counts this list alone, so Tablet must keep as many places.
    /// </summary>
    static readonly Vector2[] Wide = [new(-330, 170), new(-60, 60), new(210, 190), new(480, 70), new(750, 170)];

    static readonly Vector2[] Tablet = [new(-200, 170), new(0, 60), new(200, 190), new(400, 70), new(600, 170)];

    [Template(nameof(ActivityType.WordSelectTortoiseBalloonActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject TortoiseBalloon()
    {
        var activity = new WordSelectTortoiseBalloonActivity();
        var width = Theme.ByShape(220f, 190f);
        // Keeps the 260 by 300 proportions in which the plate's spot is given: a width of 220
        // makes a height of about 254.
        var height = width * 300 / 260;
        // The string's middle lies half of both heights below the balloon's, less 6, so its top
        // end tucks 6 units into the balloon.
        var balloons = WordChoices.Build(
            out var choices,
            index =>
                Kit.Group(
                        "Balloon",
                        Kit.Picture("games/word-select/tortoise-balloon/string")
                            .Sized(StringLength * 60 / 440, StringLength)
                            .At(0, -(height + StringLength) / 2 + 6),
                        Kit.Picture($"games/word-select/tortoise-balloon/balloon-{Colours[index % Colours.Length]}")
                            .Stretched()
                    )
                    .Sized(width, height),
            Theme.ByShape(Wide, Tablet),
            new PlateSpot(new(260, 300), new(36, 102, 188, 96), Color.Hex(0xd9a25e))
        );
        var fence = Kit.Picture("games/word-select/tortoise-balloon/fence")
            .Sized(Theme.ByShape(1560, 1160), Theme.ByShape(300, 240))
            .At(Theme.ByShape(220, 200), Theme.ByShape(-330, -360));
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Tortoise, out _), balloons, fence)
            .Playing(activity, graph => WordSelectGraph.Flow(graph, choices, FloatsAway), WordSelectGraph.DeclareGame);
    }

    // Up past the top of the screen, drifting a little; the next round ties it on again.
    static SequencedAnimation FloatsAway(SceneObject token)
    {
        var start = token.Transform.Position;
        // The way bends: from x = 100 it goes by 60 on the left, 200 higher, then right to 220.
        var sky = new Vector3(start.X + 120, Screen.Height + 500, 0);
        return WordSelectMotions.TakenTo(token, sky, 1.4f, Ease.Sine.In, via: start + new Vector3(-40, 200, 0));
    }
}
