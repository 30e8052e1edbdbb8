/*
 * Names and declares the state-machine variables of the bucket counting activity. The keys are
 * aliases of the CountLoopVariables constants, except EQUATION, which has its own literal and is
 * the one key that BucketCounterLoopVariables declares itself.
 */
using static Velmora.Math.Activity.BucketCounter.BucketCounterDefines;

namespace Velmora.Math.Activity.BucketCounter;

static class BucketCounterDefines
{
    public const string CORRECT_COUNT_ANSWER = CountLoopVariables.CORRECT_COUNT_ANSWER;
    public const string QUESTION_ATTEMPTS = CountLoopVariables.QUESTION_ATTEMPTS;
    public const string EQUATION = "equation";
    public const string EQUATION_AUDIO = CountLoopVariables.EQUATION_AUDIO;
    public const string CORRECT_RESPONSE_AUDIO = CountLoopVariables.CORRECT_RESPONSE_AUDIO;
    public const string INCORRECT_RESPONSE_TOO_MANY_AUDIO = CountLoopVariables.INCORRECT_RESPONSE_TOO_MANY_AUDIO;
    public const string INCORRECT_RESPONSE_TOO_FEW_AUDIO = CountLoopVariables.INCORRECT_RESPONSE_TOO_FEW_AUDIO;
}

sealed class BucketCounterGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class BucketCounterLoopVariables(StateMachine loop) : CountLoopVariables(loop)
{
    /// <summary>
    /// The initializer runs on construction, so creating this object is what declares the key.
    /// </summary>
    public Variable<string> Equation { get; } = loop.Declare<string>(EQUATION);
}
