using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Prototype.PrototypeDefines.Resources;

namespace Velmora.CorePlatform.Prototype;

/// <summary>The development screen: its buttons down the left, and the sub-screen that they choose on the right.</summary>
sealed class PrototypeView : Component
{
    /// <summary>Where a sub-screen stands: to the right of the buttons, within the screen in either shape.</summary>
    public static Rect Stage => Theme.ByShape(new Rect(-260, -440, 1160, 820), new Rect(-200, -440, 900, 820));

    public required Button backButton;
    public required Button skeletonButton;
    public required Button svgButton;
    public required Button activityLoadTestButton;
    public required Button contentManagementButton;

    public Button BackButton => backButton;

    [Template(PROTOTYPE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/park")),
                Kit.Column(
                        28,
                        Kit.WideButton("Skeleton", width: 440).Out(out Button skeleton),
                        Kit.WideButton("Vector art", width: 440).Out(out Button svg),
                        Kit.WideButton("Load the games", width: 440).Out(out Button load),
                        Kit.WideButton("Content", width: 440).Out(out Button content)
                    )
                    .At(Anchor.Left, Theme.Margin + 240, -40),
                Kit.BackButton().Out(out Button back)
            )
            .With(
                new PrototypeView
                {
                    backButton = back,
                    skeletonButton = skeleton,
                    svgButton = svg,
                    activityLoadTestButton = load,
                    contentManagementButton = content,
                }
            );

    /// <summary>A sub-screen's board, in the stage's place.</summary>
    public static SceneObject Board(string name, params IEnumerable<SceneObject> children) =>
        Kit.Screen(Layer.Screen + 1, Kit.Board(Stage.Width, Stage.Height, children).Named(name).At(Stage.Center.X, 0));
}

/// <summary>A boned character on its own, to watch its rig breathe, blink, follow the pointer and cheer when tapped.</summary>
sealed class SnailTest : Component
{
    public required Guide guide;
    public required Button cheer;

    protected override void OnCreated() => cheer.Clicked += guide.Cheer;

    [Template(SNAIL, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        PrototypeView
            .Board(
                "Snail",
                Kit.Character(Character.Snail, out var snail, 520).At(0, 40),
                Kit.WideButton("Cheer", width: 320).At(Anchor.Bottom, 0, 90).Out(out Button cheer)
            )
            .With(new SnailTest { guide = snail, cheer = cheer });
}

/// <summary>Vector pictures drawn small and large side by side, to see their edges and strokes hold at every size.</summary>
sealed class VectorTest : Component
{
    static readonly string[] Pictures = ["world/park/bench-wood", "world/park/dumpster-green", "world/park/fountain"];

    [Template(VECTOR, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        PrototypeView
            .Board(
                "Vector",
                Kit.Column(
                    30,
                    Pictures.Select(name =>
                        Kit.Row(40, ((float[])[60, 120, 240]).Select(size => Kit.Picture(name).Sized(size)))
                    )
                )
            )
            .With(new VectorTest());
}

/// <summary>
/// Builds every reading game's template in turn, one a frame, and lists each with whether it was made, so that a game
/// that no longer builds is seen at once.
/// </summary>
sealed class ActivityLoadTest : Component
{
    public required Label report;

    readonly List<string> lines = [];
    string[] keys = [];
    int next;

    public IReadOnlyList<string> Lines => lines;
    public bool IsDone => next >= keys.Length;

    protected override void OnCreated() =>
        keys = [.. Templates.VariantPaths.Where(path => Enum.GetNames<ActivityType>().Any(path.StartsWith))];

    protected override void OnFrame()
    {
        if (IsDone)
            return;
        var key = keys[next++];
        try
        {
            Object.CreateChild(key).Destroy();
            lines.Add($"{key}: built");
        }
        catch (Exception failure)
        {
            lines.Add($"{key}: {failure.Message}");
        }
        report.Text = string.Join("\n", lines);
    }

    const float ReportInset = 50;

    [Template(ACTIVITY_LOAD_TEST, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        PrototypeView
            .Board(
                "ActivityLoadTest",
                // Every game from the top, in text to be read from a step back; a long list scrolls.
                Kit.Scroller(
                        PrototypeView.Stage.Width - 2 * ReportInset,
                        PrototypeView.Stage.Height - 2 * ReportInset,
                        Kit.Column(
                            0,
                            Kit.Text("", 36)
                                .Set<Label>(text => (text.AutoSize, text.Alignment) = (false, Anchor.TopLeft))
                        )
                    )
                    .OutInside(out Label report)
            )
            .With(new ActivityLoadTest { report = report });
}
