using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectBridgeBuilderDefines;
using static Velmora.CorePlatform.Activity.WordSelect.WordSelectDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.WordSelect;

static class WordSelectMeerkatCrossingGraph
{
    /// <summary>
    /// The bridge's round: the word is said, and the child taps the plank that joins the part on the deck into it.
    /// Planks that read alike are equally right.
    /// </summary>
    public static RoundFlow Flow(
        Graph graph,
        WordChoices choices,
        Action<bool, string> bridge,
        Func<SceneObject, AbstractAnimation> cross
    )
    {
        var correctWord = graph.Variable<string>(CORRECT_WORD);
        var correctWordAudio = graph.Variable<AudioClip>(CORRECT_WORD_AUDIO);
        var answers = graph.Variable<string[]>(ANSWERS_ARRAY);
        graph.Variable<AudioClip?[]>(ANSWERS_AUDIO_ARRAY);
        var questionLetters = graph.Variable<string>(QUESTION_LETTERS);
        graph.Variable<AudioClip>(QUESTION_AUDIO);
        var isQuestionOnLeft = graph.Variable<bool>(IS_QUESTION_ON_LEFT);
        var correctAnswerIndex = graph.Variable<int>(CORRECT_ANSWER_INDEX);

        return new RoundFlow
        {
            Show =
            [
                Call(() => choices.Show(answers.Value ?? [])),
                Call(() => bridge(isQuestionOnLeft.Value, questionLetters.Value ?? "")),
            ],
            Question = () => correctWordAudio.Value,
            Answer = [Until(() => choices.Chosen is not null)],
            Chosen = () => choices.Chosen,
            Correct = RightPlank,
            MissedWord = () => correctWord.Value,
            Named = () => correctWordAudio.Value,
            Right = [Steps.Pop(Found), CallAndWait(Play)],
            Wrong = [Steps.Wiggle(() => choices.TokenOf(choices.Chosen))],
            Retry = [Call(choices.Clear)],
        };

        string? RightPlank() => answers.Value?.ElementAtOrDefault(correctAnswerIndex.Value);

        SceneObject? Found() => choices.TokenOf(RightPlank());

        void Play(Action done)
        {
            if (Found() is { } plank)
                choices.Play(cross(plank), done);
            else
                done();
        }
    }
}
