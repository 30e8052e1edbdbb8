using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The meerkat shops at a market stall: the child puts every box that reads the word into its basket. A round is over
/// once all three are in; a box of another word is a miss.
/// </summary>
static class MeerkatShoppingTemplate
{
    /// <summary>The most boxes that the stall's shelves hold.</summary>
    public static int BoxPlaces => Wide.Length;

    static readonly Vector2[] Wide =
    [
        new(-140, -20),
        new(120, -20),
        new(380, -20),
        new(640, -20),
        new(-140, -360),
        new(120, -360),
        new(380, -360),
        new(640, -360),
    ];

    static readonly Vector2[] Tablet =
    [
        new(-130, -20),
        new(95, -20),
        new(320, -20),
        new(545, -20),
        new(-130, -360),
        new(95, -360),
        new(320, -360),
        new(545, -360),
    ];

    [Template(nameof(ActivityType.WordSelectMeerkatShoppingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MeerkatShopping()
    {
        var activity = new WordSelectMeerkatShoppingActivity();
        var stall = Kit.Picture("games/word-select/meerkat-shopping/stall")
            .Sized(Theme.ByShape(1200, 1000), 900)
            .At(Theme.ByShape(250, 208), -90);
        var width = Theme.ByShape(230f, 205f);
        var boxes = WordChoices.Build(
            out var choices,
            _ => Kit.Picture("games/word-select/meerkat-shopping/box").Sized(width, width * 230 / 260),
            Theme.ByShape(Wide, Tablet),
            new PlateSpot(new(260, 230), new(36, 84, 188, 100), Color.Hex(0xb07a46))
        );
        // A box already taken keeps its colour on its way to the basket and in it, where it takes no more taps.
        foreach (var box in choices.buttons)
            box.Object.Find<ControlLook>()!.palesWhenDisabled = false;
        // The boxes stand in the basket between its handle and its front.
        var handle = Basket("basket-back").Named("Handle");
        var basket = Basket("basket-front").Named("Basket");
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Meerkat, out _), stall, handle, boxes, basket)
            .Playing(activity, graph => MeerkatShoppingGraph.Flow(graph, choices, basket), WordSelectGraph.DeclareGame);
    }

    // Right of the meerkat, on the ground before the stall's post.
    static SceneObject Basket(string part) =>
        Kit.Picture($"games/word-select/meerkat-shopping/{part}")
            .Sized(Theme.ByShape(300, 240), Theme.ByShape(250, 200))
            .At(Theme.ByShape(-420, -355), Theme.ByShape(-390, -420));
}
