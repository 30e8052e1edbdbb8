/*
 * Names the variables and the click event of the balloon game and gives typed access to them. The
 * activity writes the values at the start of a round and on a tap, and the graph reads them under
 * the same names.
 */
using static Velmora.Math.Activity.FallingObjectSort.FallingObjectSortDefines;

namespace Velmora.Math.Activity.FallingObjectSort;

abstract class FallingObjectSortDefines : LoopDefines
{
    public const string CORRECT_ANSWER = "correctAnswer";
    public const string SELECTED_ANSWER = "selectedAnswer";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string QUESTION_AUDIO = "questionAudio";
    public const string EVENT_FALLING_OBJECT_CLICK = "OnFallingObjectClick";

    public static readonly IReadOnlyList<string> oneLineEquationSymbols = ["x", "X", "÷"];
}

sealed class FallingObjectSortGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class FallingObjectSortLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<int> CorrectAnswer { get; } = loop.Declare<int>(CORRECT_ANSWER);
    /// <summary>
    /// Holds -1 until a tap supplies a number.
    /// </summary>
    public Variable<int> SelectedAnswer { get; } = loop.Declare<int>(SELECTED_ANSWER);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_AUDIO);

    /// <summary>
    /// Sends the graph from Answer to Judge, so SelectedAnswer must be set beforehand.
    /// </summary>
    public void InvokeFallingObjectClick() => StateMachine.Broadcast(EVENT_FALLING_OBJECT_CLICK);
}
