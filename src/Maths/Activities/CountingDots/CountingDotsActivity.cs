/*
 * Lets the child answer by lighting dots, with the length of `selectedDotUIs` as the given answer.
 * A tap on the table reaches `HandleDotUIClick`, which switches the dot, renumbers the lit ones
 * and plays a sound for the new count. `SpreadDots` empties both list and table, before a question
 * as well as before the right answer is shown.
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
        view.ShowEquationText(CurrentQuestion.OnScreenText);
    }

    protected override void HandlePlayQuestionAudioDone()
    {
        base.HandlePlayQuestionAudioDone();
        view.submitButton.Object.Active = true;
    }

    protected override void HideQuestion() => view.submitButton.Object.Active = false;

    protected override void ShowTheRightAnswer()
    {
        // Dots are switched, not set, so the child's own choice has to be cleared first; otherwise
        // a dot already lit would go out here.
        SpreadDots();
        table.Dots.Take(RightAnswer).ForEach(UpdateDotUI);
    }

    void SpreadDots()
    {
        selectedDotUIs.Clear();
        table.Spread(lit: false, CurrentQuestion.GetDotsCount());
    }

    void HandleDotUIClick(DotUI dot)
    {
        if (!IsAwaitingAnswer)
            return;
        UpdateDotUI(dot);
        // Comes after the update, so the sound gets the new count, which is lower when a dot was
        // put out.
        view.PlaySoundOnClick(selectedDotUIs.Count);
    }

    void UpdateDotUI(DotUI dot)
    {
        dot.SwitchIsActive();
        UpdateSelectedDotUIs(dot);
    }

    /// <summary>Numbers the lit dots in the order in which they were lit.</summary>
    void UpdateSelectedDotUIs(DotUI dot)
    {
        if (dot.IsActive)
            selectedDotUIs.Add(dot);
        else
        {
            selectedDotUIs.Remove(dot);
            dot.SetNumber(null);
        }
        // Putting out a dot closes the gap: of three lit dots, removing the second turns number 3
        // into 2.
        foreach (var (index, lit) in selectedDotUIs.Index())
            lit.SetNumber(index + 1);
    }
}
