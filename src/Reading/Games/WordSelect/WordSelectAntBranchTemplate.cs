using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The ant at the foot of a tree whose branches end in leaves that carry the words: it climbs to the leaf that reads
/// the word. When a capital is matched with its small twin, a sign at the foot of the tree shows the capital.
/// </summary>
static class WordSelectAntBranchTemplate
{
    /// <summary>The most leaves that the tree holds.</summary>
    public const int BranchPlaces = 4;

    const string Art = "games/word-select/ant-branch";
    const float LeafSize = 250;
    const float TreeWidth = 1100;
    const float TreeHeight = 920;
    const float ClimbingSize = 0.6f;
    const float SignWidth = 200;
    const float SignHeight = 250;
    const float SignText = 120;

    // Where each leaf hangs, and where its branch meets the trunk, from the middle of the tree.
    static readonly Vector2[] Leaves = [new(-400, 270), new(60, 290), new(380, 90), new(330, -210)];
    static readonly float[] Forks = [280, 200, 40, -180];
    const float TrunkX = -284;
    const float FootY = -420;
    const float AboveTheLeaf = 150;

    // The ant starts up the trunk a little above its foot, so that, shrunk, it is still whole above the screen's edge.
    const float ClimbFrom = FootY + 70;

    [Template(nameof(ActivityType.WordSelectAntBranchActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject AntBranch()
    {
        var activity = new WordSelectAntBranchActivity();
        var scale = Theme.ByShape(1, 0.89f);
        var (x, y) = (Theme.ByShape(150f, 190f), -60f);
        var tree = Kit.Picture($"{Art}/tree").Sized(TreeWidth * scale, TreeHeight * scale).At(x, y);
        var leaves = WordChoices
            .Build(
                out var choices,
                _ => Kit.Picture($"{Art}/leaf").Sized(LeafSize),
                [.. Leaves.Select(leaf => leaf * scale)],
                PlateSpot.Usual with
                {
                    Outline = Color.Hex(0x8bbf6a),
                }
            )
            .At(x, y);
        var sign = Kit.Picture($"{Art}/sign")
            .Sized(SignWidth, SignHeight)
            .Holding(Kit.Text("", SignText).Sized(SignWidth - 40, SignText * 1.3f).At(0, 32).Out(out Label asked))
            .At(x + (TrunkX + 240) * scale, y + (FootY + 120) * scale)
            .Inactive();
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Ant, out _), tree, sign, leaves)
            .Playing(
                activity,
                graph =>
                    WordSelectGraph.Flow(
                        graph,
                        choices,
                        token => Climb(stage.guide, tree, choices, token, scale),
                        matchCase: false,
                        laidOut: word => ShowAsked(sign, asked, choices, word)
                    ),
                WordSelectGraph.DeclareGame
            );
    }

    // The sign is needed only when no leaf reads the word as it is asked for: when its twin is to be found.
    static void ShowAsked(SceneObject sign, Label asked, WordChoices choices, string? word)
    {
        asked.Text = word ?? "";
        sign.Active = word is not null && choices.TokenOf(word) is null;
    }

    static ZUNO.Tween.AbstractAnimation Climb(
        Guide ant,
        SceneObject tree,
        WordChoices choices,
        SceneObject leaf,
        float scale
    )
    {
        var branch = choices.Tokens.ToList().IndexOf(leaf);
        var origin = tree.Transform.Position;
        Vector3 At(float x, float y) => origin + new Vector3(x * scale, y * scale, 0);
        var goal = Leaves[branch];
        return Journey.There(
            ant.Object.Transform,
            [At(TrunkX, ClimbFrom), At(TrunkX, Forks[branch]), At(goal.X, goal.Y + AboveTheLeaf)],
            ClimbingSize,
            stay: 0.8f
        );
    }
}
