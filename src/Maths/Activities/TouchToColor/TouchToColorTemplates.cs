/*
 * Builds the scene for colouring and for subtracting on ten frames. Activity puts the question
 * line and the pages on a board and connects them to TouchToColorGraph.Flow; Pages, Frame and Cell
 * build the nested parts from the outside in. The kind of activity decides only how a cell looks
 * and which cell is cued: painted counters for colouring, hopping ones for subtracting. Each cell
 * gets its own state machine, and TouchTenFrameGroup coordinates them.
 */
using static Velmora.Math.Activity.TouchToColor.TouchToColorDefines.TenFrame;

namespace Velmora.Math.Activity.TouchToColor;

static class TouchToColorTemplates
{
    const int Columns = 5;
    /// <summary>
    /// Distance between cell centres before scaling. Five columns take 700 of the frame's 744, and
    /// the counter is smaller than the pitch so that neighbours do not touch.
    /// </summary>
    const float CellPitch = 140;
    const float CounterSize = 124;
    const string Counter = "things/counter-red";
    const string EmptyCell = "ten-frames/empty-cell";
    const float FrameWidth = 744;
    const float FrameGap = 40;
    const int FramesInView = 2;

    /// <summary>Two whole frames stand side by side on the board, so that a ten and what comes after it are seen together.</summary>
    static float FrameScale => Theme.ByShape(128f, 116f) / CellPitch;

    /// <summary>
    /// Distance from one frame to the next as seen on the board. At a scale of 128 / 140 it is 784
    /// * 128 / 140 = 716.8, and at 116 / 140 it is 649.6.
    /// </summary>
    static float PageStep => (FrameWidth + FrameGap) * FrameScale;

    public static float BoardWidth => Theme.ByShape(1570, Stage.WideBoardWidth);

    [Template("TouchToColorActivity", VLMActivityType.TouchToColorActivity)]
    [Template("TouchToSubtractActivity", VLMActivityType.TouchToSubtractActivity)]
    static SceneObject Activity(VLMActivityType kind)
    {
        // Covers the highest count that the frames can hold, the same limit to which StartLoop
        // clamps the starting mark.
        var numbers = StockLines.Numbers(POOL_SIZE * ELEMENT_COUNT);
        return Stage
            .Build(
                out var stage,
                Stage.Board(
                    Places.Current,
                    BoardWidth,
                    Stage.QuestionLine().Out(out Label text),
                    Pages(kind, out var frames).At(0, -62)
                ),
                Stage.Submit().Out(out Button submit)
            )
            .Playing(
                new TouchToColorActivity(),
                graph => TouchToColorGraph.Flow(graph, frames, text, submit, stage.guide, numbers)
            );
    }

    /// <summary>
    /// The full pool of frames is built once; StartLoop later hides those a question does not need.
    /// </summary>
    static SceneObject Pages(VLMActivityType kind, out TouchTenFrameGroup group)
    {
        var subtracts = kind == VLMActivityType.TouchToSubtractActivity;
        var pages = Kit.Group(
            "Frames",
            Enumerable.Range(0, POOL_SIZE).Select(_ => Frame(subtracts).Scaled(FrameScale))
        );
        // Scrolling by hand is off in both directions, so the pages move only when
        // TouchTenFrameGroup tells the PageScroller to.
        var view = new ScrollView
        {
            content = pages.Transform,
            scrollsHorizontally = false,
            scrollsVertically = false,
        };
        // The blocker starts inactive because the group reads its Active flag as IsMoving. The
        // frames must be listed in page order, since the group finds a cell by dividing its number
        // by the cells per frame.
        return Kit.Group(
                "Ten frames",
                Kit.Group("Window", pages)
                    .Stretched()
                    .With(new Mask(), view)
                    .With(new PageScroller { pageStep = PageStep, pagesInView = FramesInView }, out var scroller),
                Kit.Target("Input blocker").Stretched().Inactive().Out(out SceneObject blocker)
            )
            .Sized(FramesInView * PageStep, 380)
            .With(
                new TouchTenFrameGroup
                {
                    activityType = kind,
                    inputBlocker = blocker,
                    scrollSnap = scroller,
                    frames = [.. pages.AllInChildren<TouchTenFrame>()],
                },
                out group
            );
    }

