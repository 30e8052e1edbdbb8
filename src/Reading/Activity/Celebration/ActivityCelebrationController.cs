namespace Velmora.CorePlatform.Activity.Celebration;

/// <summary>Shows the reading celebration in the course's own place, and continues once its time is up.</summary>
sealed class ActivityCelebrationController : Component, IHierarchyBehaviour
{
    ActivityCelebrationView activityCelebrationView = null!;
    Timer? timer;

    /// <summary>Raised once, when the time is up or the child skips it.</summary>
    public event Action? OnContinue;

    public void Initialize()
    {
        activityCelebrationView = Object.CreateChild<ActivityCelebrationView>(ActivityCelebrationView.Path);
        timer = Timer.SetTimeout(activityCelebrationView.ScreenDuration, HandleContinue);
        activityCelebrationView.skipButton?.Clicked += HandleContinue;
    }

    /// <summary>The first of the letters, reading and spelling courses that the config's name holds picks the place.</summary>
    public void SetCorrectImage(ActivityConfig? config)
    {
        var view = activityCelebrationView;
        var background = config?.Identifier switch
        {
            null => view.ABCBackground,
            var name when name.Contains("ABC") => view.ABCBackground,
            var name when name.Contains("ONX") => view.ONXBackground,
            var name when name.Contains("VLS") => config.ActivitySubType == ActivitySubType.Alley
                ? view.VLSAlleyBackground
                : view.VLSGardenBackground,
            _ => view.ABCBackground,
        };
        view.Celebrate(background, isReview: config is null);
    }

    protected override void OnDestroyed() => timer?.Stop();

    void HandleContinue()
    {
        timer?.Stop();
        timer = null;
        if (activityCelebrationView.IsContinued)
            return;
        activityCelebrationView.Continue();
        OnContinue?.Invoke();
    }
}
