/*
 * Supplies the select-all-answers loop with its data. Initialize queues the shuffled questions,
 * binds the variables to the two machines and stores the audio that stays the same throughout;
 * LoopStart then fills in what belongs to the current question. Bind has to come before the first
 * use of loopVariables.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SelectX;

/// <summary>The child selects every right answer, without being told how many there are.</summary>
sealed class SelectXActivity : GraphActivity<SelectXActivityConfig, SelectXLoopVariables>
{
    public override AudioClip? QuestionSkipAudio => loopVariables.IncorrectSkipResponseAudio.Value;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);

        var question = GetCurrentQuestion<EquationWithAnswers>();
        loopVariables.OptionsArray.Value = CompileAnswerList(question);
        loopVariables.Equation.Value = ActivityDataUtilities.FormatNumberString(question.Equation.Localise());
        loopVariables.EquationAudio.Value = question.EquationAudio;
        // The answers are kept as text rather than as positions, so shuffling the options does not
        // upset the check.
        loopVariables.CorrectAnswerArray.Value = question.Answer;
    }

    protected override void Initialize(SelectXActivityConfig config)
    {
        SetEquation();
        Bind(new SelectXGameVariables(Game), new SelectXLoopVariables(Loop));
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
        loopVariables.IncorrectSkipResponseAudio.Value = config.IncorrectSkipAudio;
        TimeCues();
        // The pattern matches only a list with at least one picture; an empty one leaves the
        // variable untouched.
        if (config.CachedSprites is [_, ..])
            loopVariables.CachedSprites.Value = config.CachedSprites;
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    /// <summary>
    /// Besides returning the mixed options it records their number: two answers and three
    /// distractors give an OptionsPerQuestion of 5.
    /// </summary>
    string[] CompileAnswerList(EquationWithAnswers equation)
    {
        string[] options = [.. equation.Answer, .. equation.Distractors];
        loopVariables.OptionsPerQuestion.Value = options.Length;
        return options.Shuffle();
    }
}
