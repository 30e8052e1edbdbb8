using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity;

namespace Velmora.Autoplay;

/// <summary>A child in front of whichever maths activity is on the screen, or comes next.</summary>
sealed class Pupil
{
    const float JudgingPatience = 20;

    readonly HeadlessHost host;

    public Pupil(HeadlessHost host)
    {
        this.host = host;
        host.RunUntil(() => Scene.Find<VLMAbstractActivity>() is { QuestionCount: > 0 }, description: "an activity");
        Activity = Scene.Find<VLMAbstractActivity>()!;
        Player = ActivityPlayer.For(Activity, host);
    }

    public VLMAbstractActivity Activity { get; }
    public ActivityPlayer Player { get; }

    /// <summary>The full pineapples that are shown.</summary>
    public int Lives => LitMarks(Scene.Find<LivesController>()?.Object);

    /// <summary>The gold stars that are shown.</summary>
    public int Stars => LitMarks(Scene.Find<ProgressStars>()?.progressBarContainer.Object);

    bool IsOver => !Activity.IsAlive() || Activity.IsComplete;

    /// <summary>Plays on until a question waits for its answer. False when the run ends instead.</summary>
    public bool AwaitQuestion()
    {
        host.RunUntil(() => IsOver || Activity.IsAwaitingAnswer, description: "a question to wait for its answer");
        return !IsOver;
    }

    public void AnswerRightly() => Answer(rightly: true);

    public void AnswerWrongly() => Answer(rightly: false);

    /// <summary>Answers, and sits through the feedback until the next try or question, or the end of the run.</summary>
    public void Answer(bool rightly)
    {
        if (!AwaitQuestion())
            throw host.Failure("There is no question left to answer.");
        Player.Prepare(rightly);
        Player.Submit(rightly);
        host.RunUntil(() => IsOver || !Activity.IsAwaitingAnswer, JudgingPatience, "the answer to be judged");
        AwaitQuestion();
    }

    /// <summary>Answers everything that is left rightly, up to the start of the celebration.</summary>
    public void Finish()
    {
        while (AwaitQuestion())
        {
            var index = Activity.CurrentIndex;
            AnswerRightly();
            if (!IsOver && Activity.CurrentIndex == index)
                throw host.Failure(
                    $"The right answer to question {index + 1} of {Activity.Identifier} was not accepted."
                );
        }
    }

    /// <summary>Misses one question after another until the out-of-lives notice opens.</summary>
    public void LoseAllLives()
    {
        while (AwaitQuestion() && !LivesModalController.IsShowing)
            AnswerWrongly();
    }

    static int LitMarks(SceneObject? row) =>
        row?.AllInChildren<ProgressStarView>().Count(mark => mark.LitStar.ActiveInScene) ?? 0;
}
