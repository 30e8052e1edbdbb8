using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The word timing game: on the savannah, signs with words pop out of three burrows, and the meerkat waits for its word.</summary>
static class WordTimingTemplates
{
    const float BurrowWidth = 380;
    const float BurrowHeight = 190;
    const float SignWidth = 380;
    const float SignHeight = 246;
    const float WordSize = 88;

    // Two burrows in front and one further back, up the field, so that the signs fill the savannah between the grass and
    // the sky; the right-hand burrow keeps clear of the stone that lies on the grass, and of the tablet's edge.
    static Vector2[] Burrows =>
        Theme.ByShape<Vector2[]>(
            [new(-190, -290), new(190, 40), new(560, -290)],
            [new(-110, -290), new(200, 40), new(480, -290)]
        );

    [Template(nameof(ActivityType.WhackItActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject WhackIt()
    {
        var activity = new WordTimingActivity();
        var signs = Burrows.Select((place, index) => Sign(index).At(place.X, place.Y + BurrowHeight * 0.55f)).ToList();
        var mounds = Burrows.Select(place =>
            Kit.Picture("games/word-timing/burrow").Sized(BurrowWidth, BurrowHeight).At(place.X, place.Y)
        );
        var field = Kit.Group("Burrows", [.. signs, .. mounds])
            .Stretched()
            .With(
                new PassingWords
                {
                    signs = [.. signs.Select(sign => sign.Get<PressButton>())],
                    labels = [.. signs.Select(sign => sign.FindInChildren<Label>(includeInactive: true)!)],
                },
                out var passing
            );
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Meerkat, out _), field)
            .Playing(
                activity,
                graph => WordTimingGraph.Flow(graph, activity, passing),
                WordTimingGraph.DeclareGame,
                doneCue: () => signs[1],
                recapLines: WordTimingGraph.RecapLines,
                rounds: WordTimingGraph.Rounds(activity)
            );
    }

    // The word is written on the board; the post goes down into the burrow, in front of which the mound is drawn.
    static SceneObject Sign(int index) =>
        Kit.Operable(
            $"Sign {index + 1}",
            new PressButton(),
            Kit.Picture("games/word-timing/word-sign")
                .Sized(SignWidth, SignHeight)
                .Holding(
                    Kit.Text("", WordSize)
                        .Sized(SignWidth - 80, SignHeight * 0.5f)
                        .At(Anchor.Top, 0, -SignHeight * 0.36f)
                ),
            "pop"
        );
}
