namespace Velmora.Math.Activity;

/// <summary>An activity that the shared graphs run. It chooses the questions and fills the variables that they read.</summary>
abstract class GraphActivity<TConfig, TLoop> : VLMAbstractActivity<TConfig>
    where TConfig : SpokenActivityConfig
    where TLoop : TimedLoopVariables
{
    /// <summary>Seconds before the end of the introduction at which the submit button is pointed out.</summary>
    public float audioTimingDone = 4.5f;

    /// <summary>The same for the help button.</summary>
    public float audioTimingSayIt = 1.5f;

    protected TLoop loopVariables = null!;

    SpokenGameVariables spoken = null!;

    public override ActivityBaseLoopVariables? LoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        spoken.RepeatQuestionsCount.Value = RepeatQuestionsRemaining;
    }

    /// <summary>Takes the two views and writes the lines that every activity has. The questions are chosen first.</summary>
    protected void Bind(SpokenGameVariables gameView, TLoop loopView)
    {
        gameVariables = spoken = gameView;
        spoken.Fill(Config, questionCount);
        loopVariables = loopView;
        loopVariables.CorrectResponseAudio.Value = Config.CorrectAudio;
        loopVariables.QuestionSkipAudio.Value = Config.QuestionSkipAudio;
    }

    protected void TimeCues() => loopVariables.TimeCues(Config.IntroductionAudio, audioTimingDone, audioTimingSayIt);
}
