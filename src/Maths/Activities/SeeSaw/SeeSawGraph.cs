/*
 * Wires the see-saw question into the shared question loop: how it is shown, judged, hinted,
 * retried and revealed. A question has a weighing step and, with MultipleSteps, a typing step;
 * IsTyping tells them apart by the current step index, and most of the callbacks branch on it.
 * Slot events rerun OfferSubmit, a tap on the button leads to judging, and a level beam with steps
 * left gives Unfinished, upon which StartTyping swaps the tray for the answer box. The weights
 * themselves live in SeeSawScale, which the local functions query and reset.
 */
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.SeeSaw.SeeSawActivity;
using static Velmora.Math.Activity.SeeSaw.SeeSawDefines;

namespace Velmora.Math.Activity.SeeSaw;

static class SeeSawGraph
{
    /// <summary>
    /// The pause in Reveal between emptying the slots and placing the right weights.
    /// </summary>
    const float PlacingSeconds = 0.5f;

    public static QuestionFlow Flow(Graph graph, SeeSawActivity activity, Guide guide, CanvasGroup rack, Button submit)
    {
        var loop = new SeeSawLoopVariables(graph.Machine);
        var (scale, box) = (activity.SeeSawScale, activity.KeyboardInputBox);
        var verdict = graph.Variable<Verdict>("stepVerdict");
        graph
            .State(LoopGraph.Answer)
            .On(ITEM_SLOT_EVENT, OfferSubmit)
            .On(ITEM_MOVED_OUT_OF_SLOT_EVENT, OfferSubmit)
            .On(SUBMIT_CLICKED, LoopGraph.Judge);

        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = Question,
            Answer = [Call(OfferSubmit), Tapped(submit)],
            Judge = [Set(verdict, () => IsTyping() ? JudgeNumber() : JudgeWeights())],
            Verdict = () => verdict.Value,
            NextStep = [If(() => !IsTyping(), Call(StartTyping)), Call(() => guide.Say(Question()))],
            Right = [Call(() => Mark(Tone.Right, shown => shown.Pop()))],
            Wrong = [Call(() => Mark(Tone.Wrong, shown => shown.Wiggle()))],
            Hint = () => IsTyping() ? NumberHint() : WeightHint(),
            Retry = [If(IsTyping, Call(box.ResetInputBlock), Call(scale.ResetScaleState))],
            Reveal =
            [
                If(() => !IsTyping(), InOrder(Call(scale.ResetScaleState), Delay(PlacingSeconds), Call(PlaceAnswer))),
                If(() => activity.Config.MultipleSteps, Call(ShowNumber)),
            ],
            Clear = [Call(scale.HideKeyboard)],
            Done = () => submit.Object,
        };

        bool IsTyping() => loop.CurrentStepIndex.Value == (int)RoundTypes.typeAnswer;

        // The button works only while every slot is filled. Mark relies on this, as it reads the
        // item in each slot without a null check.
        void OfferSubmit() => submit.Interactable = scale.AreItemsSlotted();

        AudioClip Question() =>
            IsTyping()
                ? Voice.Line("It balances! How much is on each side? Type the number.")
                : loop.QuestionAudio.Value ?? Voice.Line("Make both sides weigh the same.");

        // The items were laid out hidden, so they are activated here. OfferSubmit comes last to
        // set the button for the new question's slots, not those of the one before.
        void ShowQuestion()
        {
            foreach (var item in loop.ScaleEquationParts.Value.Concat(loop.DraggableItems.Value))
                item.SetActive(true);
            ShowTray(true);
            box.Object.Active = false;
            OfferSubmit();
        }

        void ShowTray(bool shown)
        {
            foreach (var weight in loop.DraggableItems.Value)
            {
                // Weights in slots stay in view when the tray goes, because the child still needs
                // them to work out the number.
                weight.Object.Active = shown || weight.IsSlotted;
                weight.Container.Get<CanvasGroup>().BlocksInput = shown;
            }
            rack.Fade(rack.Alpha, shown ? 1 : 0, 0.2f).Play();
            submit.Object.Active = shown;
        }

        // A level beam can still be wrong when the question asks for the very weights of the
        // equation, so both checks must pass before the step index is looked at.
        Verdict JudgeWeights() =>
            scale.CurrentScaleState != 0 || !scale.CheckIfItemsMatch() ? Verdict.Wrong
            : loop.CurrentStepIndex.Value < loop.LastStepIndex.Value ? Verdict.Unfinished
            : Verdict.Right;

        // An unfilled box is Unfinished rather than Wrong, so it costs no wrong answer.
        Verdict JudgeNumber() =>
            box.InputBlock.BlockFilled()
                ? (scale.CheckTypeAnswer() == SeeSawScale.TypedRightAndLevel).AsVerdict()
                : Verdict.Unfinished;

        void StartTyping()
        {
            // The step index changes first, since Question, Hint and Retry read it through
            // IsTyping. NextStep asks for its line after this call and so gets the typing one.
            loop.CurrentStepIndex.Value = (int)RoundTypes.typeAnswer;
            Effects.Play("star");
            ShowTray(false);
            box.Object.Active = true;
            scale.SetupKeyboard();
        }

        void Mark(Tone tone, Action<SceneObject> flourish)
        {
            if (IsTyping())
            {
                box.InputBlock.Verdict = tone;
                flourish(box.Object);
                return;
            }
            // In the weighing step the flourish plays on the parent of each weight's text, not on
            // the slot.
            foreach (var slot in loop.Slots.Value)
                flourish(slot.SlottedItem!.textComponent!.Object.Parent!);
        }

        // With slots on both pans, the hint is about the left one.
        AudioClip? WeightHint()
        {
            // A wrong verdict on a level beam can only come from the match check, so the hint is
            // about which weights were used. It is null if the question has no such line.
            if (scale.CurrentScaleState == 0)
                return loop.IncorrectMatchResponseAudio.Value;
            // The state is -1 for a heavy left side and 1 for a heavy right one. With slots on the
            // right alone, 1 means the child's side is too heavy; with any on the left, -1 does.
            var isTooHeavy = scale.CurrentScaleState == (scale.GetLeftSlots().Length > 0 ? -1 : 1);
            return isTooHeavy
                ? loop.IncorrectTooManyResponseAudio.Value ?? Voice.Line("That side is too heavy. See how it sinks.")
                : loop.IncorrectTooFewResponseAudio.Value ?? Voice.Line("That side is too light. See how it rises.");
        }

        AudioClip NumberHint() =>
            scale.TypedAnswer > scale.ExpectedAnswer
                ? Voice.Line("That number is too big. Work out one side again.")
                : Voice.Line("That number is too small. Work out one side again.");

        // Zip pairs slots and weights by position, so both lists must run in equation order, left
        // pan first. Events stay on so that the scale reweighs as the weights land.
        void PlaceAnswer()
        {
            foreach (var (slot, weight) in loop.Slots.Value.Zip(loop.CorrectOrderedDraggableItems.Value))
                slot.AddDraggable(weight, ignoreEvents: false);
        }

        // The box is activated here as well, because a reveal during the weighing step comes
        // before StartTyping has opened it.
        void ShowNumber()
        {
            box.Object.Active = true;
            scale.SetInputFieldAnswer();
            box.InputBlock.Verdict = Tone.Right;
        }
    }
}
