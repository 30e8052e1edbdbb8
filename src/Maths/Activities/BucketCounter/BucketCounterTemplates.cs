/*
 * Builds the bucket counting scene for four template names that differ only in the picture of the
 * things. `Activity` makes the pail first, because each draggable thing needs its trigger as drop
 * area, then two layers with equally many children: the things and their counterparts. The bucket
 * component ties these layers together and carries the input machine, and the stage receives the
 * question flow. Mat, bucket and heap are handed to the graphs directly, so nothing is looked up
 * by name.
 */
namespace Velmora.Math.Activity.BucketCounter;

static class BucketCounterTemplates
{
    /// <summary>More than the largest answer, so that emptying the bucket is never right.</summary>
    const int ThingCount = BucketCounterActivityConfig.MAX_ANSWER_COUNT + 4;
    /// <summary>
    /// Applied in width and height while a thing waits to be dragged; at the start of a drag the
    /// draggable returns to its own scale.
    /// </summary>
    const float WaitingScale = 1.3f;
    const float BucketRise = 166;
    /// <summary>
    /// Both layers are anchored here, 166 + 92 = 258 above the bottom, so things and counterparts
    /// start from the same point.
    /// </summary>
    const float MouthRise = BucketRise + 92;
    const string ShadowPath = "BucketCounter/Shadow";

    [Template("BucketCounterActivity", "things/fish")]
    [Template("BucketCounterActivityIsland", "things/shell")]
    [Template("BucketCounterActivityDino", "things/dino-egg")]
    [Template("BucketCounterActivityMountain", "things/acorn")]
    static SceneObject Activity(string art)
    {
        // Any number of things up to the full bucket can be out at once, so the spoken numbers
        // have to reach that far and not just to the largest answer.
        var numbers = StockLines.Numbers(ThingCount);
        var board = Stage.Board(
            Stage.QuestionLine().Out(out Label text),
            Kit.Picture("bucket/mat").At(0, -62).With(new BucketMat(), out var mat)
        );
        var pail = Bucket(art, out var heap).At(Anchor.Bottom, 0, BucketRise).With(new BoxTrigger(), out var dropArea);
        var ground = Layer("Ground", () => Kit.Group("Counterpart"));
        // The input machine fetches this group from the bucket's container and turns off its input
        // during a drag, so it has to sit on the layer itself.
        var things = Layer("Things", () => Thing(art, dropArea)).With(new CanvasGroup());
        var bucket = new BucketCounterBucket
        {
            draggablesContainer = things.Transform,
            draggablesWorldContainer = ground.Transform,
            useWorldShadow = true,
            shadowTemplate = Templates.Get(ShadowPath),
        };
        // The graph needs the finished bucket, so the machine is made after it and then stored on
        // it, where the question flow reads its state.
        bucket.playInputFSM = new StateMachine("Input", graph => BucketCounterGraph.Input(graph, bucket, mat, heap));
        pail.With(bucket.playInputFSM, bucket);

        return Stage
            .Build(out var stage, board, pail, ground, Stage.Submit().Out(out Button submit), things)
            .Playing(
                new BucketCounterActivity(),
                graph => BucketCounterGraph.Flow(graph, bucket, mat, text, submit, stage.guide, numbers)
            );
    }

    [Template(ShadowPath)]
    static SceneObject Shadow() => Kit.Group("Shadow", Kit.Picture("bucket/shadow").At(0, -46));

    /// <summary>
    /// `child` is called once for each place, so each child is an object of its own.
    /// </summary>
    static SceneObject Layer(string name, Func<SceneObject> child) =>
        Kit.Group(name, Enumerable.Range(0, ThingCount).Select(_ => child())).At(Anchor.Bottom, 0, MouthRise);

    static SceneObject Bucket(string art, out SceneObject heap)
    {
        // Three fixed pictures stand for whatever is left in the bucket, so the heap does not
        // shrink as things are taken; it is only shown or hidden as a whole.
        heap = Kit.Group("Heap", Lying(-76, 74, 24), Lying(76, 74, -24), Lying(0, 66, 0));
        return Kit.Picture("bucket/back").Named("Bucket").Holding(heap, Kit.Picture("bucket/front"));

        SceneObject Lying(float x, float y, float angle) => Kit.Picture(art).Sized(96).At(x, y).Turned(angle);
    }

    /// <summary>
    /// The waiting picture is the image's own, so starting a drag changes just the size. The arrow
    /// badge starts hidden, and the draggable shows it over the drop area.
    /// </summary>
    static SceneObject Thing(string art, BoxTrigger dropArea) =>
        Kit.Picture(art)
            .Named("Thing")
            .Sized(Theme.TapSize)
            .Out(out Image image)
            .Holding(
                Kit.Panel(Tone.Navigation.Flat(PanelStyle.Round), Kit.Picture("icons/down").Sized(40))
                    .Named("Back in")
                    .Sized(60)
                    .At(52, 52)
                    .Inactive()
                    .Out(out SceneObject indicator)
            )
            .With(
                new BoxTrigger { Size = Vector2.One },
                new BucketCounterDraggable
                {
                    raycastedImage = image,
                    dropArea = dropArea,
                    overSlotIndicator = indicator,
                    preBeginDragSprite = image.Picture,
                    preBeginDragScale = new(WaitingScale, WaitingScale, 1),
                }
            );
}
