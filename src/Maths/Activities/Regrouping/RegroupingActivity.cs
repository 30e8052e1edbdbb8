/*
 * Runs the column sum as a question loop. Initialize creates the number keyboard, shuffles the
 * questions, fills the loop variables and hides the board; LoopStart then lays out the current
 * question and shows it. The keyboard is shared with the board and the loop variables, so it is
 * created before either receives it. While the activity is enabled, changes in the answer fields
 * are passed on as the loop's value change event.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Regrouping;

/// <summary>Written addition and subtraction in columns, with carrying and borrowing.</summary>
sealed class RegroupingActivity : GraphActivity<RegroupingActivityConfig, RegroupingLoopVariables>
{
    public required Regrouping regrouping;
    public required SceneObject canvas;
    public required SceneObject mainBackground;
    public SceneObject? alternateBackground;

    /// <summary>
    /// Null if the factory returns another kind of keyboard, which is why its uses here and in the
    /// board test for null.
    /// </summary>
    TypeOnScreenKeyboard? keyboard;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<RegroupingData>();
        // Comes before SetVisible, so the board appears with the new sum in place.
        regrouping.Setup(question.Numbers, Config.RegroupingType, keyboard);
        regrouping.SetVisible(true);
        loopVariables.QuestionAudio.Value = question.EquationAudio;
    }

    protected override void Initialize(RegroupingActivityConfig config)
    {
        keyboard = KeyboardFactory.InitializeKeyboard(KeyboardType.NumberKeyboard, canvas) as TypeOnScreenKeyboard;
        keyboard?.UseDelayedDeselect = true;
        if (alternateBackground is not null)
            (mainBackground.Active, alternateBackground.Active) = (!config.UseSecondaryUI, config.UseSecondaryUI);
        SetQuestions();

        Bind(new RegroupingGameVariables(Game), new RegroupingLoopVariables(Loop));
        loopVariables.IncorrectTooFewResponseAudio.Value = config.IncorrectTooFewAudio;
        loopVariables.IncorrectTooManyResponseAudio.Value = config.IncorrectTooManyAudio;
        loopVariables.Keyboard.Value = keyboard;
        loopVariables.KeyboardSubmitButton.Value = keyboard?.SubmitButton?.Object;
        regrouping.SetVisible(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        regrouping.OnValueChange += OnAnswerValueChange;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Matches OnEnabled; without it, enabling again would report each change twice.
        regrouping.OnValueChange -= OnAnswerValueChange;
    }

    void SetQuestions() => SetQuestions(GetShuffledQuestions(Config.Questions));

    void OnAnswerValueChange() => loopVariables.InvokeValueChangeEvent();
}
