/*
 * Holds the questions and the expected answer of a task in which one box of an equation is typed.
 * `Initialize` makes the keyboard and binds the variables, then each `LoopStart` fills the boxes
 * and remembers the one to be typed. The graph calls `IsAnswerCorrect`, `ShowAnswer` and
 * `ClearAnswer`, which all work on that remembered box.
 */
using Velmora.Math.Activity;
using Velmora.Math.Utils;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math;

/// <summary>
/// A row of boxes forms an equation, and the child types the one that is empty. It keeps its loop view to itself, so
/// the lives controller ends the run when the lives are gone.
/// </summary>
sealed class DistributivePropertyActivity
    : GraphActivity<DistributivePropertyActivityConfig, DistributivePropertyLoopVariables>
{
    public required SceneObject keyboardCanvas;

    TypeOnScreenKeyboard? keyboard;
    string currentExpectedAnswerParsed = "";
    string? currentReversedExpectedAnswerParsed;

    public override ActivityBaseLoopVariables? LoopVariables => null;
    public InputBlock? CurrentAnswerBlock { get; private set; }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<DistributivePropertyQuestionData>();
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
        // An empty text is not written, so such a question relies on the graph's clear step having
        // emptied the variable after the one before.
        if (question.OnScreenText.Length > 0)
            loopVariables.OnScreenText.Value = question.OnScreenText.Localise();
        keyboard?.SetActive(false);
        // Pairing stops at the shorter side, so boxes beyond the question's values keep their old
        // content; the graph hides them.
        foreach (var (box, value) in loopVariables.AnswerBoxes.Value.Zip(question.AnswerValues))
        {
            box.Object.Get<Graphic>().Enabled = value.isAnswer;
            box.InputComponent?.Interactable = value.isAnswer;
            if (value.isAnswer)
                AskFor(value.equationData.textContent, box);
            else
                box.SetupBlockDisplay(value.equationData);
        }
    }

    /// <summary>
    /// Without a box, a field or a text this is false. Otherwise the typed text may match the
    /// expected one or its reversed form, if there is one.
    /// </summary>
    public bool IsAnswerCorrect() =>
        CurrentAnswerBlock?.InputComponent?.Text is { } typed
        && (IsSame(typed, currentExpectedAnswerParsed) || IsSame(typed, currentReversedExpectedAnswerParsed));

    public void ShowAnswer() => CurrentAnswerBlock?.SetTextComponent(currentExpectedAnswerParsed);

    public void ClearAnswer() => CurrentAnswerBlock?.SetTextComponent("");

    protected override void Initialize(DistributivePropertyActivityConfig config)
    {
        // A keyboard of another kind becomes null here, which is why later uses in this class
        // check for it.
        keyboard = KeyboardFactory.InitializeKeyboard(config.KeyboardType, keyboardCanvas) as TypeOnScreenKeyboard;
        SetQuestions(GetShuffledQuestions(config.Questions));
        Bind(new DistributivePropertyGameVariables(Game), new DistributivePropertyLoopVariables(Loop));
        loopVariables.IncorrectAnswerResponseAudio.Value = config.IncorrectAnswerAudio;
        loopVariables.Keyboard.Value = keyboard;
        loopVariables.KeyboardSubmitButton.Value = keyboard?.SubmitButton?.Object;
    }

    /// <summary>
    /// Both sides are brought to plain numbers first, so a difference in how numbers are written
    /// does not count.
    /// </summary>
    static bool IsSame(string typed, string? expected) =>
        expected is not null && EquationUtils.WithPlainNumbers(typed) == EquationUtils.WithPlainNumbers(expected);

    void AskFor(string expected, InputBlock box)
    {
        CurrentAnswerBlock = box;
        // Spaces are dropped, so “3 + 4” is expected, and later shown, as “3+4”.
        currentExpectedAnswerParsed = expected.Replace(" ", "");
        currentReversedExpectedAnswerParsed = EquationUtils.ReversedParsedEquation(currentExpectedAnswerParsed);
        box.SetTextComponent("");
        if (box.InputComponent is not { } field)
            return;
        // The keyboard gets its field before the field takes the focus.
        keyboard?.SetInputField(field);
        field.Focus();
    }
}
