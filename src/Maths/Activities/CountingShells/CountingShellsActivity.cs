/*
 * Turns counting dots into a choice between number keys: opening shells still works as lighting
 * dots does, but the given answer comes from the picked key. The keys appear once the question
 * audio is over, and picking one brings up the submit button. Hiding the question clears the table
 * and the keys too.
 */
using Velmora.Math.Activity.Counting;
using Velmora.Math.Activity.CountingDots;

namespace Velmora.Math.Activity.CountingShells;

/// <summary>The child may open the shells to count them, but answers with one of three number keys.</summary>
sealed class CountingShellsActivity : CountingDotsActivity
{
    public required BottomKeys bottomKeys;

    protected override int GivenAnswer => bottomKeys.bottomKeysSelectedValue ?? BottomKeys.NoKey;

    protected override void Initialize(CountingDotsActivityConfig activityConfig)
    {
        base.Initialize(activityConfig);
        SetBottomKeysRightAnswerPositions();
        bottomKeys.Picked += () => view.submitButton.Object.Active = true;
    }

    void SetBottomKeysRightAnswerPositions()
    {
        foreach (var question in questions.Cast<CountingDotsEquation>())
            question.BottomKeysRightAnswerPosition = Rng.Range(0, BottomKeys.Count);
    }

    protected override void HandlePlayIntroAudioDone() => LoopStart(currentIndex);

    protected override void HandlePlayQuestionAudioDone()
    {
        // The base method is not called, since it would show the submit button at once; here that
        // waits for a picked key.
        AllowUserActions();
        bottomKeys.SetBottomKeyValues(
            RightAnswer,
            CurrentQuestion.BottomKeysRightAnswerPosition,
            CurrentQuestion.Distractors,
            missing => $"The distractor index: {missing} is out of range"
        );
        bottomKeys.ShowBottomKeys();
        // After help, a key that was picked before is picked no longer.
        view.submitButton.Object.Active = false;
    }

    protected override void HideQuestion()
    {
        base.HideQuestion();
        table.Clear();
        bottomKeys.HideBottomKeys();
    }

    protected override void ShowTheRightAnswer()
    {
        // Marks the right key, after which the base opens as many shells as the answer, so that
        // key and shells show the same number.
        bottomKeys.ShowTheBottomKeysRightAnswer(RightAnswer);
        base.ShowTheRightAnswer();
    }

    protected override void HandleShowTheRightAnswerDone()
    {
        bottomKeys.HideBottomKeys();
        base.HandleShowTheRightAnswerDone();
    }
}
