/*
 * Prepares the questions of a review and hands each one to the loop as plain variables. Initialize
 * shuffles the questions, binds the variables and stores what stays the same throughout; LoopStart
 * then overwrites the values that belong to one question.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.Review;

/// <summary>The questions that end a lesson. One with a single answer is judged at the first tap.</summary>
sealed class ReviewActivity : GraphActivity<ReviewActivityConfig, ReviewLoopVariables>
{
    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);

        var question = GetCurrentQuestion<EquationWithAnswers>();
        var options = CompileAnswerList(question);
        loopVariables.OptionsArray.Value = options;
        loopVariables.OptionsPerQuestion.Value = options.Length;
        loopVariables.Equation.Value = question.Equation.Localise();
        loopVariables.EquationAudio.Value = question.EquationAudio;
        loopVariables.AutoSubmit.Value = question.Answer.Length == 1;
    }

    protected override void Initialize(ReviewActivityConfig config)
    {
        SetEquation();
        // Has to come before the lines below, which write through the loopVariables that it binds.
        Bind(new ReviewGameVariables(Game), new ReviewLoopVariables(Loop));
        loopVariables.IncorrectResponseAudioArray.Value = config.IncorrectAudio;
        loopVariables.IncorrectSkipResponseAudio.Value = config.QuestionSkipAudio;
        TimeCues();
        loopVariables.CachedSprites.Value = config.CachedSprites;
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    string[] CompileAnswerList(EquationWithAnswers equation)
    {
        var answers = ActivityDataUtilities.FormatNumberStringArray(equation.Answer);
        // Kept apart before the distractors are mixed in, as the options alone no longer show
        // which are right. Answer 7 with distractors 5 and 9 stores one correct text and returns
        // three options in random order.
        loopVariables.CorrectAnswerArray.Value = answers;
        return answers.Concat(ActivityDataUtilities.FormatNumberStringArray(equation.Distractors)).Shuffle();
    }
}
