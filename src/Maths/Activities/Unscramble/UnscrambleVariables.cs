using static Velmora.Math.Activity.Unscramble.UnscrambleDefines;

namespace Velmora.Math.Activity.Unscramble;

abstract class UnscrambleDefines : LoopDefines
{
    public const string IS_CORRECT_ANSWER = "isCorrect";
    public const string IS_REORDER_ACTIVITY_TYPE = "isReorderActivityType";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string QUESTION_AUDIO = "questionAudio";
    public const string SLOTS = "slots";
    public const string DRAGGABLES = "draggables";
    public const string CORRECT_ORDERED_DRAGGABLES = "correctOrderedDraggables";
    public const string EQUATION_PARTS = "equationParts";

    public const string ITEM_SLOT_EVENT = "OnItemSlotted";
    public const string ITEM_MOVED_OUT_OF_SLOT_EVENT = "OnItemMovedOutOfSlot";
}

sealed class UnscrambleGameVariables(StateMachine game) : SpokenGameVariables(game);

sealed class UnscrambleLoopVariables(StateMachine loop) : TimedLoopVariables(loop)
{
    public Variable<bool> IsCorrect { get; } = loop.Declare<bool>(IS_CORRECT_ANSWER);
    public Variable<bool> IsReorderActivityType { get; } = loop.Declare<bool>(IS_REORDER_ACTIVITY_TYPE);
    public Variable<AudioClip> IncorrectResponseAudio { get; } = loop.Declare<AudioClip>(INCORRECT_RESPONSE_AUDIO);
    public Variable<AudioClip> QuestionAudio { get; } = loop.Declare<AudioClip>(QUESTION_AUDIO);
    public Variable<UnscrambleSlot[]> Slots { get; } = loop.Declare<UnscrambleSlot[]>(SLOTS);
    public Variable<UnscrambleDraggableItem[]> DraggableItems { get; } =
        loop.Declare<UnscrambleDraggableItem[]>(DRAGGABLES);
    public Variable<UnscrambleDraggableItem[]> CorrectOrderedDraggableItems { get; } =
        loop.Declare<UnscrambleDraggableItem[]>(CORRECT_ORDERED_DRAGGABLES);
    public Variable<AbstractUnscramblePart[]> EquationParts { get; } =
        loop.Declare<AbstractUnscramblePart[]>(EQUATION_PARTS);

    public void InvokeDraggableItemSlotted() => StateMachine.Broadcast(ITEM_SLOT_EVENT);

    public void InvokeDraggableItemMovedOutOfSlot() => StateMachine.Broadcast(ITEM_MOVED_OUT_OF_SLOT_EVENT);
}
