using Velmora.Math.Shared;

namespace Velmora.Math.Activity.BucketCounter;

/// <summary>The child takes as many things out of a bucket as were asked for.</summary>
sealed class BucketCounterActivity : GraphActivity<BucketCounterActivityConfig, BucketCounterLoopVariables>
{
    public static void DebugRecap(string message, int value) => Log.Info($"{message}: {value}");

    public override void LoopStart(int currentIndex)
    {
        Selection.Select(Object);
        loopVariables.QuestionAttempts.Value = 0;
        base.LoopStart(currentIndex);
        var equation = GetCurrentQuestion<EquationWithAnswer>();
        loopVariables.CorrectCountAnswer.Value = equation.Answer;
        loopVariables.Equation.Value = equation.Equation;
        loopVariables.EquationAudio.Value = equation.EquationAudio;
    }

    protected override void Initialize(BucketCounterActivityConfig config)
    {
        SetEquation();
        Bind(new BucketCounterGameVariables(Game), new BucketCounterLoopVariables(Loop));
        loopVariables.IncorrectResponseTooManyAudio.Value = config.IncorrectTooManyAudio;
        loopVariables.IncorrectResponseTooFewAudio.Value = config.IncorrectTooFewAudio;
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone: 0, audioTimingSayIt: 0);
    }

    void SetEquation() => SetQuestions(GetShuffledQuestions(Config.Equations));
}
