/*
 * Builds the number bond scene: three places joined by Kit.Bond, an answer box and a keyboard
 * layer. The tiles and the box go to NumberBondGraph.Flow, which moves the box into whichever
 * place is blank.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.NumberBond;

static class NumberBondTemplates
{
    public const int LongestNumber = 4;

    static readonly Vector2 Content = new(232, 184);

    [Template("NumberBondActivity")]
    static SceneObject Activity()
    {
        // Order matters: the flow uses a tile's position here as the index into the bond's texts
        // and pictures.
        SceneObject[] places = [Place(), Place(), Place()];
        var blank = Kit.AnswerBox(204, 164, LongestNumber).Out(out EquationView answer);
        var activity = new NumberBondActivity { keyboardCanvas = Kit.Group("Keys").Stretched() };
        return Stage
            .Build(
                out var stage,
                Stage.TallBoard(Kit.Bond(330, new(390, 196), places[0], places[1], places[2]), blank),
                activity.keyboardCanvas
            )
            .Playing(
                activity,
                graph =>
                    NumberBondGraph.Flow(graph, stage.guide, [.. places.Select(place => place.Get<Tile>())], answer)
            );
    }

    /// <summary>
    /// Label and picture both fill the place, so the tile can show either.
    /// </summary>
    static SceneObject Place() =>
        Kit.Group(
                "Place",
                Kit.Number("", 132).Stretched().Out(out Label label),
                Kit.PictureFrame(0, 0, out var image).Stretched()
            )
            .Sized(Content.X, Content.Y)
            .With(new Tile { label = label, image = image });
}
