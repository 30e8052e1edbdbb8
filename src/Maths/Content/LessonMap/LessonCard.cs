/*
 * Controls one stop of the lesson map and the stars beneath it. Initialize binds the lesson, then
 * SetUnlocked either shows the empty vehicle or loads the lesson's own under Ship and has
 * SetupStars light the stars. PlayUnlockAnimation comes after that, as the animations go to the
 * controller that unlocking creates; on a locked card the queueing calls do nothing.
 */
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Account;
using Velmora.Math.Content;
using static Velmora.Math.Lessons.LessonDefines.Animation;
using AnimData = Velmora.Math.Lessons.ActivityAnimController.AnimData;

namespace Velmora.Math.Lessons;

/// <summary>One stop of the map: an empty vehicle while its lesson is locked, and the lesson's own once it is open.</summary>
sealed class LessonCard : Component
{
    /// <summary>Follows the lesson's identifier in the path of the vehicle's template.</summary>
    public enum SuffixType
    {
        /// <summary>
        /// The member names are themselves part of the template path: an identifier "A1" with _Boat
        /// loads "A1_Boat". Renaming one breaks the lookup.
        /// </summary>
        _Boat = 0,
        _Video = 1,
    }

    public enum CardType
    {
        video = 0,
        lesson = 1,
    }

    /// <summary>Holds the vehicle, and is what the camera centres on.</summary>
    public required SceneObject Ship;
    public SuffixType suffixType;
    public CardType cardType;
    public required ProgressStarsPanel stars;
    public required Button button;
    public SceneObject? boatEmpty;
    public SceneObject? lessonNumberContainer;
    public Label? lessonNumberText;

    /// <summary>Shown on the furthest open lesson, to draw the child there.</summary>
    public SceneObject[] currentMarks = [];

    ActivityAnimController? activityAnimController;

    public VLMLessonDefinition? TargetLessonDefinition { get; private set; }
    public Button Button => button;

    public void Initialize(VLMLessonDefinition lesson, bool isUnlocked)
    {
        // Must be set before SetUnlocked, which builds the vehicle's path from it.
        TargetLessonDefinition = lesson;
        cardType = CardType.lesson;
        lessonNumberContainer?.Active = true;
        lessonNumberText?.Text = $"{lesson.Level}";
        SetUnlocked(isUnlocked);
    }

    public void SetUnlocked(bool isUnlocked)
    {
        boatEmpty?.Active = !isUnlocked;
        lessonNumberText?.Color = isUnlocked ? Theme.Ink : Theme.QuietInk;
        if (!isUnlocked)
        {
            stars.Object.Active = false;
            return;
        }
        // The card type changes here rather than in Initialize, so a locked video stop still
        // counts as a lesson. It must precede SetupStars, which hides the stars of a video.
        if (suffixType == SuffixType._Video)
            cardType = CardType.video;
        activityAnimController = Ship.CreateChild<ActivityAnimController>(
            $"{TargetLessonDefinition!.Identifier}{suffixType}"
        );
        SetupStars();
    }

    public void SetupStars()
    {
        if (
            cardType == CardType.lesson
            && TargetLessonDefinition is { } lesson
            && VLMSingleton.Get().Account.ProfileStore.ActiveProfile is { } profile
        )
            stars.MarkStepsCompleted(profile.GetActivitiesCompleted(lesson), lesson.OrderedPlayableContent.Length);
        else
            stars.Object.Active = false;
    }

    /// <summary>
    /// Queues the unlocking first and then what follows it: the vehicle's path on the penultimate
    /// card, a plain idle on the last, and the ordinary path on others. The penultimate test comes
    /// first, so it wins if both flags are true. The marks follow isLastCard alone.
    /// </summary>
    public void PlayUnlockAnimation(bool isLastCard, bool isPenultimateCard)
    {
        QueueUnlockedAnimation();
        if (isPenultimateCard)
            QueueVehicleAnimations();
        else if (isLastCard)
            QueueIdleAnimations();
        else
            QueuePathAnimations();
        activityAnimController?.PlayCardAnimation();
        foreach (var mark in currentMarks)
            mark.Active = isLastCard;
    }

    public void QueueUnlockedAnimation() => Queue(new AnimData(UNLOCK_ANIMATION, UNLOCK_SKELETON_ANIMATION));

    public void QueueVehicleAnimations() => Queue(new(VEHICLE_ANIMATION, VEHICLE_SKELETON_ANIMATION), IdleOnPath);

    public void QueuePathAnimations() =>
        Queue(new(ANIMATE_PATH_ANIMATION, ANIMATE_PATH_SKELETON_ANIMATION), IdleOnPath);

    public void QueueIdleAnimations() => Queue(new AnimData(IDLE_ANIMATION, IDLE_SKELETON_ANIMATION, IsLooping: true));

    /// <summary>
    /// The returned task is already complete, so awaiting it does not wait for the zoom to end.
    /// </summary>
    public Task PlayZoomAnimation()
    {
        activityAnimController?.PlayOverrideAnimation(new(new AnimData(ZOOM_ANIMATION, ZOOM_SKELETON_ANIMATION)));
        return Task.CompletedTask;
    }

    public void CancelCardTimer() => activityAnimController?.CancelTimer();

    static AnimData IdleOnPath => new(IDLE_PATH_ANIMATION, IDLE_PATH_SKELETON_ANIMATION, IsLooping: true);

    void Queue(params AnimData[] entries) => activityAnimController?.QueueAnimation(new(entries));
}

sealed class ProgressStarsPanel : Component
{
    public ProgressStarView[] progressStars = [];

    /// <param name="maxSteps">How many stars to show; all of them when negative.</param>
    public void MarkStepsCompleted(int steps, int maxSteps)
    {
        // With no steps done the whole panel is hidden, not shown as a row of unlit stars.
        Object.Active = steps != 0;
        foreach (var (index, star) in progressStars.Index())
        {
            // With 2 steps of 5, the first five unlit stars are active and the first two lit ones
            // as well; stars from the sixth on show neither.
            star.NonLitStar.Active = maxSteps < 0 || index < maxSteps;
            star.LitStar.Active = index < steps;
        }
    }
}
