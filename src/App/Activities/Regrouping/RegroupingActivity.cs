/*
 * Connects a board for written sums to the question loop. Initialize creates the number keyboard,
 * the shuffled questions and the variables and leaves the board hidden; LoopStart sets the board
 * up with the current question and shows it. Edits come back through the board's OnValueChange,
 * which is subscribed while the activity is enabled and passed on to the loop variables.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Regrouping;

/// <summary>Written addition and subtraction in columns, with carrying and borrowing.</summary>
sealed class RegroupingActivity : VLMAbstractActivity<RegroupingActivityConfig>
{
    public required Regrouping regrouping;
    public required SceneObject canvas;
    public required SceneObject mainBackground;
    public SceneObject? alternateBackground;

    /// <summary>
    /// Null until Initialize has run, so LoopVariables must not be used before then.
    /// </summary>
    RegroupingLoopVariables loopVariables = null!;
    /// <summary>
    /// Null if the factory returns another kind of keyboard, hence the null-conditional uses below.
    /// </summary>
    TypeOnScreenKeyboard? keyboard;

    public override ActivityBaseLoopVariables LoopVariables => loopVariables;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<RegroupingData>();
        // Filled before it is shown, so the child does not see the previous sum.
        regrouping.Setup(question.Numbers, Config.RegroupingType, keyboard);
        regrouping.SetVisible(true);
        loopVariables.QuestionAudio.Value = question.EquationAudio;
    }

    protected override bool IsValid(RegroupingActivityConfig activityConfig) => true;

    protected override void Initialize(RegroupingActivityConfig config)
    {
        keyboard = KeyboardFactory.InitializeKeyboard(KeyboardType.NumberKeyboard, canvas) as TypeOnScreenKeyboard;
        keyboard?.UseDelayedDeselect = true;
        // Shows exactly one of the two backgrounds. Without an alternate, the main one is left as
        // it is, whatever UseSecondaryUI says.
        if (alternateBackground is not null)
            (mainBackground.Active, alternateBackground.Active) = (!config.UseSecondaryUI, config.UseSecondaryUI);
        SetQuestions();

        var spoken = new RegroupingGameVariables(Game);
        spoken.Fill(config, questionCount, config.RepeatQuestionAudios);
        gameVariables = spoken;

        loopVariables = new RegroupingLoopVariables(Loop);
        loopVariables.CorrectResponseAudio.Value = config.CorrectAudio;
        loopVariables.IncorrectTooFewResponseAudio.Value = config.IncorrectTooFewAudio;
        loopVariables.IncorrectTooManyResponseAudio.Value = config.IncorrectTooManyAudio;
        loopVariables.QuestionSkipAudio.Value = config.QuestionSkipAudio;
        loopVariables.Keyboard.Value = keyboard;
        loopVariables.KeyboardSubmitButton.Value = keyboard?.SubmitButton?.Object;
        regrouping.SetVisible(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // OnDisabled must remove this handler, or enabling again would report each edit twice.
        regrouping.OnValueChange += OnAnswerValueChange;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        regrouping.OnValueChange -= OnAnswerValueChange;
    }

    void SetQuestions() => SetQuestions(GetShuffledQuestions(Config.Questions));

    void OnAnswerValueChange() => loopVariables.InvokeValueChangeEvent();
}
