/*
 * Ties the bridge's loop variables to the steps of a round, for a scene that passes in what to do
 * with its own pictures. The steps read the variables only when they run, so one flow serves each
 * round with the values last written. RightPlank turns the stored index into letters, and Found
 * turns those letters into the token that pops and then crosses.
 */
using Velmora.Math.Activity;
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
        var loop = new WordSelectBridgeBuilderLoopVariables(graph.Machine);
        var (correctWord, correctWordAudio, answers) = (loop.CorrectWord, loop.CorrectWordAudio, loop.Answers);
        var (questionLetters, isQuestionOnLeft) = (loop.QuestionLetters, loop.IsQuestionOnLeft);
        var correctAnswerIndex = loop.CorrectAnswerIndex;

        // The choices are shown before bridge runs, since the scene lays out its planks by the
        // count on show.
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

        // Gives null, not an exception, while there are no answers or the index lies outside them.
        string? RightPlank() => answers.Value?.ElementAtOrDefault(correctAnswerIndex.Value);

        SceneObject? Found() => choices.TokenOf(RightPlank());

        void Play(Action done)
        {
            // With no plank to move, done is still called, or the step would wait for ever.
            if (Found() is { } plank)
                choices.Play(cross(plank), done);
            else
                done();
        }
    }
}
