/*
 * Drives a number bond question, in which one of two parts and a whole is left blank. Flow returns
 * a QuestionFlow made of closures over the loop variables, so each step reads the current bond
 * when it runs, not when the flow is built. ShowBond fills the places and moves the answer box
 * into the blank one, IsRight compares the entry with the missing value, and Reveal fills that
 * value in.
 */
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.NumberBond.NumberBondActivity;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Math.Activity.NumberBond;

static class NumberBondGraph
{
    public static QuestionFlow Flow(Graph graph, Tile[] places, EquationView answer)
    {
        var loop = new NumberBondLoopVariables(graph.Machine);
        // Here blank is the variable itself and not its value, so blank.Value follows the bond
        // from question to question.
        var (blank, box) = (loop.TargetBondPairIndex, answer.InputBlock);

        // An unfilled box gives Unfinished before IsRight is asked, so it is not judged wrong. In
        // Hint, an index that is neither Left nor Whole counts as the right part.
        return new QuestionFlow
        {
            Show = [Call(ShowBond)],
            Question = () => blank.Value == Whole ? Voice.Line("Put the two parts together. What is the whole?") : Voice.Line("Look at the whole. Which part is missing?"),
            Answer = [Call(() => box.InputComponent!.Focus()), Tapped(new(() => loop.KeyboardSubmitButton.Value!.Get<Button>()))],
            Verdict = () => box.BlockFilled() ? IsRight().AsVerdict() : Verdict.Unfinished,
            NextStep = [Wiggle(() => box.Object)],
            Right = [Call(() => box.Verdict = Tone.Right), Pop(() => box.Object)],
            Praise = () => loop.CorrectResponseAudio.Value,
            Wrong = [Call(() => box.Verdict = Tone.Wrong), Wiggle(() => box.Object)],
            Hint = () =>
                blank.Value switch
                {
                    Left => loop.IncorrectLeftResponseAudio.Value,
                    Whole => loop.IncorrectWholeResponseAudio.Value,
                    _ => loop.IncorrectRightResponseAudio.Value,
                },
            Retry = [Call(answer.ResetInputBlock)],
            Reveal = [Call(Reveal), Pop(() => box.Object)],
            Done = () => loop.KeyboardSubmitButton.Value,
        };

        // An index past the end gives empty text instead of an exception.
        string TextAt(int index) => loop.BondPair.Value.ElementAtOrDefault(index) ?? "";

        Picture? PictureAt(int index) => loop.BondImagePair.Value.ElementAtOrDefault(index);

        // Pictures match by ArtName and text by exact equality, so "07" is not the same as "7".
        bool IsRight() => loop.UseImageKeyboard.Value ? box.ShownPicture?.ArtName == PictureAt(blank.Value)?.ArtName : answer.GetInputTextContent() == TextAt(blank.Value);

        void ShowBond()
        {
            foreach (var (index, place) in places.Index())
            {
                place.Show(TextAt(index), PictureAt(index));
                place.Object.Pop();
            }
            // The loop above has just written the answer into this place as well, so it must be
            // emptied before the box moves in.
            places[blank.Value].Show("");
            answer.Object.SetParent(places[blank.Value].Object, keepWorld: false);
            answer.Initialize(loop.BaseKeyboard.Value!);
            answer.FocusInput();
            answer.ResetInputBlock();
            loop.BaseKeyboard.Value!.SetActive(true);
        }

        void Reveal()
        {
            // Falls back to text when the blank has no picture, even with the image keyboard.
            if (loop.UseImageKeyboard.Value && PictureAt(blank.Value) is { } picture)
                answer.SetInputImageField(picture);
            else
                answer.SetInputTextField(TextAt(blank.Value));
            box.Verdict = Tone.Right;
        }
    }
}
