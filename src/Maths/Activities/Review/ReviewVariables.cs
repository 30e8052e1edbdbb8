/*
 * Adds to the shared choice variables the two that a review needs: a set of hint clips and the
 * switch for judging at the first tap. ReviewActivity writes them and ReviewGraph reads them.
 */
using Velmora.Math.Activity;
using static Velmora.Maths.Activity.Review.ReviewDefines;

namespace Velmora.Maths.Activity.Review;

abstract class ReviewDefines : ChoiceDefines
{
    public const string INCORRECT_RESPONSE_AUDIO_ARRAY = "incorrectAudioArray";
    public const string AUTO_SUBMIT = "autoSubmit";
}

sealed class ReviewGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class ReviewLoopVariables(StateMachine loop) : ChoiceLoopVariables(loop)
{
    public Variable<AudioClip[]> IncorrectResponseAudioArray { get; } =
        loop.Declare<AudioClip[]>(INCORRECT_RESPONSE_AUDIO_ARRAY);
    public Variable<bool> AutoSubmit { get; } = loop.Declare<bool>(AUTO_SUBMIT);
}
