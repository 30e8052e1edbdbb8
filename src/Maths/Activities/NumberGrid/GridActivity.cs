/*
 * Holds what activities on a number grid share: an optional keyboard, the loop variables and the
 * passing on of grid events. Initialize makes the keyboard, lets the subclass choose its
 * questions, then binds the variables and fills them from the config. A subclass supplies Grid and
 * SetQuestions, and calls Publish to put out a question's text and sound.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Grids;

/// <summary>An activity on a grid, whose target cells are highlighted or typed into.</summary>
abstract class GridActivity<TConfig> : GraphActivity<TConfig, NumberGridLoopVariables>
    where TConfig : GridActivityConfig
{
    /// <summary>Where the keyboard goes.</summary>
    public required SceneObject canvas;

    /// <summary>
    /// Null unless the config uses fill-in, so code using it must allow for that.
    /// </summary>
    protected TypeOnScreenKeyboard? keyboard;

    public abstract NumberGrid Grid { get; }

    /// <summary>
    /// Joins the texts without a separator: parts 1 and 2 give 12.
    /// </summary>
    public static string GetValue(BaseQuestionAnswerPartData[] answers) =>
        string.Concat(answers.Select(part => part.TextValue));

    /// <summary>The first number of the row of ten that holds the value, or else of the row after it.</summary>
    public static int GetRangeValue(int value, bool useLowerRange)
    {
        // Taking 1 off first keeps 10 in the first row: 10 gives 1, or 11 for the upper range,
        // while 11 gives 11 or 21. Flooring a double also rounds down below 1, so 0 gives -9,
        // where integer division would give 1.
        var row = (int)double.Floor((value - 1.0) / NumberGrid.NUMBERS_PER_ROW);
        return (useLowerRange ? row : row + 1) * NumberGrid.NUMBERS_PER_ROW + 1;
    }

    protected abstract void SetQuestions();

    protected override void Initialize(TConfig config)
    {
        keyboard = config.UseFillIn
            ? KeyboardFactory.InitializeKeyboard(KeyboardType.NumberKeyboard, canvas) as TypeOnScreenKeyboard
            : null;
        keyboard?.UseDelayedDeselect = true;
        SetQuestions();
        // The lines below write to loopVariables, so binding comes first.
        Bind(new NumberGridGameVariables(Game), new NumberGridLoopVariables(Loop));
        loopVariables.IncorrectAnswerResponseAudio.Value = config.IncorrectAnswerAudio;
        loopVariables.IncorrectNotFilledAllResponseAudio.Value = config.IncorrectNotFilledAllAudio;
        loopVariables.TimeCues(config.IntroductionAudio, audioTimingDone: 0, audioTimingSayIt: 0);
        loopVariables.IsFillIn.Value = config.UseFillIn;
        loopVariables.Keyboard.Value = keyboard?.Object;
        loopVariables.KeyboardSubmitButton.Value = keyboard?.SubmitButton?.Object;
    }

    /// <summary>A question without a text keeps that of the one before.</summary>
    protected void Publish(string text, AudioClip? audio)
    {
        // The sound is replaced even by null, so unlike the text it doesn't carry over from the
        // question before.
        loopVariables.QuestionAudio.Value = audio;
        if (!string.IsNullOrEmpty(text))
            loopVariables.OnScreenText.Value = text.Localise();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Grid must be set by the time the activity is enabled. OnDisabled removes the same two
        // handlers, so enabling again doesn't make one change count twice.
        Grid.OnValueChanged += OnGridValueChange;
        Grid.OnAnyToggleValueChanged += OnGridToggleChange;
    }

    protected override void OnDisabled()
    {
        Grid.OnValueChanged -= OnGridValueChange;
        Grid.OnAnyToggleValueChanged -= OnGridToggleChange;
        base.OnDisabled();
    }

    void OnGridValueChange() => loopVariables.InvokeValueChange();

    void OnGridToggleChange() => loopVariables.InvokeToggleChange();
}
