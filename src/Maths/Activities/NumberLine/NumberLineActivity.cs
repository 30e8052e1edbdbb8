/*
 * Supplies the questions and judges the answers, while the steps of a question are run by
 * NumberLineGraph. Initialize shuffles the equations, binds the variables and, if the result is to
 * be typed, builds the keyboard. LoopStart then publishes each question to the loop variables, and
 * SetupInputs puts it on the line. A typed answer comes in through SubmitAnswer, and CheckAnswer
 * turns the hops and the text into one of four result codes.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>The child solves a sum by hopping along a number line, and may also have to type its result.</summary>
sealed class NumberLineActivity : GraphActivity<NumberLineActivityConfig, NumberLineLoopVariables>
{
    /// <summary>
    /// These four codes are what CheckAnswer returns, and the graph picks its verdict, hint and way
    /// of retrying by them.
    /// </summary>
    public const int WrongResult = 0;
    public const int WrongHops = 1;
    public const int BothWrong = 2;
    public const int BothRight = 3;

    public required SceneObject keyboardCanvas;
    public required EquationView equationView;
    public required NumberLine numberLine;
    public required MixerGroup numberLineAudioMixer;

    public NumberLineEquation Equation => (NumberLineEquation)Question;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        // Undoes MuteJumpAudioMixer, which the graph calls when it clears the question before.
        numberLineAudioMixer.Decibels = 0;
        var question = GetCurrentQuestion<NumberLineEquation>();
        loopVariables.EquationString.Value = question.Equation.Localise();
        loopVariables.EquationAudio.Value = question.EquationAudio;
        loopVariables.CurrentAnswer.Value = $"{question.inputAnswer}";
    }

    public void SetupInputs()
    {
        numberLine.Setup(
            Equation,
            Config,
            Config.CountInSingleSteps,
            Config.CountJumps,
            Config.MaxJumpSize,
            loopVariables
        );
        if (!Config.RequireKeyboardInput)
            return;
        equationView.FocusInput();
        equationView.ResetInputBlock();
    }

    public void SetupDemo() => numberLine.SetupDemo(Equation, Config);

    /// <summary>Stops the line, and says which of the hops and the typed result are right.</summary>
    public int CheckAnswer(string answer) =>
        (CheckNumberLineAnswer(), CheckBoxAnswer(answer)) switch
        {
            (true, true) => BothRight,
            (true, false) => WrongResult,
            (false, true) => WrongHops,
            (false, false) => BothWrong,
        };

    public bool CheckNumberLineAnswer()
    {
        // Asking for the verdict also halts the line, even when jumps are counted and the hops are
        // not judged. It stays halted until SetStopJump(false) or a new load.
        numberLine.SetStopJump(true);
        return Config.CountJumps || AreTheLandings(numberLine.Answers) || AreTheLandings(numberLine.QuickAnswers);

        // Sorted on both sides, so the order of landing does not matter but repeats do: 6, 3, 9
        // matches 3, 6, 9, while 3, 3, 6, 9 does not.
        bool AreTheLandings(List<int> numbers) => numbers.Order().SequenceEqual(Equation.answers.Order());
    }

    /// <summary>
    /// Where nothing has to be typed, this half counts as right, so that the hops alone decide.
    /// </summary>
    public bool CheckBoxAnswer(string answer) =>
        !Config.RequireKeyboardInput || (int.TryParse(answer, out var number) ? number : 0) == Equation.inputAnswer;

    public void SubmitAnswer(string answer)
    {
        // Stored before the event is sent, because the event starts the judging, which reads this
        // variable.
        loopVariables.SubmittedAnswer.Value = answer;
        Loop.Send(NumberLineDefines.SUBMITTED_EVENT);
    }

    public void MuteJumpAudioMixer() => numberLineAudioMixer.Decibels = MixerGroup.Muted;

    protected override void Initialize(NumberLineActivityConfig config)
    {
        SetQuestions(GetShuffledQuestions(config.Equations));
        Bind(new NumberLineGameVariables(Game), new NumberLineLoopVariables(Loop));
        loopVariables.IncorrectResponseAudioArray.Value = config.IncorrectAudio;
        TimeCues();
        // Set ahead of the early return, since the graph asks for it with or without a keyboard.
        loopVariables.RequiresInputAnswer.Value = config.RequireKeyboardInput;
        if (!config.RequireKeyboardInput)
            return;

        var keyboard = KeyboardFactory.InitializeKeyboard(
            KeyboardType.NumberKeyboard,
            keyboardCanvas,
            activitySubType: config.ActivitySubType
        );
        loopVariables.Keyboard.Value = keyboard.Object;
        equationView.Initialize(keyboard);
        equationView.OnAnswerGiven += SubmitAnswer;
    }
}
