/*
 * Names the variables that multiple choice adds to the shared choice variables, and declares them
 * on the loop's state machine. The flow reads them through MultipleChoiceLoopVariables to decide
 * what to show and when to submit.
 */
using Velmora.Math.Activity;
using static Velmora.Maths.Activity.MultipleChoice.MultipleChoiceDefines;

namespace Velmora.Maths.Activity.MultipleChoice;

abstract class MultipleChoiceDefines : ChoiceDefines
{
    public const string EQUATION_IMAGE = "equationImage";
    public const string INCORRECT_TOO_FEW_RESPONSE_AUDIO = "incorrectTooFewAudio";
    public const string INCORRECT_TOO_MANY_RESPONSE_AUDIO = "incorrectTooManyAudio";
    public const string AUTO_SUBMIT = "autoSubmit";
    public const string VALIDATE_ON_SELECTION = "validateOnSelection";
    /// <summary>
    /// The text is plural while the constant is singular, so refer to the constant rather than
    /// retyping the name.
    /// </summary>
    public const string PICTURE_QUESTION = "pictureQuestions";
    public const string ON_VALID_SELECTION_DELAY = "onValidSelectionDelay";
}

sealed class MultipleChoiceGameVariables(StateMachine game) : SpokenGameVariables(game);

/// <summary>
/// Constructing this runs the Declare calls below on the given machine, so it needs the loop's
/// machine, not the game's.
/// </summary>
sealed class MultipleChoiceLoopVariables(StateMachine loop) : ChoiceLoopVariables(loop)
{
    public Variable<Picture> EquationImage { get; } = loop.Declare<Picture>(EQUATION_IMAGE);
    public Variable<AudioClip> IncorrectTooFewResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_FEW_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectTooManyResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_MANY_RESPONSE_AUDIO);
    /// <summary>
    /// Either this or ValidateOnSelection hides the submit button; the question then ends by its
    /// choices alone.
    /// </summary>
    public Variable<bool> AutoSubmit { get; } = loop.Declare<bool>(AUTO_SUBMIT);
    public Variable<bool> ValidateOnSelection { get; } = loop.Declare<bool>(VALIDATE_ON_SELECTION);
    public Variable<bool> PictureQuestion { get; } = loop.Declare<bool>(PICTURE_QUESTION);
    /// <summary>
    /// Waited only after a right answer, and only when ValidateOnSelection is set.
    /// </summary>
    public Variable<float> OnValidSelectionDelay { get; } = loop.Declare<float>(ON_VALID_SELECTION_DELAY);
}
