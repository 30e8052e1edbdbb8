using Velmora.Math.Account;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

// The question loop. Its index counts from 0 over the regular questions and goes on past them into the recap.
abstract partial class VLMAbstractActivity
{
    protected readonly Queue<int> repeatQuestionIndexes = [];
    protected IActivityQuestion[] questions = [];
    protected int questionCount;
    protected int currentQuestionsCount;
    protected int currentIndex;
    protected int currentQuestionDataIndex;
    protected int previousQuestionIndex;
    protected int questionCountOffset;
    protected bool recapStarted;

    /// <summary>The number of questions before any recap.</summary>
    public int QuestionCount => questionCount;

    /// <summary>The loop index of the question being played.</summary>
    public int CurrentIndex => currentIndex;
    public IActivityQuestion Question => questions[currentQuestionDataIndex];
    public int RepeatQuestionsRemaining => repeatQuestionIndexes.Count;

    /// <summary>Whether the active profile had completed this activity before this run.</summary>
    public bool WasCompletedBefore =>
        VLMSingleton.Get()?.Account is { HasUser: true } account
        && account.ProfileStore.ActiveProfile.IsActivityCompleted(activityConfig);

    static MarkedQuestionManager? QuestionStore => VLMSingleton.Get()?.MarkedQuestionManager;

    public bool IsCurrentQuestionRepeated(int currentIndex) => currentIndex >= questionCount;

    /// <summary>Whether the pass ends after this many questions with missed ones still waiting.</summary>
    public bool ShouldRecapStart(int finished) => finished == currentQuestionsCount && RepeatQuestionsRemaining > 0;

    public virtual TActivityQuestion GetCurrentQuestion<TActivityQuestion>()
        where TActivityQuestion : IActivityQuestion
    {
        Log.Info("GetCurrentQuestion questions count = {0}, currentIndex = {1}", questions.Length, currentIndex);
        return (TActivityQuestion)Question;
    }

    public override void LoopStart(int currentIndex)
    {
        this.currentIndex = currentIndex;
        if (ShouldRecapStart(currentIndex))
        {
            currentQuestionsCount += RepeatQuestionsRemaining;
            InvokeRecapStart(RepeatQuestionsRemaining);
        }
        var isRepeated = IsCurrentQuestionRepeated(currentIndex);
        currentQuestionDataIndex = isRepeated ? repeatQuestionIndexes.Dequeue() : currentIndex;
        QuestionStore?.MarkEquation(Identifier, Question, isReview, isRepeated);
    }

    /// <summary>Takes the number of questions finished. A review run completes here, with no recap.</summary>
    public override void LoopEnd(int currentIndex)
    {
        previousQuestionIndex = currentIndex;
        Progress(currentIndex - questionCountOffset);
        if (isReview && currentIndex == questionCount)
            Complete();
    }

    public virtual void HandleCorrect()
    {
        if (!repeatQuestionIndexes.Contains(currentQuestionDataIndex))
            Mastery.Answer(wasCorrect: true);
    }

    public virtual void HandleIncorrect()
    {
        Mastery.Answer(wasCorrect: false);
        if (repeatQuestionIndexes.Contains(currentQuestionDataIndex))
            return;
        OnFirstIncorrect?.Invoke();
        // The last question of a recap is not queued again, so that every run comes to an end.
        if (!recapStarted || RepeatQuestionsRemaining > 0)
            repeatQuestionIndexes.Enqueue(currentQuestionDataIndex);
    }

    protected virtual void InvokeRecapStart(int recapQuestionCount)
    {
        Log.Info("InvokeRecapStart");
        questionCountOffset = previousQuestionIndex;
        OnRecapStart?.Invoke();
        Progress(0);
        recapStarted = true;
    }

    protected virtual TActivityQuestion[] GetShuffledQuestions<TActivityQuestion>(TActivityQuestion[] activityQuestions)
        where TActivityQuestion : IActivityQuestion
    {
        var store = QuestionStore;
        if (!isReview && !WasCompletedBefore)
            store?.ClearFilteredReviewQuestions(Identifier);
        var chosen =
            isReview && store is not null
                ? store.FilterUsedQuestionsForReview(Identifier, activityQuestions, questionCount)
                : [.. activityQuestions.Shuffle().Take(questionCount)];
        KeepAnEssentialQuestion(chosen, activityQuestions);
        Log.Warning(
            "Questions to return, count = {0}, activityQuestions Count = {1}",
            chosen.Length,
            activityQuestions.Length
        );
        return chosen;
    }

    /// <summary>Swaps one of the chosen questions for an essential one when the chance left them all out.</summary>
    static void KeepAnEssentialQuestion<TActivityQuestion>(TActivityQuestion[] chosen, TActivityQuestion[] pool)
        where TActivityQuestion : IActivityQuestion
    {
        if (chosen.Length == 0 || chosen.Any(IsEssential))
            return;
        TActivityQuestion[] essential = [.. pool.Where(IsEssential)];
        if (essential.Length > 0)
            chosen[Rng.Range(0, chosen.Length)] = essential[Rng.Range(0, essential.Length)];

        static bool IsEssential(TActivityQuestion question) => question is ActivityQuestion { Essential: true };
    }

    /// <summary>Fewer questions than the config asks for shorten the run.</summary>
    protected virtual void SetQuestions<TActivityQuestion>(TActivityQuestion[] questions)
        where TActivityQuestion : IActivityQuestion
    {
        this.questions = [.. questions];
        currentQuestionsCount = questions.Length;
        if (questions.Length >= questionCount)
            return;
        Log.Warning($"{Identifier} has only {questions.Length} of {questionCount} questions, so the run is shorter.");
        SetQuestionCount(questions.Length);
    }

    void SetQuestionCount(int count)
    {
        questionCount = count;
        Mastery = new(Identifier, count);
    }
}
