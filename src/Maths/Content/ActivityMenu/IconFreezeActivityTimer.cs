using Velmora.Math.Activity;

namespace Velmora.Math.ActivityMenu;

/// <summary>The ring on a locked activity's card, which empties as the lock runs out and then removes itself.</summary>
sealed class IconFreezeActivityTimer : Component
{
    static readonly HostLocal<float> time = new();

    VLMActivityDefinition? activityDefinition;

    /// <summary>Seconds. It is shared, since at most one activity is locked at a time.</summary>
    public static float RemainingTime => time.Value;

    public static void SetTime(float seconds) => time.Value = seconds;

    public void Setup(float seconds, VLMActivityDefinition activityDefinition)
    {
        SetTime(seconds);
        this.activityDefinition = activityDefinition;
    }

    // The lock is asked each time, because choosing to wait starts it again and it also runs while the app is away.
    protected override void OnFrame()
    {
        if (activityDefinition is null)
            return;
        SetTime(ActivityFreezeManager.FrozenActivityRemainingTime(activityDefinition.Identifier));
        Object.Get<Image>().FillAmount = RemainingTime / ActivityFreezeDefines.FREEZE_ACTIVITY_SECONDS;
        if (RemainingTime <= 0)
            Object.Destroy();
    }

    [Template(ActivityFreezeDefines.Resources.FREEZE_TIMER_ICON)]
    static SceneObject Icon() =>
        Kit.Picture("menus/timer-ring")
            .Set<Image>(ring => ring.Fill = FillKind.Anticlockwise)
            .At(0, 44)
            .Holding(
                Kit.Panel(
                        Tone.Plain.Flat(PanelStyle.Round),
                        Kit.Picture("ui/lock").Sized(72).At(0, 30),
                        Kit.Text("", 40).Sized(130, 54).At(0, -30).With(new IconFreezeActivityTimerReader())
                    )
                    .Sized(164)
            );
}

/// <summary>Writes the remaining time on the label of its object.</summary>
sealed class IconFreezeActivityTimerReader : Component
{
    protected override void OnFrame() =>
        Object.Get<Label>().Text = LivesController.ConvertSecondsToMinutes(IconFreezeActivityTimer.RemainingTime);
}
