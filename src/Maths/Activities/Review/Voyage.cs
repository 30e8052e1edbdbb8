/*
 * Shows progress as a boat on a line that ends at a chest. SailTo only sets a goal, OnFrame moves
 * the boat there over the following frames, and IsAtRest tells a waiting flow that it has arrived.
 */
using Velmora.Math.Activity;
using Velmora.Math.Utils;

namespace Velmora.Maths.Activity.Review;

/// <summary>The boat that crosses the treasure map, a stretch for each solved question, and the chest that it opens.</summary>
sealed class Voyage : Component
{
    /// <summary>
    /// In units a second: a third of the way is about 293 units and takes about one second.
    /// </summary>
    const float Speed = 300;
    const float Length = 880;

    public required Transform boat;
    public required PlaySkeletonAnimation chest;

    float goal;

    /// <summary>
    /// An exact comparison, so the last step has to land on the goal itself and not just near it.
    /// </summary>
    public bool IsAtRest => boat.AnchoredPosition.X == goal;

    public static SceneObject Build(out Voyage voyage) =>
        Kit.Group(
                "Voyage",
                TreasureRig.Build("chest", 150).At(Length + 110, 20).Out(out PlaySkeletonAnimation chest),
                Kit.Group("Boat", Kit.Picture("things/boat").Sized(112).Rocks(5)).Out(out Transform boat)
            )
            .With(new Voyage { boat = boat, chest = chest }, out voyage);

    public void SailTo(float share) => goal = Length * share;

    protected override void OnFrame()
    {
        if (IsAtRest)
            return;
        boat.AnchoredPosition = new(Numeric.Approach(boat.AnchoredPosition.X, goal, Speed * Clock.Delta), 0);
        // Only a share of 1 brings the boat this far. The check for rest above then ends later
        // frames early, so the chest and its sound play once for the arrival.
        if (boat.AnchoredPosition.X < Length)
            return;
        chest.Play(TreasureRig.Open, loop: false);
        Effects.Play("unlock");
    }
}
