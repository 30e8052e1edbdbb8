/*
 * Takes the number of lit dots as the child's answer. Taps on the table go through
 * HandleDotUIClick to Toggle, which keeps selectedDotUIs in step with the lit dots. SpreadDots
 * empties that list and lays out unlit dots, both for a new question and before the right answer
 * is shown, so old taps never add to the count.
 */
using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.CountingDots;

/// <summary>The child lights as many dots as were asked for.</summary>
class CountingDotsActivity : CountingActivity<CountingDotsActivityConfig, CountingDotsEquation>
{
    public required DotTable table;

    /// <summary>In the order in which they were lit.</summary>
    readonly List<DotUI> selectedDotUIs = [];

    protected override int RightAnswer => CurrentQuestion.Answer;
    protected override int GivenAnswer => selectedDotUIs.Count;

    protected override void OnCreated() => table.Tapped += HandleDotUIClick;

    protected override void ShowQuestion()
    {
        SpreadDots();
        view.ShowText(CurrentQuestion.OnScreenText);
    }

    protected override void HandlePlayQuestionAudioDone()
    {
        base.HandlePlayQuestionAudioDone();
        view.submitButton.Object.Active = true;
    }

    protected override void HideQuestion() => view.submitButton.Object.Active = false;

    protected override void ShowTheRightAnswer()
    {
        SpreadDots();
        table.Dots.Take(RightAnswer).ForEach(Toggle);
    }

    void SpreadDots()
    {
        selectedDotUIs.Clear();
        table.Spread(lit: false, CurrentQuestion.GetDotsCount());
    }

    void HandleDotUIClick(DotUI dot)
    {
        // A tap outside the answering phase is dropped, so it cannot change the count.
        if (!IsAwaitingAnswer)
            return;
        Toggle(dot);
        view.SayCount(selectedDotUIs.Count);
    }

    void Toggle(DotUI dot)
    {
        dot.SwitchIsActive();
        if (dot.IsActive)
            selectedDotUIs.Add(dot);
        else
        {
            selectedDotUIs.Remove(dot);
            dot.SetNumber(null);
        }
        // Numbering the whole list again closes gaps: with 1, 2 and 3 lit, putting out 2 turns 3
        // into 2.
        foreach (var (index, lit) in selectedDotUIs.Index())
            lit.SetNumber(index + 1);
    }
}
