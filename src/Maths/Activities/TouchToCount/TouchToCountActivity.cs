/*
 * Runs a question in which dots are tapped on a table and a number key gives the answer.
 * ShowQuestion spreads the dots and writes the equation, and the keys are filled and shown only
 * when the question's audio is done. Taps light, put out and renumber dots as a help in counting,
 * but GivenAnswer comes from the selected key alone. Showing the right answer goes through the
 * same toggling and numbering as a tap.
 */
using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.TouchToCount;

/// <summary>The child counts on to add, or puts things out to subtract, and answers with one of three number keys.</summary>
sealed class TouchToCountActivity : CountingActivity<TouchToCountActivityConfig, TouchToCountEquation>
{
    public required DotTable table;
    public required BottomKeys bottomKeys;

    protected override int RightAnswer => CurrentQuestion.AnswerToInt(0);
    protected override int GivenAnswer => bottomKeys.bottomKeysSelectedValue ?? BottomKeys.NoKey;
    protected override bool CountsMissAtOnce => true;

    int userHasCounted => table.Dots.Count(dot => dot.IsActive);
    /// <summary>
    /// In 3 + 2 these are the first three dots, which relies on the table listing the first group
    /// ahead of the second.
    /// </summary>
    IEnumerable<DotUI> dotUIsOnTheOperatorsLeft => table.Dots.Take(CurrentQuestion.GetMonomialAbsoluteValue(0));

    protected override void OnCreated() => table.Tapped += HandleDotUIClick;

    protected override void ShowQuestion()
    {
        SpreadDots();
        view.ShowEquationText(CurrentQuestion.GetEquationText());
    }

    protected override void HandlePlayQuestionAudioDone()
    {
        base.HandlePlayQuestionAudioDone();
        bottomKeys.SetBottomKeyValues(
            RightAnswer,
            Rng.Range(0, BottomKeys.Count),
            [.. CurrentQuestion.Distractors.Select(int.Parse)],
            _ => "Distractor index out of range"
        );
        bottomKeys.ShowBottomKeys();
    }

    protected override void HideQuestion()
    {
        table.Clear();
        bottomKeys.HideBottomKeys();
    }

    protected override AudioClip? HintFor(int answer) => Config.IncorrectTooManyAudio;

    protected override void ShowTheRightAnswer()
    {
        SpreadDots();
        // Spreading afresh has undone the child's taps, so the toggles start from a known state.
        // For 5 - 2 five dots are lit and 5 - 3 = 2 are put out; for 3 + 2 all five start unlit
        // and are lit.
        var toggled = CurrentQuestion.IsSubtraction ? table.Dots.Count - RightAnswer : RightAnswer;
        table.Dots.Take(toggled).ForEach(UpdateActivatedDotUIs);
        bottomKeys.ShowTheBottomKeysRightAnswer(RightAnswer);
    }

    protected override void HandleShowTheRightAnswerDone()
    {
        bottomKeys.HideBottomKeys();
        base.HandleShowTheRightAnswerDone();
    }

    void SpreadDots()
    {
        var question = CurrentQuestion;
        var first = question.GetMonomialAbsoluteValue(0);
        table.dotUiFirst.image.Picture = TouchToCountTemplates.PictureOf(question.GetDotTemplateType());
        // A subtraction lays out only its first amount, since the rest is taken from it. A sum
        // gets two groups, the second holding everything after the first operand: 3 + 2 + 1 is
        // spread as 3 and 3.
        if (question.IsSubtraction)
            table.Spread(lit: true, first);
        else
            table.Spread(lit: false, first, question.GetAllAbsoluteSum() - first);
    }

    /// <summary>
    /// In 3 + 2 a dot of the second group answers only while all three of the first are lit. In a
    /// subtraction every dot belongs to the first group, so any may be tapped.
    /// </summary>
    void HandleDotUIClick(DotUI dot)
    {
        // Counting on starts with the whole of the first group.
        if (!IsAwaitingAnswer || !(dotUIsOnTheOperatorsLeft.Contains(dot) || IsAllLeftSelected()))
            return;
        UpdateActivatedDotUIs(dot);
        view.PlaySoundOnClick(userHasCounted);
    }

    bool IsAllLeftSelected() => dotUIsOnTheOperatorsLeft.All(first => first.IsActive);

    /// <summary>The thing lit last carries the running total; the other lit ones are numbered in their order.</summary>
    void UpdateActivatedDotUIs(DotUI last)
    {
        // The switch comes first because the numbering goes by the new state. With A, B and C lit,
        // tapping B leaves A as 1 and C as 2 and clears B's number.
        last.SwitchIsActive();
        var number = 0;
        foreach (var dot in table.Dots.Where(dot => dot != last).Append(last))
            dot.SetNumber(dot.IsActive ? ++number : null);
    }
}
