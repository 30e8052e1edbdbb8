using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The round of every word select game that shows written words: the word is said, the child taps the thing that
/// reads it, and the scene answers. <paramref name="found"/> is what the scene does with the right thing, played to its
/// end beside the praise. <paramref name="shown"/> picks the words that the scene shows, where a game writes more than
/// it shows; by default all of them. <paramref name="laidOut"/> is what the scene does once they are shown, given the
/// word asked for.
/// </summary>
static class WordSelectGraph
{
    /// <summary>The counts of the game machine that the games dealt in rounds keep.</summary>
    public static void DeclareGame(Graph graph) => _ = new RoundCountsGameVariables(graph.Machine);

    /// <param name="matchCase">
    /// False for the games that may ask for a letter by its twin of the other case: the right choice is then the one
    /// that reads the word in either case.
    /// </param>
    public static RoundFlow Flow(
        Graph graph,
        WordChoices choices,
        Func<SceneObject, AbstractAnimation>? found = null,
        Func<string[], IEnumerable<string>>? shown = null,
        bool matchCase = true,
        Action<string?>? laidOut = null
    )
    {
        var loop = new WordSelectFailableLoopVariables(graph.Machine);
        var (correctWord, correctWordAudio, words) = (loop.CorrectWord, loop.CorrectWordAudio, loop.Words);

        var show = Call(() => choices.Show([.. shown?.Invoke(words.Value ?? []) ?? words.Value ?? []]));
        return new RoundFlow
        {
            Show = laidOut is null ? [show] : [show, Call(() => laidOut(correctWord.Value))],
            Question = () => correctWordAudio.Value,
            Answer = [Until(() => choices.Chosen is not null)],
            Chosen = () => choices.Chosen,
            Correct = RightChoice,
            MissedWord = () => correctWord.Value,
            Named = () => correctWordAudio.Value,
            Right = [Steps.Pop(Found), CallAndWait(Play)],
            Wrong = [Steps.Wiggle(() => choices.ChosenToken)],
            Retry = [Call(choices.Clear)],
        };

        // The token tapped, since a word may be shown more than once.
        SceneObject? Found() => choices.ChosenToken ?? choices.TokenOf(RightChoice());

        string? RightChoice() =>
            matchCase
                ? correctWord.Value
                : Array.Find(
                    words.Value ?? [],
                    word => string.Equals(word, correctWord.Value, StringComparison.OrdinalIgnoreCase)
                ) ?? correctWord.Value;

        void Play(Action done)
        {
            if (found is not null && Found() is { } token)
                choices.Play(found(token), done);
            else
                done();
        }
    }
}
