/*
 * Builds the flow of a number bond question on top of the one that TypedAnswer makes for typed
 * answers. Show is extended, while Hint and Done are replaced by versions that know the bond. The
 * tiles must come in the order left, whole, right, since the blank's index picks the tile that the
 * answer box is moved into.
 */
using Velmora.Math.Utils;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.NumberBond.NumberBondActivity;

namespace Velmora.Math.Activity.NumberBond;

static class NumberBondGraph
{
    public static QuestionFlow Flow(Graph graph, Guide guide, Tile[] places, EquationView answer)
    {
        var loop = new NumberBondLoopVariables(graph.Machine);
        var (blank, box) = (loop.TargetBondPairIndex, answer.InputBlock);

        // Keyboard and submit button are looked up when needed, because they come from loop
        // variables; the box stays the same for every question.
        var typing = new TypedAnswer
        {
            Guide = guide,
            Keyboard = () => loop.BaseKeyboard.Value!,
            Box = () => box,
            Question = () =>
                blank.Value == Whole
                    ? Voice.Line("Put the two parts together. What is the whole?")
                    : Voice.Line("Look at the whole. Which part is missing?"),
            Submitted = Tapped(new(() => loop.KeyboardSubmitButton.Value!.Get<Button>())),
            IsRight = IsRight,
            ClearAnswer = answer.ResetInputBlock,
            ShowAnswer = Reveal,
        }.Flow(graph);

        // ShowBond runs before the steps of the typed flow, so the box already sits in its tile
        // when they start.
        return typing with
        {
            Show = [Call(ShowBond), .. typing.Show],
            Hint = () =>
                blank.Value switch
                {
                    Left => loop.IncorrectLeftResponseAudio.Value,
                    Whole => loop.IncorrectWholeResponseAudio.Value,
                    _ => loop.IncorrectRightResponseAudio.Value,
                },
            Done = () => loop.KeyboardSubmitButton.Value,
        };

        // A bond with fewer than three entries gives an empty text here instead of throwing.
        string TextAt(int index) => loop.BondPair.Value.ElementAtOrDefault(index) ?? "";

        Picture? PictureAt(int index) => loop.BondImagePair.Value.ElementAtOrDefault(index);

        // Pictures are compared by ArtName. Texts go through WithPlainNumbers on both sides, so
        // typed and expected numbers are compared in the same form.
        bool IsRight() =>
            loop.UseImageKeyboard.Value
                ? box.ShownPicture?.ArtName == PictureAt(blank.Value)?.ArtName
                : EquationUtils.WithPlainNumbers(answer.GetInputTextContent())
                    == EquationUtils.WithPlainNumbers(TextAt(blank.Value));

        void ShowBond()
        {
            foreach (var (index, place) in places.Index())
            {
                place.Show(TextAt(index), PictureAt(index));
                place.Object.Pop();
            }
            // The loop has just written the answer into this tile too, so it is emptied before the
            // box is put there.
            places[blank.Value].Show("");
            // Without keeping its world position, the box takes its place relative to the new
            // tile, wherever the blank was last time.
            answer.Object.SetParent(places[blank.Value].Object, keepWorld: false);
            answer.Initialize(loop.BaseKeyboard.Value!);
            answer.FocusInput();
            answer.ResetInputBlock();
        }

        void Reveal()
        {
            // An image keyboard question without a picture for the blank falls back to its text.
            if (loop.UseImageKeyboard.Value && PictureAt(blank.Value) is { } picture)
                answer.SetInputImageField(picture);
            else
                answer.SetInputTextField(TextAt(blank.Value));
        }
    }
}
