/*
 * Serves both colouring and taking away, told apart by the activity type in the config. Initialize
 * shuffles the questions and sets the clips, cues and mode once. LoopStart then hands the machine
 * the answer, text, starting mark and clip of one question.
 */
namespace Velmora.Math.Activity.TouchToColor;

/// <summary>The child colours the cells of ten frames in order, or takes them away from the end.</summary>
sealed class TouchToColorActivity : VLMAbstractActivity<TouchToColorActivityConfig>
{
    /// <summary>
    /// Seconds before the end of the introduction, shorter than the shared default of 4.5.
    /// </summary>
    public float audioTimingDone = 1.5f;

    TouchToColorLoopVariables loopVariables = null!;

    public override ActivityBaseLoopVariables LoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<TouchToColorQuestionData>();
        loopVariables.CorrectCountAnswer.Value = question.Answer;
        loopVariables.OnScreenText.Value = question.OnScreenText.Localise();
        loopVariables.StartingMark.Value = question.StartingMark;
        loopVariables.EquationAudio.Value = question.EquationAudio;
    }

    protected override bool IsValid(TouchToColorActivityConfig activityConfig) => true;

    protected override void Initialize(TouchToColorActivityConfig config)
    {
        SetQuestions(GetShuffledQuestions(config.questions));
        var spoken = new TouchToColorGameVariables(Game);
        spoken.Fill(config, questionCount, config.recapAudios);
        gameVariables = spoken;

        loopVariables = new TouchToColorLoopVariables(Loop);
        loopVariables.CorrectResponseAudio.Value = config.correctAudio;
        loopVariables.IncorrectResponseTooManyAudio.Value = config.incorrectTooManyAudio;
        loopVariables.IncorrectResponseTooFewAudio.Value = config.incorrectTooFewAudio;
        loopVariables.QuestionSkipAudio.Value = config.QuestionSkipAudio;
        // With 0 the second cue falls at the very end: a 6-second introduction gives 4.5, then 1.5
        // more.
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone, audioTimingSayIt: 0);
        // Any type other than TouchToSubtractActivity counts as colouring.
        loopVariables.IsSubtractActivity.Value = config.ActivityType == VLMActivityType.TouchToSubtractActivity;
    }
}
