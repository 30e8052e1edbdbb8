/*
 * Names the state-machine variables and events of fact families and gives typed access to them.
 * FactFamiliesLoopVariables declares each variable under its constant name, and the graph reads
 * the values through its own instance built on its machine. The two Invoke methods broadcast
 * events that the graph handles in its Answer state.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Activity.FactFamilies.FactFamiliesDefines;

namespace Velmora.Math.Activity.FactFamilies;

abstract class FactFamiliesDefines : LoopDefines
{
    public const string LEFT_NUMBER_BOND = "numberBondLeft";
    public const string TOP_NUMBER_BOND = "numberBondTop";
    public const string RIGHT_NUMBER_BOND = "numberBondRight";
    public const string FACT_FAMILIES_VALUES = "factFamiliesValues";
    public const string TARGET_INPUT_INDEX = "targetInputIndex";
    public const string KEYBOARD = "keyboard";
    public const string KEYBOARD_SUBMIT_BUTTON = "submitButton";
    public const string INCORRECT_GROUP1_RESPONSE_AUDIO = "incorrectGroup1Audio";
    public const string INCORRECT_GROUP2_RESPONSE_AUDIO = "incorrectGroup2Audio";
    public const string QUESTION_AUDIO = "questionAudio";
    public const string TEXT_INPUT_CHANGE_EVENT = "OnTextInputChange";
    public const string INPUT_SELECTION_CHANGE_EVENT = "OnInputSelectionChange";
}

sealed class FactFamiliesGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class FactFamiliesLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<string> TopNumberBond { get; } = loop.Declare<string>(TOP_NUMBER_BOND);
    public Variable<string> LeftNumberBond { get; } = loop.Declare<string>(LEFT_NUMBER_BOND);
    public Variable<string> RightNumberBond { get; } = loop.Declare<string>(RIGHT_NUMBER_BOND);
    /// <summary>
    /// Holds the expected equations as text, the first pair at indexes 0 and 1 and the second from
    /// index 2, as FactFamiliesGraph slices them.
    /// </summary>
    public Variable<string[]> FactFamiliesValues { get; } = loop.Declare<string[]>(FACT_FAMILIES_VALUES);
    /// <summary>
    /// Counts through the used blanks of the whole activity, not those of one row.
    /// </summary>
    public Variable<int> TargetInputIndex { get; } = loop.Declare<int>(TARGET_INPUT_INDEX);
    public Variable<TypeOnScreenKeyboard> Keyboard { get; } = loop.Declare<TypeOnScreenKeyboard>(KEYBOARD);
    public Variable<SceneObject> KeyboardSubmitButton { get; } = loop.Declare<SceneObject>(KEYBOARD_SUBMIT_BUTTON);
    /// <summary>
    /// May be empty, in which case the graph has a standard line spoken instead.
    /// </summary>
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<AudioClip> IncorrectGroup1esponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_GROUP1_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectGroup2ResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_GROUP2_RESPONSE_AUDIO);

    /// <summary>
    /// Makes the graph move the selection if the current target is locked.
    /// </summary>
    public void InvokeTextInputChange() => StateMachine.Broadcast(TEXT_INPUT_CHANGE_EVENT);

    /// <summary>
    /// Makes the graph attach the keyboard to the target field, so TargetInputIndex has to be up to
    /// date first.
    /// </summary>
    public void InvokeInputSelectionChange() => StateMachine.Broadcast(INPUT_SELECTION_CHANGE_EVENT);
}
