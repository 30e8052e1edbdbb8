/*
 * Starts activities with no app around them and checks the sample preview, review runs, the choice
 * among several activities in a scene, and the start of a reading activity. StartReview sets up
 * the least a review needs: an audio system, the sample's activity and then the launcher
 * component, with a Pupil returned to do the answering. The reading test builds its own small
 * state machine instead and sees whether the launcher fills and starts it.
 */
using Velmora.CorePlatform.Activity;
using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.App.Tests.Activities;

public class LauncherTests : GameTest
{
    /// <summary>
    /// Each frame stands for a tenth of a second, so long waits take few frames: a run of 30
    /// seconds is about 300.
    /// </summary>
    public LauncherTests() => Host.FrameSeconds = 0.1f;

    [Fact]
    public void A_sample_can_be_played_again_and_again_with_no_app_around_it()
    {
        Assert.False(VelmoraApp.TryPreview("Nonsense"));
        Assert.True(VelmoraApp.TryPreview("CountingShells"));
        var pupil = new Pupil(Host);
        pupil.AnswerRightly();
        Assert.Equal(1, pupil.Stars);
        pupil.Finish();
        // A preview has no app behind it, so finishing must not lead to a progress screen.
        Assert.False(Host.Sees("Progress"));

        Host.Tap("Play again");
        Host.Step(2);
        new Pupil(Host).Finish();
    }

    [Fact]
    public void A_review_config_gives_the_scenes_activity_a_review_run()
    {
        var pupil = StartReview("CountingDots");
        pupil.Finish();

        // A review run is three questions long, so answering everything rightly gives a score of
        // 3.
        Assert.Equal(3, pupil.Activity.Mastery.Score.Correct);
    }

    // Nothing deactivates an activity here when it completes, so it must stop by itself after its third question.
    [Theory]
    [InlineData("CountingDots")]
    [InlineData("MultipleChoiceAutoSubmit")]
    public void A_review_run_with_a_miss_ends_after_its_third_question_and_completes_once(string sample)
    {
        var pupil = StartReview(sample);
        var completions = 0;
        pupil.Activity.OnComplete += () => completions++;

        pupil.AnswerWrongly();
        pupil.Finish();
        // Half a minute more gives an activity that failed to stop the time to ask again or
        // complete a second time.
        Host.Run(30);

        var score = pupil.Activity.Mastery.Score;
        Assert.Equal((1, false), (completions, pupil.Activity.IsAwaitingAnswer));
        // The miss uses up one of the three questions, which leaves two right and none unanswered.
        Assert.Equal((2, 1, 0), (score.Correct, score.Incorrect, score.Unanswered));
    }

    [Fact]
    public void Of_the_activities_for_a_config_the_one_with_the_nearest_name_is_left_active()
    {
        // The expected winner stands first, and the last two checks rely on this order.
        SceneObject[] activities =
        [
            .. ((string[])["countingShells", "countingDots", "TouchToCount"]).Select(key =>
                Templates.Get(key).Instantiate()
            ),
        ];

        var chosen = Math.Core.InitializeActivityComponent.FindActivityForConfig(Samples.Load("CountingShells"));

        Assert.Same(activities[0], chosen?.Object);
        Assert.Equal([true, false, false], activities.Select(activity => activity.Active));
        // The measure counts single-letter edits, so a smaller number means a nearer name. From
        // kitten to sitting it is 3: k to s, e to i, and a g added.
        Assert.Equal(3, Math.Core.InitializeActivityComponent.CompareStringSimilarity("kitten", "sitting"));
    }

    [Fact]
    public void A_reading_activity_is_begun_and_records_only_its_learning_words()
    {
        // WordCount has to arrive in the graph as wordsSize, and the unit expected below is the 3
        // in Name. Only cat is a learning word.
        var config = new ActivityConfig
        {
            Name = "Onx_Unit_3_Select",
            WordCount = 4,
            Words = [new() { Word = new() { Letters = "cat" } }],
        };
        // The graph leaves Idle only on the Initialize event, so finding it in Playing shows that
        // the launcher sent that event.
        var game = new StateMachine(
            "Game",
            graph =>
            {
                graph.Variable<int>("wordsSize");
                graph.Variable<int>("currentWordIndex");
                graph.Variable<SceneObject>("helpButton");
                graph.State("Idle").On("Initialize", "Playing");
                graph.State("Playing");
            }
        );
        var activity = new SceneObject().With(game).Add(new Reading { game = game });
        new SceneObject().Add(
            new CorePlatform.Core.InitializeActivityComponent { config = config, fakeHelpButton = new() }
        );
        Host.Step();

        Assert.Equal(("Playing", 4), (game.CurrentState, game.Variable<int>("wordsSize").Value));
        // An empty word still gives an entry, for cat, the one word in the config, whereas a word
        // that is not in the config gives null.
        var missed = activity.GetIncorrectWord("")!;
        Assert.Equal(("cat", 3, 2), (missed.Word, missed.Unit, missed.World));
        Assert.Null(activity.GetIncorrectWord("dog"));
    }

    // The sample's activity alone in a scene, with a launcher that gives it the sample as a review.
    Pupil StartReview(string sample)
    {
        var config = Samples.Load(sample);
        new SceneObject().Add<AudioSystem>();
        // The activity is put in the scene ahead of the launcher, which has to find it there.
        Templates.Get(config.GetActivityToLoadDefaultPath()).Instantiate();
        new SceneObject().Add(
            new Math.InitializeActivityComponent
            {
                config = config,
                reviewConfig = config,
                fakeHelpButton = Kit.HelpButton(),
            }
        );
        return new Pupil(Host);
    }

    /// <summary>
    /// Adds nothing of its own, so what the test sees is the behaviour of the base class.
    /// </summary>
    sealed class Reading : AbstractActivity<ActivityConfig>;
}
