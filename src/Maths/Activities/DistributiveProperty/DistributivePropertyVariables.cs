/*
 * Names and declares what the activity and the graph of the typed equation exchange through the
 * loop's state machine. The activity writes the text, audio and keyboard that the graph reads, and
 * the graph supplies the boxes that the activity fills.
 */
using Velmora.Math.Activity;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.DistributivePropertyDefines;

namespace Velmora.Math;

abstract class DistributivePropertyDefines : LoopDefines
{
    public const string ON_SCREEN_TEXT = "onScreenText";
    public const string ANSWER_BOXES = "answerBoxes";
    public const string KEYBOARD = "keyboard";
    public const string QUESTION_AUDIO = "equationAudio";
    public const string KEYBOARD_SUBMIT_BUTTON = "keyboardSubmitButton";
    public const string INCORRECT_ANSWER_RESPONSE_AUDIO = "incorrectAnswerAudio";
}

sealed class DistributivePropertyGameVariables(StateMachine game) : SpokenGameVariables(game);

/// <summary>
/// Activity and graph each create an instance on the loop's machine, so they meet through the
/// variable names and not through a shared object.
/// </summary>
sealed class DistributivePropertyLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<string> OnScreenText { get; } = loop.Declare<string>(ON_SCREEN_TEXT);
    public Variable<TypeOnScreenKeyboard> Keyboard { get; } = loop.Declare<TypeOnScreenKeyboard>(KEYBOARD);
    public Variable<SceneObject> KeyboardSubmitButton { get; } = loop.Declare<SceneObject>(KEYBOARD_SUBMIT_BUTTON);
    public Variable<InputBlock[]> AnswerBoxes { get; } = loop.Declare<InputBlock[]>(ANSWER_BOXES);
    public Variable<AudioClip> IncorrectAnswerResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_ANSWER_RESPONSE_AUDIO);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
}
