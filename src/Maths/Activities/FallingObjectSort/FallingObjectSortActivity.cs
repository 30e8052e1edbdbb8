/*
 * Runs the rounds of the balloon game by preparing the answers and linking the stream of objects
 * to the loop variables. Initialize shuffles the questions and their answer choices once;
 * LoopStart then loads the current question into the variables, the stream and the equation. A tap
 * comes back through OnButtonClick, is stored as a number and broadcast, and the graph judges it.
 */
namespace Velmora.Math.Activity.FallingObjectSort;

/// <summary>Numbers drift across the screen, and the child taps the one that answers the problem.</summary>
sealed class FallingObjectSortActivity : GraphActivity<FallingObjectSortActivityConfig, FallingObjectSortLoopVariables>
{
    /// <summary>
    /// Marks both the time before a tap and a label that is not a whole number.
    /// </summary>
    const int NoAnswer = -1;

    public required FallingObjects fallingObjects;
    public required FallingObjectsOnScreenEquation onScreenEquation;

    /// <summary>
    /// Runs parallel to the shuffled questions, so one index serves both.
    /// </summary>
    FallingObjectSortAnswersData[] answersData = [];

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var (answers, correctAnswerIndex) = answersData[currentQuestionDataIndex];
        var question = GetCurrentQuestion<FallingObjectSortQuestionData>();
        loopVariables.CorrectAnswer.Value = answers[correctAnswerIndex];
        loopVariables.SelectedAnswer.Value = NoAnswer;
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
        // The stream is filled but held still; the graph's Answer step sets it moving.
        fallingObjects.SetupFallingObjects([.. answers.Select(answer => $"{answer}")], play: false);
        onScreenEquation.Setup(question.OnScreenEquation);
    }

    protected override void Initialize(FallingObjectSortActivityConfig config)
    {
        SetQuestions();
        Bind(new FallingObjectSortGameVariables(Game), new FallingObjectSortLoopVariables(Loop));
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
        TimeCues();
    }

    protected override void OnEnabled() => fallingObjects.OnButtonClick += FallingObjects_OnButtonClick;

    protected override void OnDisabled() => fallingObjects.OnButtonClick -= FallingObjects_OnButtonClick;

    static FallingObjectSortAnswersData OrderValues(FallingObjectSortQuestionData question)
    {
        // With answer 7 and distractors 5 and 9, the shuffle may give 9, 7, 5, and the index is
        // then 1.
        var values = question.Distractors.Prepend(question.Answer).Shuffle();
        return new(values, Array.IndexOf(values, question.Answer));
    }

    void SetQuestions()
    {
        var shuffledQuestions = GetShuffledQuestions(Config.QuestionsData);
        SetQuestions(shuffledQuestions);
        answersData = [.. shuffledQuestions.Select(OrderValues)];
    }

    void FallingObjects_OnButtonClick(string text)
    {
        // Stored before the broadcast, because judging reads it.
        loopVariables.SelectedAnswer.Value = int.TryParse(text, out var value) ? value : NoAnswer;
        loopVariables.InvokeFallingObjectClick();
    }

    readonly record struct FallingObjectSortAnswersData(int[] Answers, int CorrectAnswerIndex);
}
