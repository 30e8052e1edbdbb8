/*
 * Runs the end-of-activity celebration by creating the view that matches the current course's
 * grade and leaving it through one exit. Initialize must come first, because the other methods use
 * the view it creates. The timer and the skip button both lead to HandleContinue, where the view's
 * WasSkipped flag lets the first one through.
 */
using Velmora.CorePlatform.Account.Data;

namespace Velmora.Math.Activity;

/// <summary>Shows the celebration of the grade being played, until its time is up or the child skips it.</summary>
sealed class VLMActivityCelebrationController : Component, IHierarchyBehaviour
{
    VLMActivityCelebrationView activityCelebrationView = null!;
    Timer? timer;

    /// <summary>Raised once.</summary>
    public event Action? OnContinue;

    public static string GetViewPath()
    {
        switch (VLMSingleton.Get().Router.CurrentCourse?.CoursePreferenceIdentifier)
        {
            case MathGradePreference.GradeK:
                return CelebrationTemplates.Island;
            case MathGradePreference.Grade1:
                return CelebrationTemplates.Sea;
            case MathGradePreference.Grade2:
                return CelebrationTemplates.Dino;
            case MathGradePreference.Grade3:
                return CelebrationTemplates.Mountain;
            default:
                Log.Error("No grade was found, the grade 1 celebration view will be used");
                return CelebrationTemplates.Sea;
        }
    }

    public void Initialize()
    {
        activityCelebrationView = Object.CreateChild<VLMActivityCelebrationView>(GetViewPath());
        // ScreenDuration is read once here, so changing the view's durations later does not move
        // the timer.
        timer = Timer.SetTimeout(activityCelebrationView.ScreenDuration, HandleContinue);
        activityCelebrationView.SkipButton?.Clicked += HandleContinue;
    }

    public void EnableRandomAnimation() => activityCelebrationView.EnableRandomCelebration();

    /// <summary>
    /// Without this the timer could still call HandleContinue on a destroyed view.
    /// </summary>
    protected override void OnDestroyed() => timer?.Stop();

    void HandleContinue()
    {
        // A skip leaves the timer running, so its later call has to end here. Continue sets the
        // flag before the event is raised, so a handler that leads back here is stopped too.
        if (activityCelebrationView.WasSkipped)
            return;
        activityCelebrationView.Continue();
        OnContinue?.Invoke();
    }
}
