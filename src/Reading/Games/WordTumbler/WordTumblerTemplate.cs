/*
 * Builds the crocodile's pot scene and joins it to its game. CrocPot makes three columns through
 * Reel, which hands each WordReel back through an out parameter, then lays them over the pot and
 * gives both to the stage. The reels are told when they may turn only after the stage exists, and
 * the same array then goes to the graph that runs the game.
 */
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// The crocodile's pot: three reels on the pot's belly. Every turn is looked at: the word asked is right, another of
/// the game's words is a miss, and anything else lets the child turn on.
/// </summary>
static class WordTumblerTemplate
{
    const string Art = "games/word-tumbler";
    const float ReelWidth = 230;
    const float WindowHeight = 220;
    const float ReelGap = 26;
    const float ArrowSize = 128;
    const float ArrowGap = 14;

    [Template(nameof(ActivityType.WordTumblerCrocPotActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject CrocPot()
    {
        var activity = new WordTumblerActivity();
        var scale = Theme.ByShape(1f, 0.9f);
        var (x, y) = (Theme.ByShape(150f, 170f), -60f);
        var pot = Kit.Picture($"{Art}/pot").Sized(1000 * scale, 760 * scale).At(x, y - 60 * scale);
        WordReel[] reels = new WordReel[3];
        // The Select is lazy, so the reels array fills only as the group runs through it, and the
        // loop further down relies on that having happened. With i - 1 the middle column sits at 0
        // and its neighbours 256 to either side (230 + 26).
        var row = Kit.Group(
                "Reels",
                Enumerable
                    .Range(0, reels.Length)
                    .Select(i => Reel(Names[i], out reels[i]).At((i - 1) * (ReelWidth + ReelGap), 0))
            )
            .Sized(3 * ReelWidth + 2 * ReelGap, WindowHeight + 2 * (ArrowSize + ArrowGap))
            .Scaled(scale)
            .At(x, y);
        var scene = ReadingStage.Build(
            out var stage,
            "backdrops/savannah",
            Kit.Character(Character.Crocodile, out _),
            pot,
            row
        );
        // The delegate reads TakesInput at each call, so a reel follows the stage as it changes
        // instead of keeping the value from build time.
        foreach (var reel in reels)
            reel.takesTurns = () => stage.TakesInput;
        return scene.Playing(
            activity,
            graph => WordTumblerGraph.Flow(graph, reels),
            WordSelect.WordSelectGraph.DeclareGame
        );
    }

    /// <summary>
    /// Paired with the reels by index, so there must be at least as many names as reels.
    /// </summary>
    static readonly string[] Names = ["Left", "Middle", "Right"];

    static SceneObject Reel(string name, out WordReel reel)
    {
        // 220 + 2 * (128 + 14) = 504: the arrows lie against the column's ends and leave 14 clear
        // on either side of the window.
        var height = WindowHeight + 2 * (ArrowSize + ArrowGap);
        var window = Kit.Panel(
                WordReel.Face(Tone.Plain),
                Kit.Text("", 54).Tinted(Theme.Ink.WithAlpha(0.35f)).At(Anchor.Top, 0, -28).Out(out Label above),
                Kit.Text("", WordReel.PieceSize).Stretched(10, 50, 10, 50).Out(out Label piece),
                Kit.Text("", 54).Tinted(Theme.Ink.WithAlpha(0.35f)).At(Anchor.Bottom, 0, 28).Out(out Label below)
            )
            .Named($"{name} reel")
            .Sized(ReelWidth, WindowHeight);
        window.Get<Panel>().ReceivesPointer = true;
        var up = Kit.RoundButton($"{name} up", "up", Tone.Gold, ArrowSize).At(Anchor.Top, 0, -ArrowSize / 2);
        var down = Kit.RoundButton($"{name} down", "down", Tone.Gold, ArrowSize).At(Anchor.Bottom, 0, ArrowSize / 2);
        var column = Kit.Group($"{name} column", up, window, down).Sized(ReelWidth, height);
        window.With(
            new WordReel
            {
                piece = piece,
                above = above,
                below = below,
                up = up.Get<Button>(),
                down = down.Get<Button>(),
            },
            out reel
        );
        return column;
    }
}
