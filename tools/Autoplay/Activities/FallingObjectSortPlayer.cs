/*
 * Answers by tapping a moving balloon whose text matches the answer, or differs from it for a
 * mistake. Prepare plays on until one is in reach.
 */
using Velmora.Math.Activity.FallingObjectSort;

namespace Velmora.Autoplay;

sealed class FallingObjectSortPlayer : ActivityPlayer<FallingObjectSortActivity>
{
    /// <summary>How far from the middle of the screen a balloon is easily tapped.</summary>
    const float Reach = 400;

    public override void Prepare(bool rightly) =>
        Host.RunUntil(() => InReach(rightly) is not null, description: "a balloon to come within reach");

    public override void Submit(bool rightly)
    {
        // Waits again because a balloon seen earlier may have drifted off, which would leave the
        // next lookup null.
        Prepare(rightly);
        Host.Tap(InReach(rightly)!.Button);
    }

    FallingObjectData? InReach(bool rightly)
    {
        var answer = $"{((FallingObjectSortQuestionData)Activity.Question).Answer}";
        return Activity.fallingObjects.MovingObjects.FirstOrDefault(balloon =>
            balloon.Text.Text == answer == rightly && balloon.Container.LocalPosition.X is > 0 and < Reach
        );
    }
}
