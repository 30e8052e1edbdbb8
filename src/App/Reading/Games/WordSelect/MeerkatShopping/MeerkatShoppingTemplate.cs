using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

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
        // A box already taken keeps its colour on its way to the basket, where it would pale as it stops taking taps.
        foreach (var box in choices.buttons)
            box.Object.Find<ControlLook>()!.palesWhenDisabled = false;
        var basket = Kit.Picture("games/word-select/meerkat-shopping/basket")
            .Sized(Theme.ByShape(280, 240), Theme.ByShape(233, 200))
            .At(Theme.ByShape(-420, -400), Theme.ByShape(-410, -420));
        return ReadingStage
            .Build(out _, "backdrops/savannah", Kit.Character(Character.Meerkat, out _), stall, boxes, basket)
            .Playing(activity, graph => Round(graph, choices, basket), WordSelectGraph.DeclareGame);
    }

    static RoundFlow Round(Graph graph, WordChoices choices, SceneObject basket)
    {
        var flow = WordSelectGraph.Flow(graph, choices, box => IntoTheBasket(box, basket));
        var found = 0;
        return flow with
        {
            Show = [.. flow.Show, Call(() => found = 0), Call(() => SetUsable(choices.Tokens, true))],
            Verdict = Judge,
        };

        // Each box of the word but the last goes into the basket at once, and the child looks for the next.
        Verdict Judge()
        {
            if (choices.ChosenToken is not { } box)
                return Verdict.Unfinished;
            if (choices.Chosen != flow.Correct())
                return Verdict.Wrong;
            if (++found >= WordSelectMeerkatShoppingActivity.INSTANCES_OF_WORD)
                return Verdict.Right;
            SetUsable([box], false);
            choices.Play(IntoTheBasket(box, basket), () => { });
            choices.Clear();
            return Verdict.Unfinished;
        }
    }

    static SequencedAnimation IntoTheBasket(SceneObject box, SceneObject basket)
    {
        // Over the other boxes, never behind them, on its way.
        box.BringToFront();
        var start = box.Transform.Position;
        var into = basket.Transform.Position + new Vector3(0, 40, 0);
        return WordSelectMotions.TakenTo(box, into, 0.6f, via: new((start.X + into.X) / 2, start.Y + 160, 0));
    }

    static void SetUsable(IEnumerable<SceneObject> boxes, bool usable)
    {
        foreach (var box in boxes)
            box.Get<PressButton>().Interactable = usable;
    }
}
