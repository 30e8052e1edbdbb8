/*
 * Runs a task in which the blanks of four equations are filled in one after another. `LoopStart`
 * sets up the equations, collects their blanks in order and publishes the question's values in the
 * loop variables. Field events then arrive at `OnInputSelected` and `TextInputChange`, which keep
 * `lastInputSelectionIndex` and its published copy in step and tell the loop what changed. Both
 * handlers act only between `EnableTextInput` and `DisableTextInput`.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.FactFamilies;

/// <summary>The child fills in the blanks of the four equations that a number bond makes.</summary>
sealed class FactFamiliesActivity : GraphActivity<FactFamiliesActivityConfig, FactFamiliesLoopVariables>
{
    public required SceneObject canvas;
    public required FactFamiliesItem answer1Group1Item;
    public required FactFamiliesItem answer2Group1Item;
    public required FactFamiliesItem answer1Group2Item;
    public required FactFamiliesItem answer2Group2Item;

    /// <summary>
    /// The blanks of the current question, in the order of `Items`; the selection index counts
    /// within this list.
    /// </summary>
    List<TextInputField> lastInputs = [];
    int lastInputSelectionIndex;
    /// <summary>
    /// The text handled last in the selected field, or null when the next text is to count as a
    /// change whatever it is.
    /// </summary>
    string? prevInputText;
    bool isListening;
    bool isShowingRightAnswer;

    /// <summary>
    /// The order matters: equations are paired with it by position, and the blanks are stepped
    /// through in it.
    /// </summary>
    public FactFamiliesItem[] Items => [answer1Group1Item, answer2Group1Item, answer1Group2Item, answer2Group2Item];

    /// <summary>Every blank takes one character, so typing it moves on to the next.</summary>
    public bool UseAutoSelectNext { get; private set; }

    public static string GetValue(BaseQuestionAnswerPartData[] parts) =>
        string.Concat(parts.Select(part => part.TextValue));

    /// <summary>
    /// A bond of 2, 3 and 5 passes, while 3, 7 and 10 does not, because after the first digit of 10
    /// the field still needs another.
    /// </summary>
    public static bool CheckUseAutoSelect(string[] targetInputValues) =>
        targetInputValues.All(value => value.Trim().Length <= 1);

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<FactFamiliesQuestionData>();
        // Has to come before the blanks are collected, since each item's used fields depend on the
        // parts it was given.
        foreach (var (item, parts) in Items.Zip(question.Equations))
            item.Setup(parts);
        var (left, top, right) = question.NumberBond;
        UseAutoSelectNext = CheckUseAutoSelect([top, right, left]);
        lastInputs = GetUsedInputComponents();
        // Starts at the first blank without raising the selection event, unlike `SetSelection`.
        loopVariables.TargetInputIndex.Value = lastInputSelectionIndex = 0;
        loopVariables.LeftNumberBond.Value = left;
        loopVariables.TopNumberBond.Value = top;
        loopVariables.RightNumberBond.Value = right;
        loopVariables.FactFamiliesValues.Value = [.. question.Equations.Select(GetValue)];
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
    }

    // Fields are emptied while nobody listens, so the text seen last no longer tells a change from a repeat.
    public void EnableTextInput() => (isListening, prevInputText) = (true, null);

    public void DisableTextInput() => isListening = false;

    public void SetIsShowingRightAnswer(bool v) => isShowingRightAnswer = v;

    public TextInputField[] GetUsedInputs() => [.. lastInputs];

    public void OnInputSelected(TextInputField field)
    {
        var index = lastInputs.IndexOf(field);
        // Selecting the field that is already the target changes nothing and raises no event.
        if (isListening && index != lastInputSelectionIndex)
            SetSelection(index);
    }

    protected override void Initialize(FactFamiliesActivityConfig config)
    {
        var type = config.UseSymbolKeyboard ? KeyboardType.NumberOperationsKeyboard : KeyboardType.NumberKeyboard;
        var keyboard = (TypeOnScreenKeyboard)KeyboardFactory.InitializeKeyboard(type, canvas);
        keyboard.UseDelayedDeselect = true;
        // Handlers are attached once to the fields of all items, including those a question leaves
        // unused.
        foreach (var field in Items.SelectMany(item => item.InputComponents))
        {
            field.Selected += () => OnInputSelected(field);
            field.Changed += text => TextInputChange(field, text);
        }
        SetQuestions();

        // Binding comes first because the lines below write to the loop variables.
        Bind(new FactFamiliesGameVariables(Game), new FactFamiliesLoopVariables(Loop));
        loopVariables.IncorrectGroup1esponseAudio.Value = config.IncorrectGroup1Audio;
        loopVariables.IncorrectGroup2ResponseAudio.Value = config.IncorrectGroup2Audio;
        TimeCues();
        loopVariables.Keyboard.Value = keyboard;
        loopVariables.KeyboardSubmitButton.Value = keyboard.SubmitButton?.Object;
    }

    void SetQuestions() => SetQuestions(GetShuffledQuestions(Config.Questions));

    List<TextInputField> GetUsedInputComponents() => [.. Items.SelectMany(item => item.GetUsedInputs())];

    void TextInputChange(TextInputField field, string text)
    {
        // Text counts only in the selected blank. A field that is not in use has index -1, which
        // does not match a selected one, and a repeated text is ignored.
        if (!isListening || lastInputs.IndexOf(field) != lastInputSelectionIndex || text == prevInputText)
            return;
        // Stored even when empty, so typing 4, deleting it and typing 4 again counts as two
        // entries.
        prevInputText = text;
        if (text.Length == 0)
            return;
        // The selection moves before the text event is raised, so a listener already finds the
        // index of the next blank. While the right answer is shown, the selection still moves but
        // the text event is left out.
        if (UseAutoSelectNext)
            SelectNextInputField(lastInputSelectionIndex);
        if (!isShowingRightAnswer)
            loopVariables.InvokeTextInputChange();
    }

    void SelectNextInputField(int currentInputIndex)
    {
        // After the last blank the selection stays where it is.
        if (lastInputs.ElementAtOrDefault(currentInputIndex + 1) is not { } next)
            return;
        // Set before the focus moves, so the selected event of the next field finds its index
        // already current and does not repeat the change.
        SetSelection(currentInputIndex + 1);
        next.MoveCaretToEnd();
        next.Focus();
    }

    void SetSelection(int index)
    {
        // The next blank may receive the same text as the one before, such as a 3 after a 3, and
        // that must not pass for a repeat.
        prevInputText = null;
        loopVariables.TargetInputIndex.Value = lastInputSelectionIndex = index;
        loopVariables.InvokeInputSelectionChange();
    }
}
