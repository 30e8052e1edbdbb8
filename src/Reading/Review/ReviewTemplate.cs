using Velmora.Math.Activity;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// The unit review: the four games that it chains, made under one root in turn, and a stage curtain that is drawn
/// between them, over the game and under the overlay's buttons and stars.
/// </summary>
static class ReviewTemplate
{
    const int CurtainLayer = Layer.Overlay - 1;

    /// <summary>The kinds of game that a review can chain.</summary>
    public static readonly ActivityType[] Games =
    [
        ActivityType.SlideSoundSortingActivity,
        ActivityType.SlideMultiSelectActivity,
        ActivityType.SlideSnailJigsawActivity,
        ActivityType.SlideLadybirdSeesawActivity,
    ];

    [Template(nameof(ActivityType.ReviewActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Review()
    {
        var games = Kit.Group("Games").Stretched();
        var curtain = Kit.Screen(
                CurtainLayer,
                Kit.Backdrop(Picture.Load("games/review/curtain")).With(new CanvasGroup(), out var image)
            )
            .Named("Curtain");
        var review = new ReviewActivity
        {
            activityList =
            [
                .. Games.Select(type => new MultiActivityListItem
                {
                    abstractActivity = Templates.Get($"{type}"),
                    activityType = type,
                }),
            ],
            gameRoot = games,
            transitionObject = curtain,
            transitionImage = image,
            game = new StateMachine("Game", ReviewGraph.Game),
            loop = new StateMachine("Loop", ReviewGraph.Loop),
        };
        return Kit.Group("Review", games, curtain).Stretched().With(review, review.game, review.loop);
    }
}
