/*
 * Names the variables, events and animation parameters through which the parts of the activity
 * talk to one another, and wraps the variables in typed properties. The activity, the graph, the
 * cell view and the snail's animator take the names from here, so a changed value reaches them
 * together.
 */
using static Velmora.Math.Activity.NumberLine.NumberLineDefines;

namespace Velmora.Math.Activity.NumberLine;

abstract class NumberLineDefines : LoopDefines
{
    public const string INCORRECT_INPUT_RESPONSE_AUDIO = "incorrectInputAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudioArray";
    public const string INCORRECT_BOTH_AUDIO = "incorrectBothAudio";
    /// <summary>
    /// Has no property below; the graph creates this variable itself and fills it with the general
    /// hint about hops.
    /// </summary>
    public const string INCORRECT_NUMBER_LINE_RESPONSE_AUDIO = "incorrectNumberLineAudio";
    public const string KEYBOARD = "activeKeyboard";
    public const string REQUIRE_INPUT_ANSWER = "requireInputAnswer";
    public const string IS_ANSWER_SHOWN = "isAnswerShown";
    public const string SUBMITTED_ANSWER = "submittedAnswer";
    public const string EQUATION_STRING = "equationString";
    public const string EQUATION_AUDIO = "equationAudio";
    public const string CURRENT_ANSWER = "currentAnswer";

    /// <summary>
    /// Open and Locked are lasting values that SetSnail writes at each refresh, while Opened is a
    /// trigger that it sets or resets.
    /// </summary>
    public const string SNAIL_ANIMATION_OPEN = "Open";
    public const string SNAIL_ANIMATION_LOCKED = "Locked";
    public const string SNAIL_ANIMATION_HIGHLIGHTED = "Highlighted";
    public const string SNAIL_ANIMATION_OPENED_TRIGGER = "Opened";

    /// <summary>
    /// Broadcast at each tap on a number, and sends the nudge back to the start of its wait.
    /// </summary>
    public const string RESET_WIGGLE_EVENT = "RESET_WIGGLE";
    public const string SUBMITTED_EVENT = "TypedWordSubmitted";
}

sealed class NumberLineGameVariables(StateMachine game) : SpokenGameVariables(game);

/// <summary>
/// Built by the activity and again by the graph, each with its own reference to the machine. The
/// declared names are what ties the two together.
/// </summary>
sealed class NumberLineLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<AudioClip> IncorrectInputAudio { get; } = loop.Declare<AudioClip>(INCORRECT_INPUT_RESPONSE_AUDIO);
    public Variable<AudioClip[]> IncorrectResponseAudioArray { get; } =
        loop.Declare<AudioClip[]>(INCORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectBothAudio { get; } = loop.Declare<AudioClip>(INCORRECT_BOTH_AUDIO);
    /// <summary>
    /// Stays unset when nothing has to be typed, so readers must allow for null.
    /// </summary>
    public Variable<SceneObject> Keyboard { get; } = loop.Declare<SceneObject>(KEYBOARD);
    public Variable<bool> RequiresInputAnswer { get; } = loop.Declare<bool>(REQUIRE_INPUT_ANSWER);
    /// <summary>
    /// Lowered by the graph before it asks for the answer, and raised when the line has finished
    /// showing it.
    /// </summary>
    public Variable<bool> IsAnswerShown { get; } = loop.Declare<bool>(IS_ANSWER_SHOWN);
    public Variable<string> SubmittedAnswer { get; } = loop.Declare<string>(SUBMITTED_ANSWER);
    public Variable<string> EquationString { get; } = loop.Declare<string>(EQUATION_STRING);
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    /// <summary>
    /// The result as text, which the graph writes into the box when the answer is revealed.
    /// </summary>
    public Variable<string> CurrentAnswer { get; } = loop.Declare<string>(CURRENT_ANSWER);
}