    /// <summary>
    /// Cells are laid out row by row from the top left, in the order they are counted. Index 0
    /// lands at (-280, 70) and index 7, by whole-number division, in the second row at (0, -70).
    /// </summary>
    static SceneObject Frame(bool subtracts)
    {
        var frame = Kit.Picture("ten-frames/tray")
            .Holding(
                Enumerable
                    .Range(0, ELEMENT_COUNT)
                    .Select(i => Cell(subtracts).At((i % Columns - 2) * CellPitch, (0.5f - i / Columns) * CellPitch))
            );
        // The component is added after the cells exist, as it collects them from the frame's
        // children. Their order becomes the counting order.
        return frame.With(new TouchTenFrame { elements = [.. frame.AllInChildren<TouchElement>()] });
    }

    static SceneObject Cell(bool subtracts)
    {
        // Both builders return a picture and a callback of the same shape, so the rest of the cell
        // does not depend on which was chosen.
        var (face, showColor) = subtracts ? HoppingCounter() : PaintedCounter();
        var cue = Kit.Picture("ten-frames/next-cell").Inactive();
        // Created before its machine because the graph needs the cell to report taps to; the
        // machine is then stored back on the cell, which sends its events through it.
        var cell = new TouchElement();
        cell.behaviour = new StateMachine(
            "Cell",
            graph => TouchToColorGraph.Cell(graph, cell, showColor, cue, subtracts)
        );
        // Cells that are not open for a tap are disabled buttons. Without this setting they would
        // turn pale, though they still count as part of the picture.
        return Kit.Pressable(
                "Cell",
                Kit.Group("Look", cue, face.Sized(CounterSize)).Sized(CellPitch),
                subtracts ? "hop" : "paint"
            )
            .Set<ControlLook>(look => look.palesWhenDisabled = false)
            .With(cell, cell.behaviour);
    }

    /// <summary>
    /// The plain look is the picture the image starts with, so clearing a cell returns it to the
    /// empty cell.
    /// </summary>
    static (SceneObject, Action<bool>) PaintedCounter()
    {
        var face = Kit.Picture(EmptyCell).Out(out Image image);
        var look = new TouchToColorSpriteChange
        {
            useSpriteChange = true,
            spriteRenderer = image,
            coloredSprite = Picture.Load(Counter),
            uncoloredSprite = image.Picture,
        };
        return (face.With(look), look.ChangeSprite);
    }

    static (SceneObject, Action<bool>) HoppingCounter()
    {
        // Arriving, the counter grows from 0.4, overshoots to 1.12 and settles at 1. Leaving, it
        // rises by 56 while it shrinks and fades out.
        var arrive = new MotionClip("arrive", 0.25f).On("counter").Show(Counter).Scale(0.4f, (0.18f, 1.12f), 1);
        var leave = new MotionClip("leave", 0.35f).On("counter").Show(Counter).Y(0, 56).Scale(1, 0.6f).Alpha(1, 0);
        var rig = new Rig("ten-frames", 128, 128).Part("empty-cell").Part("counter", picture: "");
        // The animation names come from the clips themselves, so renaming a clip cannot break the
        // link. Only the interface skeleton is set; ChangeColored skips the other.
        var look = new TouchToColorCustomItemBehaviour
        {
            useCustomAnimation = true,
            interfaceSkeleton = new Skeleton { Rig = rig.Animated(arrive, leave) },
            coloredAnimation = arrive.Name,
            uncoloredAnimation = leave.Name,
            useClearTrack = true,
        };
        return (Kit.Group("Counter").With(look.interfaceSkeleton, look), look.ChangeColored);
    }
}
