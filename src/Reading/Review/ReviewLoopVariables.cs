namespace Velmora.CorePlatform.Activity.Review.ReviewAbc;

/// <summary>
/// The review's loop machine, one pass a game of the chain: the game's place in the chain, what it was cut to, with
/// its picture and sound, the sounds of its sides when it sorts, and its replies.
/// </summary>
sealed class ReviewLoopVariables(StateMachine loop) : Slide.SlideSoundSorting.SortingLoopVariables(loop);
