/*
 * Drives the answering of a four-equation fact family, from showing it to checking, retrying and
 * revealing. Flow hands back a QuestionFlow whose steps close over the activity and the loop
 * variables, so each step reads the texts as they stand when it runs. The check works on the rows
 * as two pairs: the whole set decides the verdict, while Missed decides per pair what is marked,
 * reopened or filled with gold. Text and selection events are handled in the Answer state, where
 * they keep the keyboard tied to a field that may still be edited.
 */
using Velmora.Math.Utils;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.FactFamilies.FactFamiliesDefines;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.FactFamilies;

/// <summary>The facts may be written in any order. After a miss, a pair that is right stays, and the other is emptied.</summary>
static class FactFamiliesGraph
{
    /// <summary>
    /// Rows 0 and 1 form the first pair and rows 2 and 3 the second; the same ranges slice both the
    /// items and the expected values, so the two must be in the same order.
    /// </summary>
    static readonly Range FirstPair = ..2;
    static readonly Range SecondPair = 2..;

    public static QuestionFlow Flow(Graph graph, FactFamiliesActivity activity, Label left, Label top, Label right)
    {
        var loop = new FactFamiliesLoopVariables(graph.Machine);
        graph
            .State(LoopGraph.Answer)
            .On(INPUT_SELECTION_CHANGE_EVENT, BindKeyboard)
            .On(
                TEXT_INPUT_CHANGE_EVENT,
                () =>
                {
                    // Typing can leave the target on a field that ReopenMissed has locked, and the
                    // selection then moves on. A target index outside the used inputs gives null,
                    // which does not match, so nothing happens.
                    if (Target() is { Interactable: false })
                        SelectOpenField();
                }
            );

        return new QuestionFlow
        {
            Show = [Call(ShowQuestion), MarkFields(() => Fields(..), null)],
            Question = () => loop.QuestionAudio.Value ?? Voice.Line("Use the three numbers to finish all four facts."),
            Answer =
            [
                Call(activity.EnableTextInput),
                OnLeaving(activity.DisableTextInput),
                Call(SelectOpenField),
                Tapped(new(() => loop.KeyboardSubmitButton.Value!.Get<Button>())),
            ],
            Verdict = () => FirstEmpty() is null ? IsRight(..).AsVerdict() : Verdict.Unfinished,
            NextStep = [Wiggle(() => FirstEmpty()?.Object)],
            Right = [MarkFields(() => Fields(..), Tone.Right)],
            Wrong =
            [
                MarkFields(() => Fields(..).Except(Missed()), Tone.Right),
                MarkFields(() => Missed().Intersect(Spoiled()), Tone.Wrong),
            ],
            Hint = () =>
                (IsRight(FirstPair) ? loop.IncorrectGroup2ResponseAudio : loop.IncorrectGroup1esponseAudio).Value,
            Retry = [MarkFields(Missed, null), Call(ReopenMissed)],
            Reveal = [MarkFields(Missed, Tone.Gold), Call(Reveal)],
            Done = () => loop.KeyboardSubmitButton.Value,
        };

        TextInputField[] Fields(Range rows) => [.. activity.Items[rows].SelectMany(item => item.GetUsedInputs())];

        TextInputField? Target() => activity.GetUsedInputs().ElementAtOrDefault(loop.TargetInputIndex.Value);

        TextInputField? FirstEmpty() => Array.Find(Fields(..), field => field.Text.Length == 0);

        // Both sides are sorted before they are compared, so 4+3=7 above 3+4=7 passes for the pair
        // 3+4=7, 4+3=7, but 3+4=7 written twice does not.
        bool IsRight(Range rows) =>
            activity.Items[rows].Select(Written).Order().SequenceEqual(loop.FactFamiliesValues.Value[rows].Order());

        TextInputField[] Missed() =>
            [.. new[] { FirstPair, SecondPair }.Where(pair => !IsRight(pair)).SelectMany(Fields)];

        // A true fact is never marked wrong for standing in another row, only for being written twice.
        IEnumerable<TextInputField> Spoiled()
        {
            // Each match is struck off this copy, so a second 3+4=7 finds nothing left and its row
            // is returned. The filter runs lazily and uses the list up, so the result can be
            // enumerated just once.
            var unwritten = loop.FactFamiliesValues.Value.ToList();
            return activity
                .Items.Where(item => !unwritten.Remove(Written(item)))
                .SelectMany(item => item.GetUsedInputs());
        }

        void ShowQuestion()
        {
            (left.Text, top.Text, right.Text) = (
                loop.LeftNumberBond.Value,
                loop.TopNumberBond.Value,
                loop.RightNumberBond.Value
            );
            foreach (var field in Fields(..))
                (field.Interactable, field.characterLimit) = (
                    true,
                    activity.UseAutoSelectNext ? 1 : FactFamiliesTemplates.LongestNumber
                );
            foreach (var key in loop.Keyboard.Value!.Object.AllInChildren<Label>())
                key.Text = FactFamiliesItem.Typeset(key.Text);
            loop.Keyboard.Value.SetActive(true);
        }

        void BindKeyboard()
        {
            if (Target() is { } field)
                loop.Keyboard.Value!.SetInputField(field);
        }

        void SelectOpenField()
        {
            // With no blank left empty, the last editable field stays selected so that it can
            // still be corrected.
            if ((FirstEmpty() ?? Fields(..).LastOrDefault(field => field.Interactable)) is not { } open)
                return;
            activity.OnInputSelected(open);
            BindKeyboard();
            open.Focus();
        }

        void ReopenMissed()
        {
            // Taken once, before any text is cleared, so that locking and emptying act on the same
            // fields.
            var missed = Missed();
            Array.ForEach(Fields(..), field => field.Interactable = missed.Contains(field));
            Array.ForEach(missed, field => field.Text = "");
        }

        void Reveal()
        {
            // Missed compares the current texts, so the gold marking has to run before these rows
            // are filled in.
            activity.SetIsShowingRightAnswer(true);
            Array.ForEach(activity.Items, item => item.AutoAnswer());
            activity.SetIsShowingRightAnswer(false);
        }
    }

    static string Written(FactFamiliesItem item) => EquationUtils.WithPlainNumbers(item.Value);
}
