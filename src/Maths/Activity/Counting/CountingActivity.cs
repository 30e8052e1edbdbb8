/*
 * Runs counting questions from introduction to completion as a chain of timed callbacks. Say
 * starts the guide's line and passes the follower to WaitForTimeAndRunAction, which closes input
 * and replaces whatever step was waiting. Begin leads through the introduction to LoopStart, which
 * shows and reads the question; CheckAnswer branches into praise or a hint, and
 * PrepareForNextQuestion picks recap, completion or another question. Starting a wait clears both
 * userActionsAllowed and offersHelp, so a step that wants one of them open must set it afterwards.
 */
using Velmora.Math.Shared;
using Zuno.AudioSystem;

namespace Velmora.Math.Activity.Counting;

/// <summary>
/// The question loop of the activities that run without state machines: introduction, question, three tries, the
/// answer shown, recap. Each step says something and names the step that follows it.
/// </summary>
abstract class CountingActivity<TConfig, TQuestion> : VLMAbstractActivity<TConfig>
    where TConfig : CountingActivityConfig<TQuestion>
    where TQuestion : BaseEquation
{
    const float SHOW_RIGHT_ANSWER_DURATION = 3;
    const int MAX_EQUATION_ATTEMPTS = 3;

    public required CountingView view;

    Routine? nextStep;
    /// <summary>
    /// Wrong answers to the current question. Retries and help leave the count alone; LoopEnd sets
    /// it back to zero.
    /// </summary>
    int equationAttempts;
    bool userActionsAllowed;
    /// <summary>
    /// True from the start of the reading, so help can interrupt it, whereas answers wait until the
    /// reading ends.
    /// </summary>
    bool offersHelp;

    protected CountingActivity() =>
        backgroundAudio = new AudioConfig { AudioClips = [Places.Current.Tune], Loop = true };

    public override bool IsAwaitingAnswer => userActionsAllowed;
    public TQuestion CurrentQuestion => (TQuestion)Question;

    protected abstract int RightAnswer { get; }

    protected abstract int GivenAnswer { get; }

    /// <summary>Whether a wrong answer costs its life at once, rather than after its hint.</summary>
    protected virtual bool CountsMissAtOnce => false;

    /// <summary>
    /// Without a LivesController the pattern is false, so a miss does not stop the loop.
    /// </summary>
    bool IsOutOfLives => LivesController is { IsOutOfLives: true };

    public override void Begin()
    {
        recapStarted = false;
        view.submitButton.Clicked += HandleSubmitButtonClicked;
        if (FollowsItsVideo)
            view.board.Active = true;
        else
            view.stage.BringGuideForward();
        view.stage.guide.Wave();
        PlayIntroAudio(withAction: true);
    }

    public override void SetHelpButton(SceneObject helpButton) => helpButton.Get<Button>().Clicked += HandleHelp;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!view.board.Active)
        {
            view.board.Active = true;
            view.stage.SendGuideBack();
        }
        ShowEquation();
    }

    public override void LoopEnd(int currentIndex)
    {
        equationAttempts = 0;
        base.LoopEnd(currentIndex);
    }

    /// <summary>Judges an answer, unless one is being judged already or the question is still being read.</summary>
    public void CheckAnswer(int answer)
    {
        if (!userActionsAllowed)
            return;
        PreventUserActions();
        // The answer arrives as a value, so HideQuestion may clear the input it was read from
        // before the judging.
        HideQuestion();
        CheckAnswerInput(answer);
    }

    public void PreventUserActions() => userActionsAllowed = false;

    public void AllowUserActions() => userActionsAllowed = true;

    protected override void Initialize(TConfig activityConfig) =>
        SetQuestions(GetShuffledQuestions(activityConfig.Questions));

    /// <summary>Puts the current question on the board, with nothing counted yet.</summary>
    protected abstract void ShowQuestion();

    /// <summary>Clears away what has no place during the feedback.</summary>
    protected abstract void HideQuestion();

    protected abstract void ShowTheRightAnswer();

    /// <summary>
    /// With a right answer of 7, a 5 gets the too-few line and a 9 the too-many line. A null result
    /// makes HandleWrongAnswer fall back on a stock hint.
    /// </summary>
    protected virtual AudioClip? HintFor(int answer) =>
        answer < RightAnswer ? Config.IncorrectTooFewAudio : Config.IncorrectTooManyAudio;

    protected virtual void HandlePlayIntroAudioDone()
    {
        LoopStart(currentIndex);
        view.submitButton.Object.Active = true;
    }

    protected virtual void PlayEquationAudio()
    {
        Say(CurrentQuestion.EquationAudio, HandlePlayQuestionAudioDone);
        // Must follow Say, which clears this flag when it starts the wait.
        offersHelp = true;
    }

    protected virtual void HandlePlayQuestionAudioDone() => AllowUserActions();

    protected virtual void HandleShowTheRightAnswerDone() => PrepareForNextQuestion();

    protected override void OnDisabled()
    {
        StopRoutines();
        userActionsAllowed = offersHelp = false;
    }

    // Help is refused during feedback, whose next step it would otherwise replace.
    void HandleHelp()
    {
        if (offersHelp)
            PlayIntroAudio(withAction: false);
    }

    /// <param name="withAction">Starts the questions afterwards, where help only reads the question again.</param>
    void PlayIntroAudio(bool withAction) =>
        Say(Config.IntroductionAudio, withAction ? HandlePlayIntroAudioDone : PlayEquationAudio);

    void ShowEquation()
    {
        ShowQuestion();
        PlayEquationAudio();
    }

    void HandleSubmitButtonClicked()
    {
        // Tested here as well as in CheckAnswer, so that a click at the wrong time does not even
        // read GivenAnswer.
        if (userActionsAllowed)
            CheckAnswer(GivenAnswer);
    }

    void CheckAnswerInput(int answer)
    {
        if (answer == RightAnswer)
        {
            HandleCorrect();
            PlayCorrectAudioAndAnimation(Config.CorrectAudio ?? StockLines.Praise(), PrepareForNextQuestion);
        }
        else
            HandleWrongAnswer(answer);
    }

    void HandleWrongAnswer(int answer)
    {
        // With CountsMissAtOnce, losing the last life ends the chain here, before the feedback is
        // played. Otherwise GoOn charges the miss after the line, so a miss is charged once either
        // way.
        if (CountsMissAtOnce && !SurvivesMiss())
            return;
        // The third miss gives 3 >= 3: the skip line is said, the answer stays up for three
        // seconds and the loop moves on.
        var isLastTry = ++equationAttempts >= MAX_EQUATION_ATTEMPTS;
        var line = isLastTry ? Config.QuestionSkipAudio ?? StockLines.Skip() : HintFor(answer) ?? StockLines.Hint();
        PlayIncorrectAudioAndAnimation(line, GoOn);

        void GoOn()
        {
            if (!CountsMissAtOnce && !SurvivesMiss())
                return;
            if (isLastTry)
            {
                ShowTheRightAnswer();
                WaitForTimeAndRunAction(SHOW_RIGHT_ANSWER_DURATION, HandleShowTheRightAnswerDone);
            }
            else
                ShowEquation();
        }
    }

    bool SurvivesMiss()
    {
        HandleIncorrect();
        return !IsOutOfLives;
    }

    void PrepareForNextQuestion()
    {
        // The index moves on first, so LoopEnd and the tests below see the index of the coming
        // question, not of the one just finished.
        LoopEnd(++currentIndex);
        if (IsComplete)
            return;
        if (ShouldRecapStart(currentIndex))
            PlayRecapAudio();
        else if (RepeatQuestionsRemaining == 0 && currentIndex >= questionCount)
        {
            Log.Info("complete");
            Complete();
        }
        else
            LoopStart(currentIndex);
    }

    void PlayRecapAudio() =>
        Say(StockLines.Recap(RepeatQuestionsRemaining, Config.RecapAudios), () => LoopStart(currentIndex));

    void PlayCorrectAudioAndAnimation(AudioClip clip, Action then) =>
        PlayAnimationWithAudioAndRunActionOnComplete(isRight: true, clip, then);

    void PlayIncorrectAudioAndAnimation(AudioClip clip, Action then) =>
        PlayAnimationWithAudioAndRunActionOnComplete(isRight: false, clip, then);

    /// <summary>
    /// ShowFeedback is evaluated as an argument, so the animation is started before Say begins the
    /// line, and its length is the least time the feedback stays.
    /// </summary>
    void PlayAnimationWithAudioAndRunActionOnComplete(bool isRight, AudioClip line, Action then) =>
        Say(
            line,
            () =>
            {
                view.HideFeedback();
                then();
            },
            atLeast: view.ShowFeedback(isRight)
        );

    void Say(AudioClip? line, Action then, float atLeast = 0)
    {
        view.stage.guide.Say(line);
        // A null line counts as zero seconds, leaving atLeast to set the wait. A line of 1 second
        // with atLeast 1.5 waits 1.5 seconds.
        WaitForTimeAndRunAction(float.Max(line?.Length ?? 0, atLeast), then);
    }

    // Only one step is ever pending, and the child waits for it.
    void WaitForTimeAndRunAction(float seconds, Action action)
    {
        userActionsAllowed = offersHelp = false;
        nextStep?.Stop();
        nextStep = After(seconds, action);
    }
}
