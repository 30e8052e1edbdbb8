/*
 * Builds the scene of the activity: the sum with its answer box on top, the scrolling line below,
 * the submit button and a place for the keyboard. Activity puts the parts together and hands them
 * to NumberLineActivity, with one state machine for the questions and another for the nudge. Line
 * makes a single hidden cell as the template for the recycling list, and Cell composes that from a
 * track, two half bridges, a label and a button with the number and the snail. SnailMoves defines
 * the animation that NumberLineCellView steers by its parameters.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.NumberLine.NumberLineDefines;

namespace Velmora.Math.Activity.NumberLine;

static class NumberLineTemplates
{
    const float BoardHeight = 536;
    const float BoxWidth = 220;
    /// <summary>
    /// Measured before scaling, like the other sizes within a cell; Activity multiplies it by
    /// LineScale to place the line on the board.
    /// </summary>
    const float LineHeight = 408;
    const float BridgeHeight = 72;
    const float BridgeRise = 312;
    const float GroundRise = 142;

    /// <summary>Shows where a hop of five lands, to either side.</summary>
    const float LineWidth = 11 * NumberLine.CELL_SIZE;

    /// <summary>
    /// LineScale follows from this width, so the same eleven cells are in view for either shape of
    /// screen.
    /// </summary>
    static float BoardWidth => Theme.ByShape(1748, 1376);

    /// <summary>Makes a whole, odd number of cells fill the board, so that none is cut when the line rests.</summary>
    static float LineScale => (BoardWidth - 2 * Theme.BoardFrame) / LineWidth;

    /// <summary>
    /// Both names build the same scene. Whether a result is typed is decided later, by
    /// RequireKeyboardInput in the config.
    /// </summary>
    [Template("NumberLineActivity")]
    [Template("NumberLineKeyboardActivity")]
    static SceneObject Activity()
    {
        var mixer = new MixerGroup();
        var root = Stage.Build(
            out var stage,
            Kit.Board(
                    BoardWidth,
                    BoardHeight,
                    Sum(out var sum, out var box).At(Anchor.Top, 0, -Theme.BoardFrame - 10 - SumRow.Height / 2),
                    Line(mixer, out var line).At(Anchor.Bottom, 0, Theme.BoardFrame + 4 + LineHeight * LineScale / 2)
                )
                .At(0, 100),
            Stage.Submit().Out(out Button submit),
            Kit.Group("Keyboard").Stretched().Out(out SceneObject keyboardCanvas)
        );
        // One mixer goes to both the line's sounds and the activity, so that muting it there
        // silences the hops.
        var activity = new NumberLineActivity
        {
            keyboardCanvas = keyboardCanvas,
            equationView = box,
            numberLine = line,
            numberLineAudioMixer = mixer,
        };
        // The nudge runs as a machine of its own, so its waiting does not hold up the question.
        return root.Playing(activity, graph => NumberLineGraph.Flow(graph, activity, stage.guide, sum, submit))
            .With(new StateMachine("Nudge", graph => NumberLineGraph.Nudge(graph, activity)));
    }

    /// <summary>
    /// The box stands between two labels, so that text can come before and after it. It starts
    /// inactive, and its three characters are enough for the highest number, 130. The room for text
    /// is what the board leaves beside the box and a margin of 140.
    /// </summary>
    static SceneObject Sum(out SumRow sum, out EquationView box) =>
        Kit.Row(
                Theme.Gap,
                Kit.Number().Sized(0, SumRow.Height).Out(out Label before),
                Kit.AnswerBox(BoxWidth, SumRow.Height - 6, characterLimit: 3).Inactive().Out(out box),
                Kit.Number().Sized(0, SumRow.Height).Out(out Label after)
            )
            .With(
                new SumRow
                {
                    before = before,
                    box = box.Object,
                    after = after,
                    textRoom = BoardWidth - BoxWidth - 140,
                },
                out sum
            );

    // The cells share one voice, so a row of snails that close together is no louder than one.
    static SceneObject Line(MixerGroup mixer, out NumberLine line)
    {
        var sounds = new AudioSource { Group = mixer };
        // Made ahead of the tree, because the same list must be both a component of this object
        // and the scroller of the NumberLine.
        var list = new RecyclingList { axis = Axis.Horizontal };
        return Kit.Target("Number line")
            .Sized(LineWidth, LineHeight)
            .Scaled(LineScale)
            .Holding(
                Kit.Group("Cells").Out(out Transform cells),
                Cell(sounds).Inactive().Out(out NumberLineCellView cell)
            )
            .With(
                sounds,
                new Mask(),
                new ScrollView
                {
                    content = cells,
                    scrollsVertically = false,
                    wheelStep = NumberLine.CELL_SIZE,
                },
                list
            )
            .With(new NumberLine { scroller = list, cellViewTemplate = cell }, out line);
    }

    /// <summary>
    /// Only the template is built here, and the list takes its cells from it. All positions are
    /// measured from the bottom of the cell.
    /// </summary>
    static SceneObject Cell(AudioSource sounds)
    {
        const float size = NumberLine.CELL_SIZE;
        // Built first to obtain the mark, number and snail for the view. It has the full size of a
        // cell, 180 by 408, so a tap anywhere in the column reaches the button.
        var face = Kit.Group(
                "Number and snail",
                Kit.Panel(Tone.Gold.Flat(Theme.Corner))
                    .Sized(size - 6, 96)
                    .At(Anchor.Bottom, 0, 52)
                    .Out(out SceneObject mark),
                Kit.Number("", Theme.ByShape(88, 108))
                    .Sized(size - Theme.ByShape(46, 38), 136)
                    .At(Anchor.Bottom, 0, 54)
                    .Out(out Label number),
                Kit.Group("Perch", Snail().Out(out Animator snail)).At(Anchor.Bottom, 0, GroundRise)
            )
            .Sized(size, LineHeight);
        // The bridges are 90 wide and centred 45 to either side, so each covers half the cell, and
        // the right one meets the left one of the next cell at the border. Together they form one
        // unbroken arch over several cells.
        return Kit.Group(
                "Cell",
                Kit.Picture("number-line/track").At(Anchor.Bottom, 0, GroundRise - 21),
                Bridge(out var left).At(Anchor.Bottom, -size / 4, BridgeRise),
                Bridge(out var right).At(Anchor.Bottom, size / 4, BridgeRise),
                Kit.Number("", 56)
                    .Tinted(Tone.Blue.Outline)
                    .Sized(size + 44, 76)
                    .At(Anchor.Bottom, 0, BridgeRise + 64)
                    .Out(out Label distance),
                Kit.Pressable("Number", face).Out(out Button button)
            )
            .With(
                new NumberLineCellView
                {
                    tmp = number,
                    bridgeDisplayNumber = distance,
                    leftBridge = left,
                    rightBridge = right,
                    snailAnimator = snail,
                    standingMark = mark,
                    button = button,
                    audioSource = sounds,
                    openAudio = AudioClip.Load("effects/hop"),
                    closeAudio = AudioClip.Load("effects/drop"),
                }
            );
    }

    /// <summary>
    /// Holds an empty frame and the three pictures that a bridge is made of. The frame stretches
    /// its picture to half a cell.
    /// </summary>
    static SceneObject Bridge(out BridgePart part) =>
        Kit.Group("Bridge", Kit.PictureFrame(0, 0, out var image).Set<Image>(piece => piece.Fit = ImageFit.Stretch))
            .Sized(NumberLine.CELL_SIZE / 2, BridgeHeight)
            .With(
                new BridgePart
                {
                    tail = Picture.Load("number-line/bridge-tail"),
                    body = Picture.Load("number-line/bridge-body"),
                    head = Picture.Load("number-line/bridge-head"),
                    image = image,
                },
                out part
            );

    /// <summary>Stands on its parent's centre.</summary>
    static SceneObject Snail() =>
        Kit.Group(
                "Snail",
                Kit.Group(
                    "Hopper",
                    Kit.Picture("number-line/snail").Named("Body").Pivoted(Anchor.Bottom).At(0, -2).Inactive(),
                    Kit.Picture("number-line/shell").Named("Shell").Pivoted(Anchor.Bottom).At(0, -2)
                )
            )
            .With(new Animator(SnailMoves));

    /// <summary>
    /// The usual round is Closed, Opening, Out, Closing and back to Closed, driven by the Open
    /// parameter. Each clip begins where the one before ended, so nothing jumps between them.
    /// </summary>
    static void SnailMoves(AnimatorGraph moves)
    {
        // Where the shell rests, behind and above its closed place, while the snail is out.
        // Opening ends at this offset, Out holds it and Closing starts from it.
        const float back = -18;
        const float up = 17;
        moves.State("Closed").When(SNAIL_ANIMATION_OPEN, true, "Opening");
        moves
            .State(
                new MotionClip("Opening", 0.6f)
                    .On("Hopper")
                    .Y(0, (0.25f, 56), (0.48f, 0), 0)
                    .ScaleY(1, (0.2f, 1.1f), (0.5f, 0.82f), 1)
                    .On("Body")
                    .Active(true)
                    .Scale(0.3f, (0.25f, 1), 1)
                    .On("Shell")
                    .X(0, (0.25f, back), back)
                    .Y(0, (0.25f, up), up)
            )
            .Then("Out");
        // Sets the body and the shell in full, although Opening has already done so, because the
        // trigger can lead here without that clip.
        moves
            .State(new MotionClip("Out", 1).On("Body").Active(true).On("Shell").X(back, back).Y(up, up))
            .When(SNAIL_ANIMATION_OPEN, false, "Closing");
        moves
            .State(
                new MotionClip("Closing", 0.25f).On("Body").Active(true).Scale(1, 0.3f).On("Shell").X(back, 0).Y(up, 0)
            )
            .Then("Closed");
        // Unlocking leads to Closed. If Open is true by then, the snail goes on to Opening from
        // there.
        moves
            .State(new MotionClip("Locked", 1).On("Shell").Show("number-line/shell-locked").Scale(0.8f, 0.8f))
            .When(SNAIL_ANIMATION_LOCKED, false, "Closed");
        // These two apply in whatever state the snail is. The trigger passes over the hop, for a
        // cell that is drawn already open, and the Locked parameter shows the locked shell.
        moves.AnyState.On(SNAIL_ANIMATION_OPENED_TRIGGER, "Out").When(SNAIL_ANIMATION_LOCKED, true, "Locked");
    }
}
