/*
 * Builds the nest scene: a target followed by a row of lettered eggs, with the eggs to choose from
 * below. The row becomes one WordEnding, which the scene carries and the round's flow fills letter
 * by letter from the loop variables.
 */
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The rest of a word lies in the bird's nest, a letter to an egg; the egg with its first letter goes in front.</summary>
static class SlideBirdNestTemplate
{
    const string Art = "games/slide/bird-nest";
    const float InTheNest = 170;
    const float FirstEgg = -275;
    const float EggSpacing = 230;

    /// <summary>
    /// Shared by the eggs on offer, the target and the eggs in the nest, so that a placed egg
    /// matches the row it joins.
    /// </summary>
    static readonly Vector2 EggSize = new(170, 206);
    static readonly Vector2 Writing = new(0, -28);

    [Template(nameof(ActivityType.SlideBirdNestActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject BirdNest()
    {
        var pieces = SlideScenes.Pieces($"{Art}/egg", EggSize, Writing, new(-170, -300), new(90, -300), new(350, -300));
        var target = Kit.SlideTarget(EggSize.X, EggSize.Y, PanelStyle.Round).At(FirstEgg, InTheNest);
        // Counting from 1 leaves place 0, at FirstEgg, to the target: the eggs stand at -45, 185
        // and 415. With the first letter they make four places, which is
        // SlideBirdNestActivity.MAXIMUM_WORD_SIZE, so raising that limit needs another egg.
        var ending = WordEnding.Of([
            .. Enumerable
                .Range(1, SlideBirdNestActivity.NEST_PLACES)
                .Select(place => Egg(FirstEgg + place * EggSpacing)),
        ]);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/nest").Sized(1000, 330).At(100, 60),
            Kit.Picture($"{Art}/nest-front").Sized(1000, 200).At(100, 20),
            target,
            .. ending.holders,
            Kit.Picture($"{Art}/leaves").Sized(900, 170).At(100, -370),
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideBirdNestActivity(),
            Character.Bird,
            "backdrops/garden",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => FirstLetterSlideGraph.BirdNest(graph, board, ending)
        );
    }

    /// <summary>
    /// The position goes into the name, which gives each egg of the row a name of its own.
    /// </summary>
    static SceneObject Egg(float x) =>
        SlideScenes
            .Lettered($"Egg at {x}", Kit.Picture($"{Art}/egg").Sized(EggSize.X, EggSize.Y), Writing)
            .At(x, InTheNest);
}
