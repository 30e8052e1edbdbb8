/*
 * Runs a feeding game on a slide board, with five pieces of fruit and the rhino's mouth as the one
 * target. OnCreated puts the fruit on the board, and OnFrame watches for a piece that has been
 * placed. When there is one, it counts it, plays the response and shows the fruit again in a new
 * order, so the game has no end.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A hungry rhino: fruit slid into its mouth, or tapped and then the mouth, is eaten, and more fruit comes.</summary>
sealed class RhinoFeeder : Toy
{
    public required SlideBoard board;
    public required Guide guide;
    public required Picture[] fruit;
    public AudioClip[] munchLines = [];

    public int Eaten { get; private set; }

    protected override void OnCreated() => board.Show(fruit);

    protected override void OnFrame()
    {
        // Polled each frame. Counting a fruit once depends on the Show call below clearing Placed.
        if (board.Placed is null)
            return;
        Eaten++;
        guide.Cheer();
        Effects.Play("collect");
        if (munchLines.Length > 0)
            Say(munchLines[(Eaten - 1) % munchLines.Length]);
        // Shuffled into a new array, which leaves the fruit field in its own order.
        board.Show([.. fruit.Shuffle()]);
    }

    const float FruitSize = 190;

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.RhinoFeeder), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        string[] names = ["apple", "banana", "pear", "strawberry", "melon"];
        var left = Theme.ByShape(-720f, -560f);
        // Zigzags down the left side: odd places shift right by a fruit and a gap, and each is 130
        // lower than the last, from 250 down to -270. The steps are smaller than a fruit, so the
        // shift keeps neighbours apart.
        SceneObject[] pieces =
        [
            .. names.Select(
                (name, place) =>
                    Kit.SlidePicturePiece(
                            Kit.Panel(Theme.Card with { Radius = PanelStyle.Round })
                                .Sized(FruitSize)
                                .Named($"Fruit {place + 1}"),
                            FruitSize * 0.75f
                        )
                        .At(left + place % 2 * (FruitSize + Theme.Gap), 250 - place * 130)
                        .Inactive()
            ),
        ];
        var rhinoX = Theme.ByShape(300f, 220f);
        // Shares the rhino's x and sits 120 above its middle; move the two together.
        var mouth = Kit.SlideTarget(Kit.Group("Mouth").Sized(300)).At(rhinoX, -60);
        return Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(CoursePlace.Savannah.Backdrop),
                Kit.Character(Character.Rhino, out var guide, 640).At(rhinoX, -180),
                mouth
            )
            .Holding(pieces)
            .WithSlideBoard(out var board, pieces, [mouth])
            .With(
                new RhinoFeeder
                {
                    board = board,
                    guide = guide,
                    fruit = [.. names.Select(name => Picture.Load($"things/{name}"))],
                    helloLine = Voice.Line("I am so hungry! Slide some fruit into my mouth, please."),
                    munchLines =
                    [
                        Voice.Line("Crunch, crunch! Yummy!"),
                        Voice.Line("Mmm! More, please!"),
                        Voice.Line("Delicious! Thank you!"),
                    ],
                }
            );
    }
}
