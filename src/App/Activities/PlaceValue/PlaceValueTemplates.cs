/*
 * Builds the place value scene: a question column, a mat with one lane per place, and a tray of
 * chests. Lane, Chest and Block all draw on the same four PlaceLook records, which keeps lanes,
 * chests and blocks matched by Place. Mat and chests are built first, because the
 * DragAndDropInputController collects its holders and spawners from them. The activity, title,
 * chests and submit button then go to PlaceValueGraph.Flow.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;

namespace Velmora.Math.Activity.PlaceValue;

static class PlaceValueTemplates
{
    const float QuestionWidth = 304;
    /// <summary>
    /// Less the margin of 4 on each side this leaves 200, which holds the widest rows before any
    /// spacing: two thousands at 98 make 196, five tens at 38 make 190. Wider cells or more columns
    /// need a wider lane.
    /// </summary>
    const float LaneWidth = 208;
    /// <summary>
    /// Ten blocks of one place need at most 455: five rows of 91, or two rows of 227 for the tens.
    /// The rest is for the place name and margins.
    /// </summary>
    const float LaneHeight = 520;
    const float LaneGap = 6;

    static readonly PlaceLook Thousands = new(PlaceValueCollumn.thousands, "thousand", new(88), 2, new(98, 91));
    static readonly PlaceLook Hundreds = new(PlaceValueCollumn.hundreds, "hundred", new(85), 2, new(96, 91));
    static readonly PlaceLook Tens = new(PlaceValueCollumn.tens, "ten", new(24, 216), 5, new(38, 227));
    static readonly PlaceLook Ones = new(PlaceValueCollumn.ones, "one", new(46), 2, new(96, 91));
    /// <summary>
    /// Sets the order of both lanes and chests, so the two run alike from thousands to ones.
    /// </summary>
    static readonly PlaceLook[] HighestFirst = [Thousands, Hundreds, Tens, Ones];

    /// <summary>
    /// Both template names build this one scene, so a change here affects both.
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
            Kit.AnswerBox(QuestionWidth - 16, 140).Out(out EquationView answerBox)
        );
        var mat = Mat().Out(out PlaceValueDropZone dropZone);
        var chests = Kit.Row(Theme.Gap, HighestFirst.Select(Chest));
        // Holders and spawners are searched for with includeInactive, so a lane or chest hidden at
        // this point is still registered.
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
        var activity = new PlaceValueActivity
        {
            dragAndDropInputController = blocks,
            keyboardCanvas = Kit.Group("Keys").Stretched(),
            keyboardInputBox = answerBox,
            equationImage = picture,
        };
        return Stage
            .Build(
                out var stage,
                Stage.Submit().Out(out Button submit),
                Kit.Group("Blocks", Stage.TallBoard(question.At(-434, 0), mat.At(160, 0)), Stage.Tray(chests))
                    .Stretched()
                    .With(blocks),
                activity.keyboardCanvas
            )
            .Playing(activity, graph => PlaceValueGraph.Flow(graph, activity, stage.guide, title, chests, submit));
    }

    /// <summary>
    /// The width is read from the finished lanes and so follows their number and size. The extra 16
    /// lets the gold glow panel show around them.
    /// </summary>
    static SceneObject Mat()
    {
        var lanes = Kit.Spread(LaneGap, HighestFirst.Select(Lane));
        return Kit.Target("Answer area")
            .Sized(lanes.Transform.Width + 16, LaneHeight + 16)
            .Holding(Kit.Panel(Tone.Gold.Flat(Theme.Corner)).Stretched().Out(out Panel glow), lanes)
            .With(new PlaceValueDropZone { boxBackground = glow });
    }

    /// <summary>
    /// The panel under the place name does two jobs: its grid arranges the blocks, and the holder
    /// takes it as its background.
    /// </summary>
    static SceneObject Lane(PlaceLook look) =>
        Kit.PlaceLane((int)look.Place, LaneWidth, LaneHeight)
            .Holding(
                Kit.Panel(Theme.Slot)
                    .Named($"{look.Place}")
                    .Stretched(4, Kit.PlaceNameHeight + 6, 4, 4)
                    .Out(out Panel outline)
                    .With(
                        new GridLayout
                        {
                            columns = look.Columns,
                            cellSize = look.Cell,
                            alignment = Anchor.Top,
                        },
                        new PlaceValueHolder { collumn = look.Place, boxBackground = outline }
                    )
            );

    /// <summary>
    /// The enum member's name is part of the picture path, so renaming a member needs the art
    /// renamed too. Its number is printed with group separators, so a value of 1000 reads 1,000 in
    /// an English culture.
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
    /// The lambda builds a new target, picture and minus badge on each call, so blocks share no
    /// scene objects. The badge starts inactive and is handed to the draggable as its delete
    /// indicator.
    /// </summary>
    static Template Block(PlaceLook look) =>
        new(
            look.Art,
            () =>
                Kit.Target(look.Art)
                    .Sized(look.Cell.X, look.Cell.Y)
                    .Out(out Graphic target)
                    .Holding(
                        Kit.Picture($"blocks/{look.Art}").Sized(look.Size.X, look.Size.Y).PopsIn(),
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

    /// <summary>
    /// Size is the drawn art, while Cell is both the grid slot and the touch target. A one is drawn
    /// at 46 but gets a target of 96 by 91, which makes small blocks easier to grab.
    /// </summary>
    sealed record PlaceLook(PlaceValueCollumn Place, string Art, Vector2 Size, int Columns, Vector2 Cell);
}
