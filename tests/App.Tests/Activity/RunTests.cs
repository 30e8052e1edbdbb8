/*
 * Checks how a run of questions is put together and scored: recaps of missed questions, runs with
 * too few questions, the choice of questions for a review, essential questions and the number of
 * lives. Start builds a Drill, a minimal activity over blank questions, and initializes it. The
 * tests then play the loop by hand, in the order LoopStart, current question, verdict, LoopEnd,
 * with LoopEnd given the next index.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public class RunTests : GameTest
{
    /// <summary>
    /// Each question is a separate object, so the tests can tell otherwise identical questions
    /// apart by reference.
    /// </summary>
    static BaseEquation[] Questions(int count) => [.. Enumerable.Range(0, count).Select(_ => new BaseEquation())];

    [Fact]
    public void A_question_missed_in_a_recap_comes_again_unless_it_was_the_last()
    {
        var activity = Start(authored: 3, asked: 3);
        List<int> progress = [];
        var recaps = 0;
        activity.OnProgress += progress.Add;
        activity.OnRecapStart += () => recaps++;

        List<IActivityQuestion> asked = [];
        // The first and third of the three questions are missed and come back as turns 3 and 4.
        // The first is missed again and comes back alone as turn 5, where another miss brings no
        // further recap because it is the last one left.
        foreach (var (index, isMissed) in ((bool[])[true, false, true, true, false, true]).Index())
        {
            activity.LoopStart(index);
            asked.Add(activity.GetCurrentQuestion<BaseEquation>());
            // A miss is reported ahead of the right answer in the same turn, as when a pupil errs
            // and then gets it right.
            if (isMissed)
                activity.HandleIncorrect();
            activity.HandleCorrect();
            activity.LoopEnd(index + 1);
        }

        Assert.Equal([asked[0], asked[2], asked[0]], asked[3..]);
        // Progress starts again from 0 at each recap: 1 to 3 for the run, 0 to 2 for the first
        // recap, 0 and 1 for the second.
        Assert.Equal([1, 2, 3, 0, 1, 2, 0, 1], progress);
        Assert.Equal((2, 0), (recaps, activity.RepeatQuestionsRemaining));
        // Recaps leave the score alone: one question was right at first asking and two were not.
        Assert.Equal((1, 2), (activity.Mastery.Score.Correct, activity.Mastery.Score.Incorrect));
    }

    [Fact]
    public void Too_few_questions_shorten_the_run_and_its_score()
    {
        var activity = Start(authored: 2, asked: 5);

        Assert.Equal((2, 2), (activity.QuestionCount, activity.Mastery.Score.Unanswered));
        Assert.True(Host.HasLogged(LogKind.Warning, "only 2 of 5"));
    }

    /// <summary>
    /// Three are wanted each time. With nine of ten shown, the one unseen question is taken and two
    /// shown ones fill up, while a pool of two gives only two.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 3)]
    [InlineData(10, 9, 3, 1)]
    [InlineData(10, 10, 3, 0)]
    [InlineData(10, 0, 3, 3)]
    [InlineData(2, 0, 2, 2)]
    public void A_review_prefers_questions_that_were_not_shown(int authored, int shown, int length, int unseen)
    {
        var (store, questions) = (new MarkedQuestionManager(), Questions(authored));
        // The first questions are marked as shown in a normal run and the rest as seen in a
        // review, which must not count as shown.
        foreach (var (index, question) in questions.Index())
            store.MarkEquation("A", question, isReview: index >= shown, isRepeatedQuestion: false);

        var review = store.FilterUsedQuestionsForReview("A", questions, 3);

        Assert.Equal((length, unseen), (review.Length, review.Intersect(questions[shown..]).Count()));
    }

    [Fact]
    public void Every_run_asks_at_least_one_essential_question()
    {
        // The order is shuffled, so one run proves little. Five picked freely from nine would miss
        // the single essential question in 4 runs of 9, which 60 runs would all but surely reveal.
        for (var run = 0; run < 60; run++)
        {
            var activity = Start(authored: 9, asked: 5, essential: 8);
            // This sequence is lazy: the questions are played while Assert.Single walks through
            // it, so it must be walked just once.
            var asked = Enumerable
                .Range(0, 5)
                .Select(index =>
                {
                    activity.LoopStart(index);
                    var question = activity.GetCurrentQuestion<BaseEquation>();
                    activity.HandleCorrect();
                    activity.LoopEnd(index + 1);
                    return question;
                });
            Assert.Single(asked, question => question.Essential);
        }
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void A_longer_run_has_one_more_life(int questions, int lives) =>
        Assert.Equal(lives, LivesController.GetInitialLivesCount(questions));

    static Drill Start(int authored, int asked, int? essential = null)
    {
        var pool = Questions(authored);
        // The parameter is a position in the pool, not a count, and the mark is set before
        // Initialize because the questions are chosen there.
        if (essential is { } index)
            pool[index].Essential = true;
        var activity = new SceneObject().Add(new Drill { pool = pool });
        activity.Initialize(new VLMActivityConfig { QuestionCount = asked }, isReview: false);
        return activity;
    }

    sealed class Drill : VLMAbstractActivity<VLMActivityConfig>
    {
        public BaseEquation[] pool = [];

        protected override void Initialize(VLMActivityConfig activityConfig) =>
            SetQuestions(GetShuffledQuestions(pool));
    }
}
