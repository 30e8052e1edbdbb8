using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.LetterSelect.LetterSelectDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>
/// The tortoise sits by an orange tree with a crate that shows the words' ending after a gap. The word is said; the
/// orange with its first letter drops into the gap, and the crate reads the word.
/// </summary>
static class LetterSelectTemplate
{
    const string Art = "games/letter-select";
    const float CrateText = 110;

    /// <summary>The most first letters that the tree holds.</summary>
    public const int FruitPlaces = 6;

    const float TopRow = 230;
    const float BottomRow = 0;

    static float TreeX => Theme.ByShape(250f, 180f);
    static float Spacing => Theme.ByShape(270f, 240f);

    [Template(nameof(ActivityType.LetterSelectTortoiseFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject TortoiseFruit()
    {
        var activity = new LetterSelectActivity();
        var tree = Kit.Picture($"{Art}/tree").Sized(Theme.ByShape(1000, 900), Theme.ByShape(820, 738)).At(TreeX, -20);
        var fruit = WordChoices.Build(
            out var choices,
            _ => Kit.Picture($"{Art}/orange").Sized(Theme.ByShape(200f, 185f)),
            OnTheTree(FruitPlaces),
            PlateSpot.Bare
        );
        var crate = Kit.Picture($"{Art}/crate")
            .Sized(Theme.ByShape(560, 500), Theme.ByShape(240, 214))
            .At(Theme.ByShape(560, 420), -360)
            .Holding(Kit.Text("", CrateText).Stretched(50, 20, 50, 110).Out(out Label word));
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Tortoise, out _), tree, crate, fruit)
            .Playing(
                activity,
                graph => Round(graph, activity, choices, crate, word, stage.guide),
                graph =>
                {
                    graph.Variable<string>(SUFFIX_TEXT);
                    graph.Variable<string[]>(PREFIXES);
                }
            );
    }

    /// <summary>The top row takes the larger half of the oranges; each row is centred under the crown.</summary>
    static Vector2[] OnTheTree(int count)
    {
        var top = (count + 1) / 2;
        return [.. Row(top, TopRow).Concat(Row(count - top, BottomRow))];

        static IEnumerable<Vector2> Row(int count, float y) =>
            Enumerable
                .Range(0, count)
                // The middle of a row hangs a little higher, as the crown is rounder there.
                .Select(i => new Vector2(
                    TreeX + (i - (count - 1) / 2f) * Spacing,
                    y + (count % 2 == 1 && i == count / 2 ? 24 : 0)
                ));
    }

    static void Arrange(WordChoices choices)
    {
        var oranges = choices.Tokens.ToArray();
        foreach (var (orange, place) in oranges.Zip(OnTheTree(oranges.Length)))
            orange.At(place.X, place.Y);
    }

    static RoundFlow Round(
        Graph graph,
        AbstractActivity activity,
        WordChoices choices,
        SceneObject crate,
        Label word,
        Guide tortoise
    )
    {
        var lettersAudio = graph.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
        var wordsAudio = graph.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);

        return new RoundFlow
        {
            // The same letters every round, in new places, so that where the answer hangs tells nothing.
            Show =
            [
                Call(() => choices.Show([.. Prefixes().Distinct().Shuffle()])),
                Call(() => Arrange(choices)),
                Call(() => word.Text = "_" + Suffix()),
            ],
            Question = () => AskedOf(wordsAudio),
            Answer = [Until(() => choices.Chosen is not null)],
            Chosen = () => choices.Chosen,
            Correct = Correct,
            MissedWord = () => Correct() + Suffix(),
            Named = () => AskedOf(wordsAudio),
            Right = [CallAndWait(IntoTheGap)],
            // After the hint, the orange that was picked says its own sound.
            Wrong =
            [
                Steps.Wiggle(() => choices.ChosenToken),
                Until(() => !tortoise.IsSpeaking),
                Call(() => tortoise.Say(SoundOf(choices.Chosen))),
                Until(() => !tortoise.IsSpeaking),
            ],
            Retry = [Call(choices.Clear)],
        };

        void IntoTheGap(Action done)
        {
            if (choices.ChosenToken is not { } orange)
            {
                done();
                return;
            }
            // The gap is the crate's first character, wherever the ending's length puts it.
            var gap = new Vector3(word.Transform.PointToWorld(word.CharacterRect(0).Center), 0);
            choices.Play(
                WordSelectMotions
                    .TakenTo(orange, gap, 0.6f, via: new((orange.Transform.Position.X + gap.X) / 2, gap.Y + 120, 0))
                    .Invoke(() =>
                    {
                        word.Text = Correct() + Suffix();
                        crate.Pop();
                    }),
                done
            );
        }

        // A list shorter than the rounds starts again from its first word.
        int Asked() => Prefixes() is { Length: > 0 } prefixes ? Round() % prefixes.Length : -1;

        AudioClip? AskedOf(Variable<AudioClip?[]> sounds) =>
            Asked() is >= 0 and var at ? (sounds.Value ?? []).ElementAtOrDefault(at) : null;

        string? Correct() => Asked() is >= 0 and var at ? Prefixes()[at] : null;

        AudioClip? SoundOf(string? prefix) =>
            (lettersAudio.Value ?? []).ElementAtOrDefault(Array.IndexOf(Prefixes(), prefix));

        string[] Prefixes() => activity.Game.Variable<string[]>(PREFIXES).Value ?? [];

        string Suffix() => activity.Game.Variable<string>(SUFFIX_TEXT).Value ?? "";

        int Round() => activity.Game.Variable<int>(CURRENT_WORD_INDEX).Value;
    }
}
