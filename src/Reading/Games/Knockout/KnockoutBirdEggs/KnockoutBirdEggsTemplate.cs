using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;

/// <summary>
/// The bird's nest holds a row of seven eggs with a letter on each. The child knocks out the eggs of the word, in the
/// order in which it is read: each one says its sound and flies up to the sign, where the word is spelled.
/// </summary>
static class KnockoutBirdEggsTemplate
{
    const string Art = "games/knockout";
    const float SignText = 100;

    [Template(nameof(ActivityType.KnockoutBirdEggsActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject BirdEggs()
    {
        var activity = new KnockoutBirdEggsActivity();
        var x = Theme.ByShape(150f, 90f);
        var spacing = Theme.ByShape(200f, 165f);
        var (eggWidth, eggHeight) = (Theme.ByShape(175f, 150f), Theme.ByShape(215f, 185f));
        // The nest keeps clear of the bird and, with its branch, of the screen's edge: no wider than its eggs, and on
        // the narrower tablet a little higher.
        var lift = Theme.ByShape(0f, 60f);
        var nest = Kit.Picture($"{Art}/nest")
            .Named("Nest")
            .Sized(spacing * KnockoutBirdEggsActivity.EGG_COUNT, 300)
            .At(x, -115 + lift);
        var eggs = WordChoices
            .Build(
                out var choices,
                _ => Kit.Picture($"{Art}/egg").Sized(eggWidth, eggHeight),
                [
                    .. Enumerable
                        .Range(0, KnockoutBirdEggsActivity.EGG_COUNT)
                        .Select(i => new Vector2(x + (i - 3) * spacing, -10 + lift + (i % 2) * 16)),
                ],
                PlateSpot.Bare
            )
            .Stretched();
        var sign = Kit.Picture($"{Art}/sign")
            .Sized(Theme.ByShape(720, 640), Theme.ByShape(220, 196))
            .At(x, 252 + lift / 3)
            .Holding(Kit.Text("", SignText).Stretched(24, 40, 24, 24).Out(out Label spelled));
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Bird, out _), nest, eggs, sign)
            .Playing(
                activity,
                graph => KnockoutBirdEggsGraph.Flow(graph, choices, sign, spelled, stage.guide),
                KnockoutBirdEggsGraph.DeclareGame
            );
    }
}
