/*
 * Feeds the review questions to the state machines, which read them from two sets of variables.
 * Initialize shuffles the equations and fills in the clips once; LoopStart then loads one question
 * at each turn. Building the options also stores the right answers, so the loop variables must
 * exist before the first LoopStart.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.Review;

/// <summary>The questions that end a lesson. One with a single answer is judged at the first tap.</summary>
sealed class ReviewActivity : VLMAbstractActivity<ReviewActivityConfig>
{
    public float audioTimingDone = TimedLoopVariables.DefaultTimingDone;
    public float audioTimingSayIt = TimedLoopVariables.DefaultTimingSayIt;

    ReviewGameVariables spoken = null!;
    ReviewLoopVariables loopVariables = null!;

    public override ActivityBaseLoopVariables LoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        spoken.RepeatQuestionsCount.Value = RepeatQuestionsRemaining;

        var question = GetCurrentQuestion<EquationWithAnswers>();
        var options = CompileAnswerList(question);
        loopVariables.OptionsArray.Value = options;
        loopVariables.OptionsPerQuestion.Value = options.Length;
        loopVariables.Equation.Value = question.Equation.Localise();
        loopVariables.EquationAudio.Value = question.EquationAudio;
        // One right answer gives true; two, such as 3 and 5, give false, and the choice then has
        // to be submitted.
        loopVariables.AutoSubmit.Value = question.Answer.Length == 1;
    }

    protected override bool IsValid(ReviewActivityConfig activityConfig) => true;

    protected override void Initialize(ReviewActivityConfig config)
    {
        SetEquation();
        // One object under two names: gameVariables serves the base class, while spoken keeps the
        // concrete type through which LoopStart sets RepeatQuestionsCount.
        gameVariables = spoken = new ReviewGameVariables(Game);
        spoken.Fill(config, questionCount, config.RepeatQuestionAudios);

        loopVariables = new ReviewLoopVariables(Loop);
        loopVariables.CorrectResponseAudio.Value = config.CorrectAudio;
        loopVariables.IncorrectResponseAudioArray.Value = config.IncorrectAudio;
        loopVariables.IncorrectSkipResponseAudio.Value = config.QuestionSkipAudio;
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone, audioTimingSayIt);
        loopVariables.CachedSprites.Value = config.CachedSprites;
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    string[] CompileAnswerList(EquationWithAnswers equation)
    {
        // Answers and distractors pass through the same formatter, so the text on a right option
        // equals its entry in CorrectAnswerArray.
        var answers = ActivityDataUtilities.FormatNumberStringArray(equation.Answer);
        loopVariables.CorrectAnswerArray.Value = answers;
        // Shuffled only after joining; otherwise the right answers would stand first.
        return answers.Concat(ActivityDataUtilities.FormatNumberStringArray(equation.Distractors)).Shuffle();
    }
}
