/*
 * Supplies the ten-frame loop with its data, for colouring and for subtracting alike. Initialize
 * queues the shuffled questions, binds the variables and stores the audio and the kind of
 * activity; LoopStart then copies in the current question. Bind has to come before the first use
 * of loopVariables.
 */
namespace Velmora.Math.Activity.TouchToColor;

/// <summary>The child colours the cells of ten frames in order, or takes them away from the end.</summary>
sealed class TouchToColorActivity : GraphActivity<TouchToColorActivityConfig, TouchToColorLoopVariables>
{
    /// <summary>
    /// Set in the constructor so that both timings are in place before Initialize calls TimeCues.
    /// </summary>
    public TouchToColorActivity() => (audioTimingDone, audioTimingSayIt) = (1.5f, 0);

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<TouchToColorQuestionData>();
        // The answer counts the cells left coloured, in both kinds: starting with 8 and taking
        // away 3 has the answer 5.
        loopVariables.CorrectCountAnswer.Value = question.Answer;
        loopVariables.OnScreenText.Value = question.OnScreenText.Localise();
        loopVariables.StartingMark.Value = question.StartingMark;
        loopVariables.EquationAudio.Value = question.EquationAudio;
    }

    protected override void Initialize(TouchToColorActivityConfig config)
    {
        SetQuestions(GetShuffledQuestions(config.Questions));
        Bind(new TouchToColorGameVariables(Game), new TouchToColorLoopVariables(Loop));
        loopVariables.IncorrectResponseTooManyAudio.Value = config.IncorrectTooManyAudio;
        loopVariables.IncorrectResponseTooFewAudio.Value = config.IncorrectTooFewAudio;
        TimeCues();
        // TouchToColorGraph reads this flag to decide which direction counts as too many.
        loopVariables.IsSubtractActivity.Value = config.ActivityType == VLMActivityType.TouchToSubtractActivity;
    }
}
