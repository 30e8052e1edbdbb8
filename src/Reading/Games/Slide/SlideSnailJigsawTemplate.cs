using Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The snail's jigsaw spells the word of its picture on a row of pieces, with one piece gone; the child slides the
/// missing letter, one of three, into the gap.
/// </summary>
static class SlideSnailJigsawTemplate
{
    const string Art = "games/slide/snail-jigsaw";
    const float TileSize = 170;
    const float RowHeight = 150;
    const float FirstPlace = -90;
    const float Spacing = 176;

    /// <summary>The most letters that the row holds.</summary>
    public const int Places = 4;

    static readonly Vector2 Writing = new(0, -4);

    [Template(nameof(ActivityType.SlideSnailJigsawActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject SnailJigsaw()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/tile",
            new(TileSize),
            Writing,
            new(-150, -290),
            new(90, -290),
            new(330, -290)
        );
        var target = Kit.SlideTarget(TileSize, TileSize).At(FirstPlace, RowHeight);
        SceneObject[] tiles =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(place =>
                    SlideScenes
                        .Lettered($"Letter {place + 1}", Kit.Picture($"{Art}/tile").Sized(TileSize), Writing)
                        .At(PlaceOf(place), RowHeight)
                ),
        ];
        var ending = WordEnding.Of(tiles);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/leaf").Sized(1200, 300).At(60, RowHeight - 30),
            Kit.Picture($"{Art}/frame")
                .Sized(250, 250)
                .At(-330, RowHeight)
                .Holding(Kit.PictureFrame(190, 190, out var picture)),
            .. tiles,
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideSnailJigsawActivity(),
            Character.Snail,
            "backdrops/garden",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) =>
            {
                var gap = graph.Variable<int>(DRAG_TARGET_INDEX);
                var letters = graph.Variable<string[]>(LETTERS_ARRAY);
                graph.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
                var icon = graph.Variable<Picture>(CORRECT_WORD_ICON);
                var word = graph.Variable<AudioClip>(CORRECT_WORD_AUDIO);
                return new RoundFlow
                {
                    Show =
                    [
                        Call(() =>
                        {
                            var parts = letters.Value ?? [];
                            ending.Show([.. parts.Select((part, place) => place == gap.Value ? "" : part)]);
                            target.Transform.AnchoredPosition = new(PlaceOf(gap.Value), RowHeight);
                            picture.Picture = icon.Value;
                            board.Show(
                                SlideLetters.Offered(Missing(parts, gap.Value), FirstLetterSlideGraph.OfferedLetters)
                            );
                        }),
                    ],
                    Question = () => word.Value,
                    Answer = [Until(() => board.Placed is not null)],
                    Chosen = () => board.Chosen,
                    Correct = () => Missing(letters.Value ?? [], gap.Value),
                    MissedWord = () => string.Concat(letters.Value ?? []),
                    Named = () => word.Value,
                    Right = [CallAndWait(done => board.Play(ending.ReadThrough(target), done))],
                    Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
                    Retry = [Call(board.Clear)],
                    Clear = [Call(board.Hide)],
                };
            }
        );
    }

    static float PlaceOf(int place) => FirstPlace + Spacing * place;

    static string? Missing(string[] letters, int gap) => gap >= 0 && gap < letters.Length ? letters[gap] : null;
}
