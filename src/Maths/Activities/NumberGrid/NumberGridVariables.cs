/*
 * Names the variables and events through which a grid question reaches its state machine, and
 * gives typed access to them. Creating NumberGridLoopVariables declares the variables on the
 * loop's machine, and NumberGridGraph then reads them and reacts to the events.
 */
using static Velmora.Math.Activity.Grids.NumberGridDefines;

namespace Velmora.Math.Activity.Grids;

abstract class NumberGridDefines : LoopDefines
{
    /// <summary>
    /// The strings are the keys and need not match the constants' names: QUESTION_AUDIO is kept
    /// under "equationAudio".
    /// </summary>
    public const string ON_SCREEN_TEXT = "onScreenText";
    public const string IsFillIn = "isFillIn";
    public const string KEYBOARD = "keyboard";
    public const string KEYBOARD_SUBMIT_BUTTON = "keyboardSubmitButton";
    public const string INCORRECT_ANSWER_RESPONSE_AUDIO = "incorrectAnswerAudio";
    public const string INCORRECT_NOT_FILLED_ALL_RESPONSE_AUDIO = "incorrectNotFIlledAllAudio";
    public const string QUESTION_AUDIO = "equationAudio";
    public const string VALUE_CHANGE_EVENT = "OnValueChange";
    public const string TOGGLE_VALUE_CHANGE_EVENT = "OnToggleChange";
    /// <summary>
    /// Sent by the grid once its last answer has been shown, and awaited by the reveal step of the
    /// flow.
    /// </summary>
    public const string REVEALED_EVENT = "WaitDone";
}

sealed class NumberGridGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class NumberGridLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<string> OnScreenText { get; } = loop.Declare<string>(ON_SCREEN_TEXT);
    /// <summary>
    /// The constant needs its class name here, because the property of the same name hides it.
    /// </summary>
    public Variable<bool> IsFillIn { get; } = loop.Declare<bool>(NumberGridDefines.IsFillIn);
    public Variable<SceneObject> Keyboard { get; } = loop.Declare<SceneObject>(KEYBOARD);
    public Variable<SceneObject> KeyboardSubmitButton { get; } = loop.Declare<SceneObject>(KEYBOARD_SUBMIT_BUTTON);
    public Variable<AudioClip> IncorrectAnswerResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_ANSWER_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectNotFilledAllResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_NOT_FILLED_ALL_RESPONSE_AUDIO);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);

    /// <summary>
    /// The flow answers this by drawing attention to the submit button once all fields are filled.
    /// </summary>
    public void InvokeValueChange() => StateMachine.Broadcast(VALUE_CHANGE_EVENT);

    public void InvokeToggleChange() => StateMachine.Broadcast(TOGGLE_VALUE_CHANGE_EVENT);
}
