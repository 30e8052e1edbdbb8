using Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// The meerkat's roadside board shows the ending of rhyming words; each round one of the words is said, and the child
/// drives the car with its first letters, one of three, into the place in front of the board.
/// </summary>
static class SlideMeerkatDrivingTemplate
{
    const string Art = "games/slide/meerkat-driving";
    const float OnTheRoad = 60;

    static readonly Vector2 CarSize = new(260, 180);
    static readonly Vector2 Writing = new(-8, 6);

    [Template(nameof(ActivityType.SlideMeerkatDrivingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MeerkatDriving()
    {
        var activity = new SlideMeerkatDrivingActivity();
        var pieces = SlideScenes.Pieces($"{Art}/car", CarSize, Writing, new(-190, -300), new(90, -300), new(370, -300));
        // The parked car stops just short of the board, leaving its ending in view.
        var target = Kit.SlideTarget(CarSize.X, CarSize.Y).At(-64, OnTheRoad);
        var board = SlideScenes
            .Lettered("Board", Kit.Picture($"{Art}/board").Sized(300, 260), new(0, 40))
            .At(220, OnTheRoad - 34);
        var ending = WordEnding.Of(board);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/road").Sized(1100, 150).At(60, OnTheRoad - 70),
            board,
            target,
            .. pieces,
        ]);
        return SlideScenes.Build(
            activity,
            Character.Meerkat,
            "backdrops/savannah",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) =>
            {
                graph.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
                var words = graph.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
                return new RoundFlow
                {
                    Show =
                    [
                        Call(() =>
                        {
                            ending.Show([Game<string>(activity, SUFFIX_TEXT) ?? ""]);
                            board.Show(Offered(Prefixes(activity), Round(activity)));
                        }),
                    ],
                    Question = () => OfRound(words.Value, Round(activity)),
                    Answer = [Until(() => board.Placed is not null)],
                    Chosen = () => board.Chosen,
                    Correct = () => OfRound(Prefixes(activity), Round(activity)),
                    MissedWord = () =>
                        OfRound(Prefixes(activity), Round(activity)) + Game<string>(activity, SUFFIX_TEXT),
                    Named = () => OfRound(words.Value, Round(activity)),
                    Right = [CallAndWait(done => board.Play(ending.ReadThrough(target), done))],
                    Wrong = [Steps.Wiggle(() => board.Placed?.Object)],
                    Retry = [Call(board.Clear)],
                    Clear = [Call(board.Hide)],
                };
            },
            game =>
            {
                game.Variable<string>(SUFFIX_TEXT);
                game.Variable<string[]>(PREFIXES);
            }
        );
    }

    /// <summary>The round's first letters, and two others of the words', in a shuffled order.</summary>
    public static string[] Offered(string[] prefixes, int round)
    {
        if (OfRound(prefixes, round) is not { } right)
            return [];
        var others = prefixes
            .Where(prefix => prefix != right)
            .Distinct()
            .Shuffle()
            .Take(FirstLetterSlideGraph.OfferedLetters - 1);
        return [.. others.Append(right).Shuffle()];
    }

    /// <summary>The word of a round: the rounds go through the words in turn, and start again past the last.</summary>
    public static T? OfRound<T>(T[]? items, int round) =>
        items is { Length: > 0 } ? items[(round % items.Length + items.Length) % items.Length] : default;

    static string[] Prefixes(AbstractActivity activity) => Game<string[]>(activity, PREFIXES) ?? [];

    static int Round(AbstractActivity activity) => Game<int>(activity, CURRENT_WORD_INDEX);

    static T? Game<T>(AbstractActivity activity, string name) => activity.Game.Variable<T>(name).Value;
}
