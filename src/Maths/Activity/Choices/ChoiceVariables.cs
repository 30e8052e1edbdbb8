/*
 * Names and declares the state machine variables that a choice loop works with. ChoiceDefines
 * holds the names, and ChoiceLoopVariables declares each variable once, when it is constructed.
 * Some are declared on the loop's own machine; the answer, selection, option and picture arrays
 * are declared on StateMachine.Globals, so they are not tied to one loop.
 */
using static Velmora.Math.Activity.ChoiceDefines;

namespace Velmora.Math.Activity;

abstract class ChoiceDefines : LoopDefines
{
    public const string CORRECT_COUNT_ANSWER = "correctCountAnswer";
    public const string EQUATION = "equation";
    public const string EQUATION_AUDIO = "equationAudio";
    public const string CORRECT_ANSWER_ARRAY = "correctAnswerArray";
    public const string SELECTED_ANSWER_ARRAY = "selectedAnswerArray";
    public const string OPTIONS_ARRAY = "optionsArray";
    public const string OPTIONS_PER_QUESTION = "optionsPerQuestion";
    /// <summary>
    /// The variable's name is the string, which is shorter than the constant's name; a search by
    /// the constant's wording will not find it.
    /// </summary>
    public const string INCORRECT_SKIP_RESPONSE_AUDIO = "incorrectSkipAudio";
}

/// <summary>The loop variables of every activity that offers shuffled answers and distractors.</summary>
class ChoiceLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<int> CorrectCountAnswer { get; } = loop.Declare<int>(CORRECT_COUNT_ANSWER);
    public Variable<string> Equation { get; } = loop.Declare<string>(EQUATION);
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    public Variable<string[]> CorrectAnswerArray { get; } =
        StateMachine.Globals.Declare<string[]>(CORRECT_ANSWER_ARRAY);
    public Variable<string[]> SelectedAnswerArray { get; } =
        StateMachine.Globals.Declare<string[]>(SELECTED_ANSWER_ARRAY);
    public Variable<string[]> OptionsArray { get; } = StateMachine.Globals.Declare<string[]>(OPTIONS_ARRAY);
    public Variable<int> OptionsPerQuestion { get; } = loop.Declare<int>(OPTIONS_PER_QUESTION);
    public Variable<AudioClip> IncorrectSkipResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_SKIP_RESPONSE_AUDIO);
    /// <summary>
    /// Its name comes from VLMStateMachineDefines, not from ChoiceDefines. ChoiceGraph matches
    /// words against the art names of these pictures.
    /// </summary>
    public Variable<Picture[]> CachedSprites { get; } =
        StateMachine.Globals.Declare<Picture[]>(VLMStateMachineDefines.Property.CACHED_SPRITES);
}
