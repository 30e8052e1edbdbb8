/*
 * Holds the names and typed variables through which a typed equation activity and its graph
 * exchange the question's sound, the submitted text and the hint. Each side makes its own wrapper
 * around a state machine, so the constants are what ties them together.
 */
using Velmora.Math.Activity;
using static Velmora.Maths.Activity.SeeAndSpell.SeeAndSpellDefines;

namespace Velmora.Maths.Activity.SeeAndSpell;

abstract class SeeAndSpellDefines : LoopDefines
{
    public const string EQUATION_AUDIO = "equationAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string INCORRECT_SKIP_RESPONSE_AUDIO = "questionSkipAudio";
    public const string SUBMITTED_ANSWER = "submittedAnswer";
    public const string KEYBOARD = "activeKeyboard";
    public const string SUBMIT_BUTTON = "submitButton";
    /// <summary>
    /// Sent by SubmitAnswer and caught in the answer state, which it moves on to judging.
    /// </summary>
    public const string TYPED_WORD_SUBMITTED = "TypedWordSubmitted";
}

class SeeAndSpellGameVariables(StateMachine game) : SpokenGameVariables(game);

class SeeAndSpellLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_AUDIO);
    /// <summary>
    /// Another name for the inherited variable, so nothing more is declared and a write to either
    /// one changes both.
    /// </summary>
    public Variable<AudioClip> IncorrectSkipResponseAudio => QuestionSkipAudio;
    public Variable<string> SubmittedAnswer { get; } = loop.Declare<string>(SUBMITTED_ANSWER);
    public Variable<BaseKeyboard> Keyboard { get; } = loop.Declare<BaseKeyboard>(KEYBOARD);
    public Variable<SceneObject> SubmitButton { get; } = loop.Declare<SceneObject>(SUBMIT_BUTTON);
}
