/*
 * Builds the scene of the see-saw activity: the painted board with the balance, the rack of
 * weights, the submit button, the keyboard area and the item pools. Activity is the template's
 * entry point; it creates the scale with its rows and pools, places them on the stage, links
 * activity and scale to each other, and hands the result to SeeSawGraph.Flow. Balance and its
 * helpers draw the stand, beam and pans, while Weights fills a pool set for one WeightShape.
 * Horizontal measures of the balance go through Narrowing, so that art, pans and answer tag stay
 * in line on both screen shapes.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.SeeSaw;

static class SeeSawTemplates
{
    /// <summary>
    /// These limits set the pool sizes and the length of the typed answer, so a question with more
    /// weights, slots or parts needs them raised first.
    /// </summary>
    public const int MostWeights = 8;
    public const int MostSlots = 3;
    public const int MostLeftParts = 13;
    public const int MostRightParts = 7;
    public const int LongestTypedAnswer = 4;

    const int MostParts = MostLeftParts + MostRightParts;
    /// <summary>
    /// Half the beam as drawn, from pivot to pan. On the tablet it is multiplied by 0.89, which
    /// gives about 365.
    /// </summary>
    const float DrawnArm = 410;
    const float PivotY = -76;
    const float PanTop = 84;
    const float LoadHeight = 230;
    const float SignWidth = 60;

    // Its digits stand 72 units tall, and it hangs clear of the level beam above the board's edge.
    const float TagWidth = 300;
    const float TagHeight = 140;
    const float TagText = 106;
    /// <summary>
    /// The tag's centre lies this far below the pivot, at -76 - 105 = -181.
    /// </summary>
    const float TagDrop = 105;

    /// <summary>
    /// Small and Medium share the "plain" art, stretched to their own sizes.
    /// </summary>
    static readonly WeightShape Small = new("plain", 112, 128);
    static readonly WeightShape Medium = new("plain", 156, 160);
    static readonly WeightShape Large = new("wide", 220, 220);
    static readonly WeightShape Fraction = new("tall", 140, 220);

    /// <summary>The balance is drawn for the wide screen, and is narrower on the tablet.</summary>
    static float Narrowing => Theme.ByShape(1, 0.89f);

    [Template("SeeSawActivity")]
    static SceneObject Activity()
    {
        // Activity and scale refer to each other. The activity is created first because the scale
        // requires it, and gets its own references once the stage is built.
        var activity = new SeeSawActivity();
        var (brackets, signs) = (new MultiValueItemPool(), new MultiValueItemPool());
        // Both sign pools can hold a whole equation, whatever its mix of signs. Weights adds the
        // pools of each size to this same group further down.
        var pools = Kit.Group(
            "Pools",
            Kit.Pool(brackets, MostParts, () => Sign(40)),
            Kit.Pool(signs, MostParts, () => Sign(SignWidth))
        );
        // Three rows, to go with the three counts in leftScaleItemsCountPerRow; a further row
        // would need a count too.
        Transform[] leftRows = [Row().Transform, Row().Transform, Row().Transform];
        var scale = new SeeSawScale
        {
            seeSawActivity = activity,
            equationBracketsPartInstances = brackets,
            equationSignPartInstances = signs,
            leftScaleRowsContainer = leftRows,
            rightScaleRow1Container = Row().Transform,
            equalContainer = Row().At(0, 2).Transform,
            draggablesContainer = Kit.Row(Theme.ByShape(24, 8)).Transform,
            activeDraggableParent = Kit.Group("Held").Transform,
            smallItemsPool = Weights(pools, Small),
            mediumItemsPool = Weights(pools, Medium),
            largeItemsPool = Weights(pools, Large),
            fractionItemsPool = Weights(pools, Fraction),
        };
        var root = Stage.Build(
            out var stage,
            Kit.PaintedBoard(
                    Places.Current,
                    Theme.ByShape(1570, Stage.WideBoardWidth),
                    Stage.BoardHeight + 12,
                    Balance(scale),
                    AnswerTag(out var answerBox)
                )
                .At(0, 80),
            Kit.Rack(scale.draggablesContainer.Object, footRoom: 0, out var rack),
            Stage.Submit().Out(out Button submit),
            Kit.Group("Keyboard area").Stretched().Out(out SceneObject keyboardArea),
            pools,
            scale.activeDraggableParent.Object
        );
        (activity.SeeSawScale, activity.KeyboardCanvas, activity.KeyboardInputBox) = (scale, keyboardArea, answerBox);
        root.Add(new WeightKeys { activity = activity, stage = stage });
        // Flow reads the scale and the answer box from the activity as soon as it runs, so both
        // must have been assigned by now.
        return root.Playing(activity, graph => SeeSawGraph.Flow(graph, activity, stage.guide, rack, submit));
    }

    static SceneObject Balance(SeeSawScale scale)
    {
        // Both loads must exist before either can be given the other as its twin.
        var (left, right) = (Load(scale.leftScaleRowsContainer), Load(scale.rightScaleRow1Container));
        (left.twin, right.twin) = (right.Transform, left.Transform);
        // BalanceView gets the arm length after narrowing, to match the narrowed beam picture;
        // otherwise the pans would not meet its ends.
        return Kit.Group(
                "Balance",
                Kit.Picture("see-saw/stand").At(0, 2),
                Kit.Group("Beam", Narrowed("see-saw/beam")).Out(out Transform beam),
                Pan("Left pan", left).Out(out Transform leftPan),
                Pan("Right pan", right).Out(out Transform rightPan),
                Kit.Panel(Tone.Plain.Flat(PanelStyle.Round), scale.equalContainer.Object)
                    .Sized(116)
                    .At(0, 180)
                    .Out(out Panel medal)
            )
            .At(0, PivotY)
            .With(
                scale,
                new BalanceView
                {
                    scale = scale,
                    beam = beam,
                    leftPan = leftPan,
                    rightPan = rightPan,
                    medal = medal,
                    armLength = DrawnArm * Narrowing,
                }
            );
    }

    /// <summary>
    /// Pan picture and load share one group, so that moving the pan carries its weights along.
    /// </summary>
    static SceneObject Pan(string name, ScaleToFit load) =>
        Kit.Group(name, Narrowed("see-saw/pan").At(0, 33), load.Object);

    /// <summary>
    /// The rows stack on the pan from its top edge upwards, held by their bottom pivot. ScaleToFit
    /// gets the room above the pan and an upper limit of 1.5 for enlarging.
    /// </summary>
    static ScaleToFit Load(params Transform[] rows) =>
        Kit.Column(0, rows.Select(row => row.Object))
            .Pivoted(Anchor.Bottom)
            .At(0, PanTop)
            .Add(new ScaleToFit { room = new(Theme.ByShape(630, 560), LoadHeight), largest = 1.5f });

    /// <summary>
    /// Only the width shrinks; the height of the art stays as drawn.
    /// </summary>
    static SceneObject Narrowed(string art) => Kit.Picture(art).Scaled(Narrowing, 1);

    /// <summary>
    /// Bottom alignment makes weights of different heights stand on one line.
    /// </summary>
    static SceneObject Row() => Kit.Row(4).Set<RowLayout>(row => row.alignment = Anchor.Bottom);

    /// <summary>Hangs under the left pan, whose weight is to be typed into it.</summary>
    static SceneObject AnswerTag(out EquationView box) =>
        Kit.AnswerBox(TagWidth, TagHeight, LongestTypedAnswer, TagText)
            .Out(out box)
            .At(-DrawnArm * Narrowing, PivotY - TagDrop)
            .PopsIn()
            .Inactive();

    /// <summary>
    /// Serves brackets and operators alike, with the width as the difference: 40 for a bracket, 60
    /// for a sign.
    /// </summary>
    static SceneObject Sign(float width) =>
        Kit.Group("Sign", Kit.Number().Sized(width, 128).Out(out Label label))
            .Sized(width, 128)
            .With(new MultiValueItem { textComponent = label })
            .FadesIn();

    /// <summary>
    /// The three pools are created empty and then filled through the group. As the fraction set is
    /// built this way too, HasFractionPool is true for this scale.
    /// </summary>
    static SeeSawScale.SeeSawScalePool Weights(SceneObject pools, WeightShape shape)
    {
        var size = new SeeSawScale.SeeSawScalePool(new(), new(), new());
        pools.Holding(
            Kit.Pool(size.DraggableItemInstances, MostWeights, () => Loose(shape)),
            Kit.Pool(size.SlotInstances, MostSlots, () => Slot(shape)),
            Kit.Pool(size.EquationPartInstances, MostParts / 2 + 1, () => Fixed(shape))
        );
        return size;
    }

    /// <summary>
    /// The item is created first because the tile builder and OnBody work on the same one. Brass
    /// marks weights that can be moved, iron the fixed ones.
    /// </summary>
    static SceneObject Loose(WeightShape shape)
    {
        var item = new MultiValueDraggableItem();
        return OnBody(Kit.DraggableTile(item, shape.Width, shape.Height, shape.Art("brass")), item, shape);
    }

    static SceneObject Fixed(WeightShape shape)
    {
        var item = new MultiValueItem();
        return OnBody(Kit.ValueTile(item, shape.Width, shape.Height, shape.Art("iron")), item, shape);
    }

    /// <summary>
    /// The slot has the size of its shape's weights, so a weight from the same pool set covers it
    /// exactly.
    /// </summary>
    static SceneObject Slot(WeightShape shape) =>
        shape
            .Art("slot")
            .Named("Slot")
            .Set<Image>(image => image.ReceivesPointer = true)
            .With(new BaseSlot())
            .FadesIn();

    /// <summary>Keeps the number or picture clear of the weight's ring.</summary>
    static SceneObject OnBody(SceneObject weight, MultiValueItem item, WeightShape shape)
    {
        // Records compare by value, so this picks out the small shape. The picture starts 8 units
        // further in than the text, at 38 or 46.
        var ring = shape == Small ? 30 : 38;
        // The tile builders must have set the item's text and image components before this point.
        item.textComponent!.LineHeight = 1.1f;
        item.textComponent.Object.Stretched(10, ring, 10, 12);
        item.imageComponent!.Object.Stretched(20, ring + 8, 20, 18);
        return weight.FadesIn();
    }

    sealed record WeightShape(string Name, float Width, float Height)
    {
        /// <summary>
        /// Metal and shape name make up the picture's name: "brass" and "wide" give
        /// "see-saw/brass-wide".
        /// </summary>
        public SceneObject Art(string metal) =>
            Kit.Picture($"see-saw/{metal}-{Name}")
                .Set<Image>(image => image.Fit = ImageFit.Stretch)
                .Sized(Width, Height);
    }
}
