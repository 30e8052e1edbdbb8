/*
 * Names the see-saw loop's variables and events, and wraps each variable in a typed property.
 * Constructing SeeSawLoopVariables on a machine declares the variables there under the string keys
 * of SeeSawDefines, which the static using above the namespace lets it write without a prefix.
 * Code that holds this object reads and writes the machine's values through the properties, and
 * the two Invoke methods broadcast slot events by name to the same activity's listeners.
 */
using Velmora.Math.Activity.Shared;
using static Velmora.Math.Activity.SeeSaw.SeeSawDefines;

namespace Velmora.Math.Activity.SeeSaw;

abstract partial class SeeSawDefines : LoopDefines
{
    /// <summary>
    /// The machine is given the string, not the constant's name, so a lookup by text must use the
    /// exact value. The two can differ: INCORRECT_TOO_MANY_RESPONSE_AUDIO stands for
    /// "incorrectTooManyAudio".
    /// </summary>
    public const string CURRENT_STEP_INDEX = "currentStepIndex";
    public const string LAST_STEP_INDEX = "lastStepIndex";
    public const string INCORRECT_TOO_MANY_RESPONSE_AUDIO = "incorrectTooManyAudio";
    public const string INCORRECT_TOO_FEW_RESPONSE_AUDIO = "incorrectTooFewAudio";
    public const string INCORRECT_MATCH_RESPONSE_AUDIO = "incorrectMatchAudio";
    public const string QUESTION_AUDIO = "questionAudio";
    public const string SLOTS = "slots";
    public const string CORRECT_ORDERED_DRAGGABLES = "correctOrderedDraggables";
    public const string DRAGGABLES = "draggables";
    public const string SCALE_EQUATION_PARTS = "scaleEquationParts";

    public const string SUBMIT_CLICKED = "SubmitClicked";
    public const string ITEM_SLOT_EVENT = "OnItemSlotted";
    public const string ITEM_MOVED_OUT_OF_SLOT_EVENT = "OnItemMovedOutOfSlot";
}

sealed class SeeSawGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class SeeSawLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    /// <summary>
    /// These initialisers run as part of construction, so the declarations reach the machine before
    /// a caller can use the object.
    /// </summary>
    public Variable<int> CurrentStepIndex { get; } = loop.Declare<int>(CURRENT_STEP_INDEX);
    public Variable<int> LastStepIndex { get; } = loop.Declare<int>(LAST_STEP_INDEX);
    public Variable<AudioClip> IncorrectTooManyResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_MANY_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectTooFewResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_TOO_FEW_RESPONSE_AUDIO);
    public Variable<AudioClip> IncorrectMatchResponseAudio { get; } =
        loop.Declare<AudioClip>(INCORRECT_MATCH_RESPONSE_AUDIO);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<BaseSlot[]> Slots { get; } = loop.Declare<BaseSlot[]>(SLOTS);
    public Variable<MultiValueDraggableItem[]> CorrectOrderedDraggableItems { get; } =
        loop.Declare<MultiValueDraggableItem[]>(CORRECT_ORDERED_DRAGGABLES);
    public Variable<MultiValueDraggableItem[]> DraggableItems { get; } =
        loop.Declare<MultiValueDraggableItem[]>(DRAGGABLES);
    public Variable<BaseItem[]> ScaleEquationParts { get; } = loop.Declare<BaseItem[]>(SCALE_EQUATION_PARTS);

    /// <summary>
    /// The broadcast carries no item or slot, so a listener has to read the current state to learn
    /// what was placed.
    /// </summary>
    public void InvokeDraggableItemSlotted() => StateMachine.Broadcast(ITEM_SLOT_EVENT);

    public void InvokeDraggableItemMovedOutOfSlot() => StateMachine.Broadcast(ITEM_MOVED_OUT_OF_SLOT_EVENT);
}
