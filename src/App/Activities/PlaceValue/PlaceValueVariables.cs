/*
 * Declares the state-machine variables of the place value activity: attempts, step indexes,
 * question content, audio and keyboard. PlaceValueDefines supplies the keys, and constructing
 * PlaceValueLoopVariables declares them through its property initializers. All of them go on the
 * loop machine passed in, none on the globals.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.PlaceValue.PlaceValueDefines;
using static Velmora.Math.Activity.VLMStateMachineDefines.Property;

namespace Velmora.Math.Activity.PlaceValue;

/// <summary>
/// Lookups go by the text and not by the constant's name, and the two can differ: EQUATION_TEXT is
/// "equation" and KEYBOARD is "activeKeyboard".
/// </summary>
static class PlaceValueDefines
{
    public const string QUESTION_ATTEMPTS = "questionAttempts";
    public const string CURRENT_STEP_INDEX = "currentStepIndex";
    public const string LAST_STEP_INDEX = "lastStepIndex";
    public const string EQUATION_TEXT = "equation";
    public const string EQUATION_IMAGE = "equationImage";
    public const string EQUATION_AUDIO = "equationAudio";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_TOO_MANY_AUDIO = "incorrectTooManyAudio";
    public const string INCORRECT_RESPONSE_TOO_FEW_AUDIO = "incorrectTooFewAudio";
    public const string USE_KEYBOARD_INPUT = "useKeyboardInput";
    public const string KEYBOARD = "activeKeyboard";
    /// <summary>
    /// Multiple choice uses "pictureQuestions" for its similar flag, so the two keys are not
    /// interchangeable.
    /// </summary>
    public const string PICTURE_QUESTION = "isPictureQuestions";
}

sealed class PlaceValueGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class PlaceValueLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<int> QuestionAttempts { get; } = loop.Declare<int>(QUESTION_ATTEMPTS);
    public Variable<int> CurrentStepIndex { get; } = loop.Declare<int>(CURRENT_STEP_INDEX);
    public Variable<int> LastStepIndex { get; } = loop.Declare<int>(LAST_STEP_INDEX);
    public Variable<string> EquationText { get; } = loop.Declare<string>(EQUATION_TEXT);
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    public Variable<AudioClip> CorrectAudio { get; } = loop.Declare<AudioClip>(CORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> TooManyAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_TOO_MANY_AUDIO);
    public Variable<AudioClip> TooFewAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_TOO_FEW_AUDIO);
    /// <summary>
    /// The key is not one of PlaceValueDefines, so changing it reaches beyond this activity.
    /// </summary>
    public Variable<AudioClip> QuestionSkipAudio { get; } = loop.Declare<AudioClip>(QUESTION_SKIP_AUDIO);
    public Variable<bool> UseKeyboardInput { get; } = loop.Declare<bool>(USE_KEYBOARD_INPUT);
    /// <summary>
    /// Typed as BaseKeyboard, so a reader that needs a particular keyboard's members has to cast.
    /// </summary>
    public Variable<BaseKeyboard> Keyboard { get; } = loop.Declare<BaseKeyboard>(KEYBOARD);
    public Variable<bool> PictureQuestion { get; } = loop.Declare<bool>(PICTURE_QUESTION);
}
