/*
 * Builds the activity's scene: a radio with a speaker and a display, and a tray with treasures and
 * option tiles. Activity makes one treasure for each of the AnswerPlaces and hands them, with the
 * options, to ListenUpGraph.Flow, which pairs them by place.
 */
namespace Velmora.Math.Activity.ListenUp;

static class ListenUpTemplates
{
    [Template("ListenUpActivity")]
    static SceneObject Activity()
    {
        var activity = new ListenUpActivity { useAnswerAnimations = true };
        var row = OptionRow.Build(out var options);
        (options.baseline, options.leastTileSize, options.gap) = (Anchor.Bottom, new(250, 140), Theme.ByShape(90, 50));
        // Built into an array because the tray and the flow must share the same buttons;
        // enumerating a lazy query twice would create two sets.
        Button[] treasures = [.. Enumerable.Range(1, ListenUpActivity.AnswerPlaces).Select(Treasure)];
        return Stage
            .Build(out _, RadioSet(out var radio), Stage.Tray([.. treasures.Select(treasure => treasure.Object), row]))
            .Playing(activity, graph => ListenUpGraph.Flow(graph, activity, radio, options, treasures));
    }

    static SceneObject RadioSet(out Radio radio) =>
        Kit.Picture("listen-up/radio")
            .At(0, 140)
            .Holding(
                Kit.Pressable("Speaker", Kit.Picture("listen-up/speaker")).At(-472, 38).Out(out Button speaker),
                QuestionBoard.Build(out var display, Kit.Group("Display").Sized(960, 460).At(143, 0))
            )
            .With(
                new Radio
                {
                    display = display,
                    speaker = speaker,
                    sound = Picture.Load("listen-up/sound"),
                },
                out radio
            );

    static Button Treasure(int number)
    {
        // Only the look depends on the place, and any place without a case of its own gets the
        // clam.
        var kind = Places.Current switch
        {
            Place.Valley => "egg",
            Place.Mountains => "chest",
            _ => "clam",
        };
        return Kit.Pressable($"Treasure {number}", TreasureRig.Build(kind, 290), "pop").Get<Button>();
    }
}
