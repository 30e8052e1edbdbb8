/*
 * Builds the screen of the place-value activity and connects its parts. Activity makes the lanes,
 * the mat that holds them and the chests, hands the holders and spawners found inside them to the
 * controller, and starts the question flow. Lane, Chest and Block each work from one PlaceLook, so
 * the weight, art name and size of a place are set in a single spot. Blocks are only described
 * here, as templates; the controller creates them when it spawns.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;

namespace Velmora.Math.Activity.PlaceValue;

static class PlaceValueTemplates
{
    /// <summary>
    /// PlaceValueChart sets the final width, which grows once the lanes have reached their widest.
    /// </summary>
    const float QuestionWidth = PlaceValueChart.LeastQuestionWidth;

    static readonly PlaceLook Thousands = new(PlaceValueCollumn.thousands, "thousand", new(112), 0.03f);
    static readonly PlaceLook Hundreds = new(PlaceValueCollumn.hundreds, "hundred", new(112), 0.04f);
    static readonly PlaceLook Tens = new(PlaceValueCollumn.tens, "ten", new(36, 300), 0.04f);
    static readonly PlaceLook Ones = new(PlaceValueCollumn.ones, "one", new(112), 0.2f);
    /// <summary>
    /// Lanes and chests are made in this order, and both the chart and SetupEquationSpawner hide
    /// from the front when fewer places are needed, so the ones must stay last.
    /// </summary>
    static readonly PlaceLook[] HighestFirst = [Thousands, Hundreds, Tens, Ones];

    /// <summary>
    /// Both names build the same screen; MultipleSteps in the config decides whether typing follows
    /// the building.
    /// </summary>
    [Template("PlaceValueActivity")]
    [Template("PlaceValueTwoStepSubmitAndSolve")]
    static SceneObject Activity()
    {
        var question = Kit.Column(
            Theme.Gap,
            Kit.Paragraph("", QuestionWidth, 330, 84)
                .Out(out Label title)
                .Set<Label>(label => label.Weight = FontWeight.ExtraBold),
            Kit.PictureFrame(QuestionWidth, 330, out var picture),
            Kit.AnswerBox(QuestionWidth, 140).Out(out EquationView answerBox)
        );
        // Made into an array because the mat and the chart must share the same objects; a lazy
        // query would build new lanes each time it is read.
        SceneObject[] lanes = [.. HighestFirst.Select(Lane)];
        var mat = Mat(lanes).Out(out PlaceValueDropZone dropZone);
        var chests = Kit.Row(Theme.Gap, HighestFirst.Select(Chest));
        var blocks = new DragAndDropInputController
        {
            onesTemplate = Block(Ones),
            tensTemplate = Block(Tens),
            hundredsTemplate = Block(Hundreds),
            thousandsTemplate = Block(Thousands),
            dropZone = dropZone,
            holders = [.. mat.AllInChildren<PlaceValueHolder>(includeInactive: true)],
            spawners = [.. chests.AllInChildren<PlaceValueSpawner>(includeInactive: true)],
        };
        var chart = new PlaceValueChart
        {
            blocks = blocks,
            question = question,
            mat = mat,
            lanes = lanes,
        };
        var activity = new PlaceValueActivity
        {
            dragAndDropInputController = blocks,
            keyboardCanvas = Kit.Group("Keys").Stretched(),
            keyboardInputBox = answerBox,
            equationImage = picture,
        };
        // Build assigns stage and submit, which the lambda given to Playing then uses.
        return Stage
            .Build(
                out var stage,
                Stage.Submit().Out(out Button submit),
                Kit.Group(
                        "Blocks",
                        Stage.TallBoard(Stage.WideBoardWidth, question, mat).At(0, 74).With(chart),
                        Stage.Tray(chests)
                    )
                    .Stretched()
                    .With(blocks),
                activity.keyboardCanvas
            )
            .Playing(activity, graph => PlaceValueGraph.Flow(graph, activity, stage.guide, title, chests, submit));
    }

    static SceneObject Mat(IEnumerable<SceneObject> lanes) =>
        Kit.Target("Answer area")
            .Holding(Kit.Panel(Tone.Gold.Flat(Theme.Corner)).Stretched().Out(out Panel glow))
            .Holding(lanes)
            .With(new PlaceValueDropZone { boxBackground = glow });

    /// <summary>
    /// The inner panel is the holder itself and its children are counted as blocks, so any
    /// decoration belongs in the lane around it. The chart replaces the lane's size on its first
    /// late frame.
    /// </summary>
    static SceneObject Lane(PlaceLook look) =>
        Kit.PlaceLane((int)look.Place, QuestionWidth, PlaceValueChart.LaneHeight)
            .Holding(
                Kit.Panel(Theme.Slot)
                    .Named($"{look.Place}")
                    .Stretched(4, Kit.PlaceNameHeight + 6, 4, 4)
                    .Out(out Panel outline)
                    .With(
                        new GridLayout { alignment = Anchor.Top },
                        new PlaceValueHolder { collumn = look.Place, boxBackground = outline }
                    )
            );

    /// <summary>
    /// Picture names come from the enum names, as in blocks/chest-of-tens, so renaming a member
    /// would change the picture asked for.
    /// </summary>
    static SceneObject Chest(PlaceLook look) =>
        Kit.Target($"Chest of {look.Place}")
            .Sized(204, 240)
            .Holding(
                Kit.Picture($"blocks/chest-of-{look.Place}"),
                Kit.Number($"{(int)look.Place:n0}", 46).Sized(136, 62).At(0, -62)
            )
            .With(new PlaceValueSpawner { collumnValue = look.Place });

    /// <summary>
    /// The picture must stay the first child, since PlaceValueHolder pops Children[0]. A Margin of
    /// 0.2 anchors it from 0.2 to 0.8, so it covers 0.6 of the block each way, while the whole
    /// target takes the pointer. The minus badge stays hidden until MarkOverDelete shows it.
    /// SpawnDraggable fills in the controller and the transforms that are not set here.
    /// </summary>
    static Template Block(PlaceLook look) =>
        new(
            look.Art,
            () =>
                Kit.Target(look.Art)
                    .Sized(look.Size.X, look.Size.Y)
                    .Out(out Graphic target)
                    .Holding(
                        Kit.Picture($"blocks/{look.Art}")
                            .Stretched()
                            .Set<Image>(image =>
                                (image.Transform.AnchorMin, image.Transform.AnchorMax) = (
                                    new(look.Margin),
                                    new(1 - look.Margin)
                                )
                            )
                            .PopsIn(),
                        Kit.Panel(Tone.Danger.Flat(PanelStyle.Round), Kit.Picture("icons/minus").Sized(40))
                            .Sized(60)
                            .At(Anchor.TopRight)
                            .Inactive()
                            .Out(out SceneObject putAway)
                    )
                    .With(
                        new PlaceValueDraggable
                        {
                            collumnValue = look.Place,
                            raycastedImage = target,
                            deleteSlotIndicator = putAway,
                            dragScale = 1.3f,
                        }
                    )
        );

    /// <param name="Margin">The share of its cell that a block leaves free on each side.</param>
    sealed record PlaceLook(PlaceValueCollumn Place, string Art, Vector2 Size, float Margin);
}
