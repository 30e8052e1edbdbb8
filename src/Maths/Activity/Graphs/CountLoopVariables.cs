/*
 * Gives a counting activity typed access to the variables of its loop machine: the right count,
 * the attempts and the clips, each declared under a name from CountDefines when the object is
 * made.
 */
using static Velmora.Math.Activity.CountDefines;

namespace Velmora.Math.Activity;

abstract class CountDefines : LoopDefines
{
    public const string CORRECT_COUNT_ANSWER = "correctCountAnswer";
    public const string QUESTION_ATTEMPTS = "questionAttempts";
    public const string EQUATION_AUDIO = "equationAudio";
    public const string INCORRECT_RESPONSE_TOO_MANY_AUDIO = "incorrectTooManyAudio";
    public const string INCORRECT_RESPONSE_TOO_FEW_AUDIO = "incorrectTooFewAudio";
}

/// <summary>The loop variables of an activity whose answer is a count, which can be too many or too few.</summary>
class CountLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<int> CorrectCountAnswer { get; } = loop.Declare<int>(CORRECT_COUNT_ANSWER);
    public Variable<int> QuestionAttempts { get; } = loop.Declare<int>(QUESTION_ATTEMPTS);
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    public Variable<AudioClip> IncorrectResponseTooManyAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_RESPONSE_TOO_MANY_AUDIO);
    public Variable<AudioClip> IncorrectResponseTooFewAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_RESPONSE_TOO_FEW_AUDIO);

    /// <summary>
    /// Assumes the answer was already judged wrong, since false means too few even for an equal
    /// count. A null clip, when passed on as a flow's Hint, makes LoopGraph use a stock hint.
    /// </summary>
    public AudioClip? Hint(bool isTooMany) =>
        (isTooMany ? IncorrectResponseTooManyAudio : IncorrectResponseTooFewAudio).Value;
}
