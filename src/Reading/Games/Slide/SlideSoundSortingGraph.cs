using Velmora.CorePlatform.Activity.Slide.SlideSoundSorting;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The round of the bee's flower beds: a word is said and its picture shown on a card, and the child slides the card
/// into the bed of the sound that the word starts with.
/// </summary>
static class SlideSoundSortingGraph
{
    /// <param name="picture">The card's frame for the word's picture.</param>
    /// <param name="firstSign">The letters on the first bed's sign.</param>
    /// <param name="secondSign">The letters on the second bed's sign.</param>
    public static RoundFlow Flow(
        Graph graph,
        SlideSoundSortingActivity activity,
        SlideBoard board,
        Image picture,
        Label firstSign,
        Label secondSign
    )
    {
        var loop = new SlideSoundSortingLoopVariables(graph.Machine);
        var (side, word, letters) = (loop.CorrectIndex, loop.CorrectWordAudio, loop.CorrectWord);
        var (icon, areas) = (loop.CorrectWordIcon, loop.AreaSounds);
        return new RoundFlow
        {
            Show =
            [
                Call(() =>
                {
                    (firstSign.Text, secondSign.Text) = (SignOf(areas.Value, 0), SignOf(areas.Value, 1));
                    picture.Picture = icon.Value;
                    picture.Object.Active = icon.Value is not null;
                    board.Show([letters.Value ?? ""]);
                }),
            ],
            Question = () => word.Value,
            Answer = [Until(() => board.Placed is not null)],
            Chosen = () => BedOf(board) is var bed and >= 0 ? $"{bed}" : null,
            Correct = () => $"{side.Value}",
            MissedWord = () => activity.RoundWord?.Word.Letters,
            Named = () => word.Value,
            Right = [Steps.Pop(() => board.Placed?.Target?.Object)],
            Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
            Retry = [Call(board.Clear)],
            Clear = [Call(board.Hide)],
        };
    }

    /// <summary>Which bed, counted from the first, holds the card; −1 for none.</summary>
    static int BedOf(SlideBoard board) =>
        board.Placed?.Target is { } target ? Array.IndexOf(board.targets, target) : -1;

    /// <summary>A bed's sign shows the letters its sound is named for.</summary>
    public static string SignOf(AudioClip?[]? areas, int side) =>
        areas is not null && side < areas.Length ? LetterSounds.LettersOf(areas[side]) ?? "" : "";
}
