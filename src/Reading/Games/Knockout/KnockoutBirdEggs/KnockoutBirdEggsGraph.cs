using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;

/// <summary>
/// The round of the bird's eggs: the word is said, and the child knocks out the eggs of its letters in reading order,
/// each flying up to the sign, until the word is spelled there.
/// </summary>
static class KnockoutBirdEggsGraph
{
    /// <summary>The answers that end a round, which the game machine keeps for itself, as the game's view declares them.</summary>
    public static void DeclareGame(Graph graph) => _ = new KnockoutGameVariables(graph.Machine);

    public static RoundFlow Flow(Graph graph, WordChoices choices, SceneObject sign, Label spelled, Guide bird)
    {
        var loop = new KnockoutLoopVariables(graph.Machine);
        var (correctWord, correctWordAudio, words, sounds) = (
            loop.CorrectWord,
            loop.CorrectWordAudio,
            loop.Words,
            loop.WordsAudio
        );
        var indices = loop.CorrectWordIndices;
        var knocked = 0;

        return new RoundFlow
        {
            Show = [Call(() => choices.Show(words.Value ?? [])), Call(() => Spell(0))],
            Question = () => correctWordAudio.Value,
            Answer = [Until(() => choices.Chosen is not null)],
            Chosen = () => Word()[..knocked],
            Correct = () => correctWord.Value,
            Verdict = Judge,
            Named = () => correctWordAudio.Value,
            Right = [Steps.Pop(() => sign)],
            Wrong = [Steps.Wiggle(() => choices.ChosenToken)],
            Retry = [Call(choices.Clear)],
        };

        // An egg of the word's next letter flies to the sign; where a letter is in the word twice, either egg of it
        // will do. The round is over with the last letter, and any other egg is a miss.
        Verdict Judge()
        {
            if (choices.ChosenToken is not { } egg)
                return Verdict.Unfinished;
            var at = Array.IndexOf(choices.buttons, egg.Get<PressButton>());
            var word = Word();
            if (
                knocked >= word.Length
                || (indices.Value ?? []).ElementAtOrDefault(at) < 0
                || choices.Chosen != word[knocked].ToString()
            )
                return Verdict.Wrong;
            bird.Say((sounds.Value ?? []).ElementAtOrDefault(at));
            choices.Play(WordSelectMotions.TakenTo(egg, sign.Transform.Position, 0.45f), () => { });
            Spell(++knocked);
            choices.Clear();
            return knocked == word.Length ? Verdict.Right : Verdict.Unfinished;
        }

        void Spell(int count)
        {
            knocked = count;
            var word = Word();
            // Apart, with a gap for each letter still to come, so that the child sees how many there are; whole once
            // it is spelled.
            spelled.Text =
                count >= word.Length ? word : string.Join(' ', word.Select((letter, at) => at < count ? letter : '_'));
        }

        string Word() => correctWord.Value ?? "";
    }
}
