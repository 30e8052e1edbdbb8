using Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The meerkat's roadside board shows the ending of rhyming words; each round one of the words is said, and the child
/// drives the car with its first letters, one of three, into the place in front of the board.
/// </summary>
static class SlideMeerkatDrivingTemplate
{
    const string Art = "games/slide/meerkat-driving";
    const float OnTheRoad = 60;

    static readonly Vector2 CarSize = new(260, 180);
    static readonly Vector2 Writing = new(-8, 6);

    [Template(nameof(ActivityType.SlideMeerkatDrivingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MeerkatDriving()
    {
        var activity = new SlideMeerkatDrivingActivity();
        var pieces = SlideScenes.Pieces($"{Art}/car", CarSize, Writing, new(-190, -300), new(90, -300), new(370, -300));
        // The parked car stops just short of the board, leaving its ending in view.
        var target = Kit.SlideTarget(CarSize.X, CarSize.Y).At(-64, OnTheRoad);
        var board = SlideScenes
            .Lettered("Board", Kit.Picture($"{Art}/board").Sized(300, 260), new(0, 40))
            .At(220, OnTheRoad - 34);
        var ending = WordEnding.Of(board);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/road").Sized(1100, 150).At(60, OnTheRoad - 70),
            board,
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            activity,
            Character.Meerkat,
            "backdrops/savannah",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => SlideMeerkatDrivingGraph.Flow(graph, activity, board, ending, target),
            SlideMeerkatDrivingGraph.DeclareGame
        );
    }
}
