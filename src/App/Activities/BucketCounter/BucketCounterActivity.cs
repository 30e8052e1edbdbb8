/*
 * Runs a round in which the child takes out of a bucket the number that an equation asks for.
 * IsValid screens the config, Initialize shuffles the equations, binds the state-machine variables
 * and stores the two wrong-answer hints, and LoopStart copies the current equation into the loop
 * variables. Bind has to come before the first write to loopVariables in Initialize.
 */
using Velmora.Math.Shared;
using static Velmora.Math.Activity.BucketCounterActivityConfig;

namespace Velmora.Math.Activity.BucketCounter;

/// <summary>The child takes as many things out of a bucket as were asked for.</summary>
sealed class BucketCounterActivity : GraphActivity<BucketCounterActivityConfig, BucketCounterLoopVariables>
{
    public static void DebugRecap(string message, int value) => Log.Info($"{message}: {value}");

    public override void LoopStart(int currentIndex)
    {
        Selection.Select(Object);
        // Attempts are counted per question, so the last question's count must not carry over.
        loopVariables.QuestionAttempts.Value = 0;
        base.LoopStart(currentIndex);
        var equation = GetCurrentQuestion<EquationWithAnswer>();
        loopVariables.CorrectCountAnswer.Value = equation.Answer;
        loopVariables.Equation.Value = equation.Equation;
        loopVariables.EquationAudio.Value = equation.EquationAudio;
    }

    protected override bool IsValid(BucketCounterActivityConfig config)
    {
        if (!HasEnough(config.Equations, config))
            return false;
        var isValid = true;
        foreach (var (index, equation) in config.Equations.Index())
        {
            // Both bounds are inclusive: 1 and 20 pass, 0 and 21 do not. The loop goes on after a
            // bad element, so one check logs them all.
            if (equation.Answer is >= MIN_ANSWER_COUNT and <= MAX_ANSWER_COUNT)
                continue;
            Log.Error($"Element at index {index} is not within range ({MIN_ANSWER_COUNT}>= x >={MAX_ANSWER_COUNT})");
            isValid = false;
        }
        return isValid;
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
