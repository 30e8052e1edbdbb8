/*
 * Declares the variables that a multiple choice round shares through state machines, under the
 * keys in MultipleChoiceDefines. Question content, audio and settings go on the loop machine given
 * to the constructor, while the answer, selection, option and picture arrays go on
 * StateMachine.Globals. The property initializers make the declarations, so the keys are in place
 * once MultipleChoiceLoopVariables has been constructed.
 */
using Velmora.Math.Activity;
using static Velmora.Maths.Activity.MultipleChoice.MultipleChoiceDefines;

namespace Velmora.Maths.Activity.MultipleChoice;

/// <summary>
/// The string is the key, not the constant's name: renaming a constant is harmless to lookups, but
/// changing its text breaks whoever spells the key out.
/// </summary>
static class MultipleChoiceDefines
{
    public const string CORRECT_COUNT_ANSWER = "correctCountAnswer";
    public const string EQUATION = "equation";
    public const string EQUATION_IMAGE = "equationImage";
    public const string EQUATION_AUDIO = "equationAudio";
    public const string CORRECT_ANSWER_ARRAY = "correctAnswerArray";
    public const string SELECTED_ANSWER_ARRAY = "selectedAnswerArray";
    public const string OPTIONS_ARRAY = "optionsArray";
    public const string OPTIONS_PER_QUESTION = "optionsPerQuestion";
    /// <summary>
    /// The audio keys leave out the word "response" that the constants and properties carry.
    /// </summary>
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_TOO_FEW_RESPONSE_AUDIO = "incorrectTooFewAudio";
    public const string INCORRECT_TOO_MANY_RESPONSE_AUDIO = "incorrectTooManyAudio";
    public const string INCORRECT_SKIP_RESPONSE_AUDIO = "incorrectSkipAudio";
    public const string AUTO_SUBMIT = "autoSubmit";
    public const string VALIDATE_ON_SELECTION = "validateOnSelection";
    /// <summary>
    /// The key is plural although the constant and the property are singular.
    /// </summary>
    public const string PICTURE_QUESTION = "pictureQuestions";
    public const string ON_VALID_SELECTION_DELAY = "onValidSelectionDelay";
}

sealed class MultipleChoiceGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class MultipleChoiceLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<int> CorrectCountAnswer { get; } = loop.Declare<int>(CORRECT_COUNT_ANSWER);
    public Variable<string> Equation { get; } = loop.Declare<string>(EQUATION);
    public Variable<Picture> EquationImage { get; } = loop.Declare<Picture>(EQUATION_IMAGE);
    public Variable<AudioClip> EquationAudio { get; } = loop.Declare<AudioClip>(EQUATION_AUDIO);
    public Variable<AudioClip> CorrectResponseAudio { get; } = loop.Declare<AudioClip>(CORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectTooFewResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_FEW_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectTooManyResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_MANY_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectSkipResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_SKIP_RESPONSE_AUDIO);
    public Variable<int> OptionsPerQuestion { get; } = loop.Declare<int>(OPTIONS_PER_QUESTION);
    public Variable<bool> AutoSubmit { get; } = loop.Declare<bool>(AUTO_SUBMIT);
    public Variable<bool> ValidateOnSelection { get; } = loop.Declare<bool>(VALIDATE_ON_SELECTION);
    public Variable<bool> PictureQuestion { get; } = loop.Declare<bool>(PICTURE_QUESTION);
    public Variable<float> OnValidSelectionDelay { get; } = loop.Declare<float>(ON_VALID_SELECTION_DELAY);
    /// <summary>
    /// Declared on Globals, so the array is not tied to this loop machine, and instances built on
    /// different loops name the same key.
    /// </summary>
    public Variable<string[]> CorrectAnswerArray { get; } =
        StateMachine.Globals.Declare<string[]>(CORRECT_ANSWER_ARRAY);
    public Variable<string[]> SelectedAnswerArray { get; } =
        StateMachine.Globals.Declare<string[]>(SELECTED_ANSWER_ARRAY);
    public Variable<string[]> OptionsArray { get; } = StateMachine.Globals.Declare<string[]>(OPTIONS_ARRAY);
    /// <summary>
    /// This key comes from the shared VLMStateMachineDefines, so changing it there reaches beyond
    /// multiple choice.
    /// </summary>
    public Variable<Picture[]> CachedSprites { get; } =
        StateMachine.Globals.Declare<Picture[]>(VLMStateMachineDefines.Property.CACHED_SPRITES);
}
