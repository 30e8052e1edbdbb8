using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The word timing game: on the savannah, signs with words pop out of three burrows, and the meerkat waits for its word.</summary>
static class WordTimingTemplates
{
    const float BurrowWidth = 320;
    const float BurrowHeight = 160;
    const float SignWidth = 340;
    const float SignHeight = 220;
    const float WordSize = 80;

    // The right-hand burrow keeps clear of the stone that lies on the savannah's grass.
    static Vector2[] Burrows =>
        Theme.ByShape<Vector2[]>(
            [new(-170, -250), new(190, -110), new(540, -250)],
            [new(-100, -250), new(220, -90), new(510, -250)]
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
