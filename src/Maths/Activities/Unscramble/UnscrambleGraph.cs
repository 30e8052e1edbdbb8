using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Unscramble.UnscrambleDefines;

namespace Velmora.Math.Activity.Unscramble;

static class UnscrambleGraph
{
    const float PlacingSeconds = 0.5f;

    public static QuestionFlow Flow(Graph graph, Button submit)
    {
        var loop = new UnscrambleLoopVariables(graph.Machine);
        graph.State(LoopGraph.Answer).On(ITEM_SLOT_EVENT, ShowProgress).On(ITEM_MOVED_OUT_OF_SLOT_EVENT, ShowProgress);

        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = () => loop.QuestionAudio.Value ?? StockQuestion(),
            Answer = [Tapped(submit)],
            Judge = [Call(MarkTiles)],
            Verdict = () => loop.IsCorrect.Value.AsVerdict(),
            Hint = () => loop.IncorrectResponseAudio.Value,
            Retry = [Call(ReturnWrongTiles)],
            Reveal = [Call(ReturnWrongTiles), Delay(PlacingSeconds), Call(PlaceAnswer), Call(MarkTiles)],
            Done = () => submit.Object,
        };

        AudioClip StockQuestion() =>
            loop.IsReorderActivityType.Value
                ? Voice.Line("Put the tiles in order.")
                : Voice.Line("What is missing? Drag it into the gap.");

        IEnumerable<(UnscrambleSlot Slot, UnscrambleDraggableItem Answer)> Gaps() =>
            loop.Slots.Value.Zip(loop.CorrectOrderedDraggableItems.Value);

        void ShowQuestion()
        {
            foreach (var part in loop.EquationParts.Value.Concat(loop.DraggableItems.Value))
                part.SetActive(true);
            ShowProgress();
        }

        void ShowProgress()
        {
            foreach (var tile in loop.DraggableItems.Value)
                FaceOf(tile).Tone = tile.IsSlotted ? Tone.Gold : Tone.Plain;
            submit.Interactable = loop.Slots.Value.All(slot => slot.IsItemSlotted);
        }

        void MarkTiles()
        {
            foreach (var (slot, answer) in Gaps())
            {
                var (face, isRight) = (FaceOf(slot.SlottedItem!), slot.Value == answer.Value);
                face.Tone = isRight ? Tone.Right : Tone.Wrong;
                if (isRight)
                    face.Object.Pop();
                else
                    face.Object.Wiggle();
            }
        }

        void ReturnWrongTiles()
        {
            foreach (var (slot, _) in Gaps().Where(gap => gap.Slot.Value != gap.Answer.Value))
                slot.ClearSlot();
            ShowProgress();
        }

        // Of two like tiles, the child may have placed the one that the answer has elsewhere.
        void PlaceAnswer()
        {
            Array.ForEach(loop.Slots.Value, slot => slot.ClearSlot());
            foreach (var (slot, answer) in Gaps())
                slot.AddDraggable(answer, ignoreEvents: true);
            ShowProgress();
        }
    }

    static Tile FaceOf(UnscrambleDraggableItem tile) => tile.Object.FindInChildren<Tile>(includeInactive: true)!;
}
