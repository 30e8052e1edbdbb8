using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Celebration;
using Velmora.CorePlatform.Activity.Review;

namespace Velmora.Autoplay;

/// <summary>A child playing a unit review through, game after game, by pointer, with the players of those games.</summary>
sealed class UnitReviewPlayer(HeadlessHost host)
{
    const float CurtainPatience = 10;

    public static ReviewActivity? Review => Scene.Find<ReviewActivity>();

    /// <summary>The games played, in the order in which they came.</summary>
    public List<AbstractActivity> Played { get; } = [];

    /// <summary>Plays every game of the chain up to the celebration, each with a miss first when asked for.</summary>
    public void PlayThrough(bool withMisses)
    {
        host.RunUntil(() => Review is not null, description: "a review");
        var review = Review!;
        while (!IsCelebrating)
        {
            host.RunUntil(
                () => IsCelebrating || Reader.Playing is { } next && !Played.Contains(next),
                CurtainPatience * 2,
                "the next game of the review"
            );
            if (IsCelebrating)
                break;
            var reader = new Reader(host);
            Played.Add(reader.Game);
            if (withMisses)
                reader.AnswerWrongly();
            reader.Finish();
            if (Played.Count > review.activitiesCount)
                throw host.Failure($"The review played {Played.Count} games of a chain of {review.activitiesCount}.");
        }
    }

    public static bool IsCelebrating => Scene.Find<ActivityCelebrationController>() is not null;
}
