/*
 * Builds the number bond screen: three tiles joined as a bond, one answer box and a layer for the
 * keyboard. The box is built once and moved by the flow into whichever tile is blank.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.NumberBond;

static class NumberBondTemplates
{
    public const int LongestNumber = 4;

    static readonly Vector2 Content = new(284, 204);

    [Template("NumberBondActivity")]
    static SceneObject Activity()
    {
        // The flow indexes these as left, whole, right, so their order here must match the
        // constants in NumberBondActivity.
        SceneObject[] places = [Place(), Place(), Place()];
        var blank = Kit.AnswerBox(244, 184, LongestNumber, textSize: 140).Out(out EquationView answer);
        // The group is made along with the activity, because Initialize puts the keyboard into it.
        var activity = new NumberBondActivity { keyboardCanvas = Kit.Group("Keys").Stretched() };
        return Stage
            .Build(
                out var stage,
                Stage.TallBoard(Kit.Bond(370, new(400, 160), places[0], places[1], places[2]), blank),
                activity.keyboardCanvas
            )
            .Playing(
                activity,
                graph =>
                    NumberBondGraph.Flow(graph, stage.guide, [.. places.Select(place => place.Get<Tile>())], answer)
            );
    }

    /// <summary>
    /// Label and picture frame fill the same space, and the Tile holds both so that it can show
    /// either.
    /// </summary>
    static SceneObject Place() =>
        Kit.Group(
                "Place",
                Kit.Number("", 160).Stretched().Out(out Label label),
                Kit.PictureFrame(0, 0, out var image).Stretched()
            )
            .Sized(Content.X, Content.Y)
            .With(new Tile { label = label, image = image });
}
