/*
 * Names the values that the regrouping loop keeps in its state machine and wraps them in typed
 * variables. Constructing the loop wrapper declares each of them on the machine it is given, under
 * the text of a constant, so code that looks a value up by name has to use the same text.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.Regrouping.RegroupingDefines;

namespace Velmora.Math.Activity.Regrouping;

abstract class RegroupingDefines : LoopDefines
{
    public const string INCORRECT_TOO_MANY_RESPONSE_AUDIO = "incorrectTooManyAudio";
    public const string INCORRECT_TOO_FEW_RESPONSE_AUDIO = "incorrectTooFewAudio";
    public const string KEYBOARD = "keyboard";
    public const string KEYBOARD_SUBMIT_BUTTON = "keyboardSubmitButton";
    /// <summary>
    /// The stored text is "equationAudio", although the constant and its property speak of a
    /// question.
    /// </summary>
    public const string QUESTION_AUDIO = "equationAudio";
    public const string VALUE_CHANGE_EVENT = "OnValueChange";
}

sealed class RegroupingGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class RegroupingLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<AudioClip> IncorrectTooManyResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_MANY_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectTooFewResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_FEW_RESPONSE_AUDIO);
    public Variable<TypeOnScreenKeyboard> Keyboard { get; } = loop.Declare<TypeOnScreenKeyboard>(KEYBOARD);
    public Variable<SceneObject> KeyboardSubmitButton { get; } = loop.Declare<SceneObject>(KEYBOARD_SUBMIT_BUTTON);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);

    /// <summary>
    /// Listeners have to wait for the exact text "OnValueChange", since the event carries nothing
    /// else to tell it by.
    /// </summary>
    public void InvokeValueChangeEvent() => StateMachine.Broadcast(VALUE_CHANGE_EVENT);
}
