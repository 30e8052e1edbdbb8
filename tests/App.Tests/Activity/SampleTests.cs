/*
 * Plays each sample from start to finish in a started app, three times over: all right, with the
 * first question missed, and until no lives are left. Play runs these sittings in that order in
 * one app, and the sitting methods drive a Pupil and check index, stars, lives and score along the
 * way. The nested classes deal the samples out by index, so that they can be played side by side.
 * Coverage separately checks that the samples leave no kind of activity out.
 */
using Velmora.Math.Activity;

namespace Velmora.App.Tests.Activities;

/// <summary>Plays every sample through the real activity screen. To play one: --filter DisplayName~CountingShells.</summary>
public static class SampleTests
{
    /// <summary>
    /// Has to equal the number of classes that call Share. With a higher number and no further
    /// class, some samples would not be played.
    /// </summary>
    const int Shares = 4;

    // Classes run side by side, so the samples are dealt out among several.
    static TheoryData<string> Share(int share) => [.. Samples.Names.Where((_, index) => index % Shares == share)];

    static void Play(string sample)
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        PlayAllRight(app, sample);
        // Whatever has a key, a digit, Backspace or Enter, is now pressed on the real keyboard.
        app.UsesKeys = true;
        PlayWithAMiss(app, sample);
        app.UsesKeys = false;
        RunOutOfLives(app, sample);
        // Two of the three sittings are completed, and two score requests are expected in all, so
        // running out of lives must not add a third.
        Assert.Equal(2, app.Service.Requests.Count(request => request.EndsWith("/scores.json")));
    }

    static void PlayAllRight(AppHost app, string sample)
    {
        var completions = 0;
        var pupil = app.OpenSample(sample, () => completions++);
        var (count, lives) = (pupil.Activity.QuestionCount, pupil.Lives);
        if (pupil.Activity.loop is not null)
            SubmitNothing(app, pupil);
        for (var answered = 0; answered < count; answered++)
        {
            pupil.AwaitQuestion();
            // Before each question the index and the stars both equal the questions answered so
            // far, and no life has been lost.
            Assert.Equal((answered, answered, lives), (pupil.Activity.CurrentIndex, pupil.Stars, pupil.Lives));
            pupil.AnswerRightly();
        }
        AssertCompleted(pupil, right: count, wrong: 0);

        app.Tap("Skip");
        app.Tap("Coconuts");
        // Leaving the end screens must not report completion again.
        Assert.Equal(1, completions);
    }

    // Whether a graph's submit button waits for an answer or its guide asks for one, nothing is judged.
    static void SubmitNothing(AppHost app, Pupil pupil)
    {
        pupil.AwaitQuestion();
        app.Run(0.5f);
        app.Press(Key.Enter);
        app.Step(2);
        // The same wait has to succeed again, which shows that the empty submission did not use up
        // the question.
        pupil.AwaitQuestion();
        Assert.Equal(pupil.Activity.QuestionCount, pupil.Activity.Mastery.Score.Unanswered);
    }

    static void PlayWithAMiss(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        var (activity, tries, lives) = (pupil.Activity, pupil.Player.Tries, pupil.Lives);
        pupil.AwaitQuestion();
        var missed = activity.Question;
        // All tries go into the first question, and together they cost a single life.
        for (var tried = 0; tried < tries; tried++)
        {
            Assert.Equal(0, activity.CurrentIndex);
            // Cleared before each try, so that the check below sees only what this try caused to
            // be spoken.
            app.Heard.Clear();
            pupil.AnswerWrongly();
            Assert.Equal(lives - 1, pupil.Lives);
            // Where several tries are allowed, the answer may be given away only after the last
            // one. Samples with a single try or no such line are passed over.
            if (tries > 1 && Samples.Load(sample).QuestionSkipAudio?.Text is { } reveal)
                Assert.Equal(tried == tries - 1, app.Heard.Contains(reveal));
        }
        for (var index = 1; index < activity.QuestionCount; index++)
        {
            Assert.Equal(index, activity.CurrentIndex);
            pupil.AnswerRightly();
        }

        Assert.False(activity.IsComplete, "The missed question was not asked again.");
        // The missed question must return as the very same object, after all the others have been
        // answered.
        Assert.Same(missed, activity.Question);
        pupil.AnswerRightly();
        // Each wrong try is expected to cost a point of the score, up to its full length: with 3
        // tries and 5 questions, 3 are wrong and 2 right.
        var wrong = int.Min(tries, activity.QuestionCount);
        AssertCompleted(pupil, right: activity.QuestionCount - wrong, wrong);
    }

    static void RunOutOfLives(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        pupil.LoseAllLives();
        app.Step();

        Assert.True(LivesModalController.IsShowing);
        // The activity must be gone by the time the notice is up, not merely paused behind it.
        Assert.False(pupil.Activity.IsAlive());
    }

    static void AssertCompleted(Pupil pupil, int right, int wrong)
    {
        Assert.True(pupil.Activity.IsComplete);
        var score = pupil.Activity.Mastery.Score;
        // Nothing may stay unanswered in a completed run, so right and wrong together make up the
        // whole score.
        Assert.Equal((right, wrong, 0), (score.Correct, score.Incorrect, score.Unanswered));
    }

    public sealed class Coverage
    {
        [Fact]
        public void Every_kind_of_activity_has_a_sample()
        {
            using var host = new GameHost();
            // The query is lazy and loads the samples during the assertion below, so the host has
            // to stay alive until then.
            var sampled = Samples.Names.Select(name => Samples.Load(name).ActivityType);

            // None is the one value allowed to go without a sample. A new activity type fails here
            // until a sample uses it.
            Assert.Equal([VLMActivityType.None], Enum.GetValues<VLMActivityType>().Except(sampled));
        }
    }

    /// <summary>
    /// Each of the four classes differs only in its share. The theory sits in each of them because
    /// the test runner runs classes, not the cases of one theory, in parallel.
    /// </summary>
    public sealed class First
    {
        public static TheoryData<string> Cases => Share(0);

        [Theory, MemberData(nameof(Cases))]
        public void Plays_rightly_with_misses_and_out_of_lives(string sample) => Play(sample);
    }

    public sealed class Second
    {
        public static TheoryData<string> Cases => Share(1);

        [Theory, MemberData(nameof(Cases))]
        public void Plays_rightly_with_misses_and_out_of_lives(string sample) => Play(sample);
    }

    public sealed class Third
    {
        public static TheoryData<string> Cases => Share(2);

        [Theory, MemberData(nameof(Cases))]
        public void Plays_rightly_with_misses_and_out_of_lives(string sample) => Play(sample);
    }

    /// <summary>
    /// Takes the last share, which is always one less than Shares.
    /// </summary>
    public sealed class Fourth
    {
        public static TheoryData<string> Cases => Share(3);

        [Theory, MemberData(nameof(Cases))]
        public void Plays_rightly_with_misses_and_out_of_lives(string sample) => Play(sample);
    }
}
