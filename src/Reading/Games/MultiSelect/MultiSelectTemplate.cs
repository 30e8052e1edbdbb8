using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.MultiSelect.MultiSelectDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.MultiSelect;

/// <summary>
/// The ant's basket takes the two pictures whose words hold the sound: three cards stand below it, and each right one
/// that the child slides in stays there until both are in; the wrong one glides back after the hint.
/// </summary>
static class MultiSelectTemplate
{
    const string Art = "games/multi-select";
    const float CardSize = 230;
    const int Right = 2;

    [Template(nameof(ActivityType.SlideMultiSelectActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MultiSelect()
    {
        SceneObject[] pieces =
        [
            .. ((float[])[-200, 60, 320]).Select(
                (x, place) =>
                    Kit.SlidePicturePiece(
                            Kit.Picture($"{Art}/card").Sized(CardSize, CardSize).Named($"Card {place + 1}"),
                            170
                        )
                        .At(x, -290)
                        .Inactive()
            ),
        ];
        SceneObject[] targets =
        [
            Kit.SlideTarget(CardSize, CardSize).At(-70, 160),
            Kit.SlideTarget(CardSize, CardSize).At(190, 160),
        ];
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/basket").Sized(640, 300).At(60, 100),
            .. targets,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new MultiSelectActivity(),
            Character.Ant,
            "backdrops/garden",
            scene,
            pieces,
            targets,
            (graph, board) =>
            {
                var icons = graph.Variable<Picture?[]>(ICONS_ARRAY);
                graph.Variable<AudioClip?[]>(ICONS_AUDIO_ARRAY);
                var sound = graph.Variable<AudioClip>(ANSWER_PHONEME_AUDIO);
                return new RoundFlow
                {
                    Show = [Call(() => board.Show([.. (icons.Value ?? []).OfType<Picture>().Shuffle()]))],
                    Question = () => sound.Value,
                    Answer = [Until(() => board.Placed is not null)],
                    Chosen = () => board.Chosen,
                    Correct = () => null,
                    Verdict = () => Judge(board, icons.Value),
                    MissedWord = () => sound.Value is { } taught ? Path.GetFileName(taught.Name) : null,
                    Right = [Steps.Pop(() => board.Placed?.Object)],
                    Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
                    Retry = [Call(board.Clear)],
                    Clear = [Call(board.Hide)],
                };
            }
        );
    }

    /// <summary>
    /// The wrong picture is a miss; a right one stays in the basket, and the round is won once both are in.
    /// </summary>
    static Verdict Judge(SlideBoard board, Picture?[]? icons)
    {
        if (board.Placed is not { } piece || icons is not { Length: > 0 })
            return Verdict.Unfinished;
        if (piece.Value == icons[0]?.Name)
            return Verdict.Wrong;
        if (board.Kept.Count + 1 >= Right)
            return Verdict.Right;
        board.Keep();
        Effects.Play("pop");
        return Verdict.Unfinished;
    }
}
