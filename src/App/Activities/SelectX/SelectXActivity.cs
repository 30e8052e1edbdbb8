/*
 * Offers answers and distractors together and leaves the judging to the loop's state machine.
 * Initialize shuffles the equations and fills the variables that last the whole activity;
 * LoopStart replaces those that belong to one question. CompileAnswerList sets the option count as
 * well as returning the options, so it needs the loop variables that Initialize creates.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SelectX;

/// <summary>The child selects every right answer, without being told how many there are.</summary>
sealed class SelectXActivity : VLMAbstractActivity<SelectXActivityConfig>
{
    public float audioTimingDone = TimedLoopVariables.DefaultTimingDone;
    public float audioTimingSayIt = TimedLoopVariables.DefaultTimingSayIt;

    SelectXGameVariables spoken = null!;
    SelectXLoopVariables loopVariables = null!;

    public override ActivityBaseLoopVariables LoopVariables => loopVariables;
    /// <summary>
    /// Reads back what Initialize stored, so it can be asked for only after that.
    /// </summary>
    public override AudioClip? QuestionSkipAudio => loopVariables.IncorrectSkipResponseAudio.Value;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        spoken.RepeatQuestionsCount.Value = RepeatQuestionsRemaining;

        var question = GetCurrentQuestion<EquationWithAnswers>();
        loopVariables.OptionsArray.Value = CompileAnswerList(question);
        // Localised first, so that the formatter works on the text the child will see.
        loopVariables.Equation.Value = ActivityDataUtilities.FormatNumberString(question.Equation.Localise());
        loopVariables.EquationAudio.Value = question.EquationAudio;
        // Stored as written in the question, just like the options, so that the two can be
        // compared as equal text.
        loopVariables.CorrectAnswerArray.Value = question.Answer;
    }

    protected override bool IsValid(SelectXActivityConfig activityConfig) => true;

    protected override void Initialize(SelectXActivityConfig config)
    {
        SetEquation();
        gameVariables = spoken = new SelectXGameVariables(Game);
        spoken.Fill(config, questionCount, config.RepeatQuestionAudios);

        loopVariables = new SelectXLoopVariables(Loop);
        loopVariables.CorrectResponseAudio.Value = config.CorrectAudio;
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
        loopVariables.IncorrectSkipResponseAudio.Value = config.IncorrectSkipAudio;
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone, audioTimingSayIt);
        // The pattern asks for at least one picture; an empty array leaves the variable as
        // declared.
        if (config.CachedSprites is [_, ..])
            loopVariables.CachedSprites.Value = config.CachedSprites;
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));

    string[] CompileAnswerList(EquationWithAnswers equation)
    {
        string[] options = [.. equation.Answer, .. equation.Distractors];
        // Two answers and four distractors give 6, which does not reveal how many are right.
        loopVariables.OptionsPerQuestion.Value = options.Length;
        return options.Shuffle();
    }
}
