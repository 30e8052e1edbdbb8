namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// The review's game machine: the rounds of the whole chain, and what the game on the screen says at its start and
/// at its end.
/// </summary>
sealed class ReviewGameVariables(StateMachine game) : ReadingGameVariables(game);
