using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>
/// The round of the tortoise's fruit: the word is said, the child picks the orange with its first letters, and the
/// orange drops into the gap before the ending on the crate.
/// </summary>
static class LetterSelectGraph
{
    /// <summary>The ending and the first letters, which the game machine holds for the whole game.</summary>
    public static void DeclareGame(Graph graph) => _ = new LetterSelectGameVariables(graph.Machine);

    public static RoundFlow Flow(
        Graph graph,
        AbstractActivity activity,
        WordChoices choices,
        SceneObject crate,
        Label word,
        Guide tortoise
    )
    {
        var loop = new LetterSelectLoopVariables(graph.Machine);
        var (lettersAudio, wordsAudio) = (loop.LettersAudio, loop.WordsAudio);
        var game = new LetterSelectGameVariables(activity.Game);

        return new RoundFlow
        {
            // The same letters every round, in new places, so that where the answer hangs tells nothing.
            Show =
            [
                Call(() => choices.Show([.. Prefixes().Distinct().Shuffle()])),
                Call(() => LetterSelectTemplate.Arrange(choices)),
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

        string[] Prefixes() => game.Prefixes.Value ?? [];

        string Suffix() => game.SuffixText.Value ?? "";

        int Round() => game.CurrentWordIndex.Value;
    }
}
