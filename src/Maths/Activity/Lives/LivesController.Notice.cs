/*
 * Shows the notice offered when an activity is locked, either just after the last life is lost or
 * on a later visit while the lock still runs. The first case starts the lock through
 * ActivityFreezeManager; the second only reports the time left. Both buttons act through local
 * functions that share the notice and the activity's identifier.
 */
namespace Velmora.Math.Activity;

// The out-of-lives notice, which has its own root so that it outlives the activity's screen.
sealed partial class LivesController
{
    const string modalParentName = "Modal";

    /// <param name="isContinueWaiting">False when the lives were just lost, which also starts the lock.</param>
    public static void SpawnBoostLivesModal(
        bool isContinueWaiting,
        VLMActivityDefinition activityDefinition,
        float frozenActivityRemainingTime
    )
    {
        var identifier = activityDefinition.Identifier;
        if (!isContinueWaiting)
            ActivityFreezeManager.SaveTimeFrozenActivity(true, identifier);

        // Declared ahead because the button actions capture it while the arguments are made,
        // before the notice exists. They must not run until CreateChild has returned.
        LivesModalController notice = null!;
        var args = new LivesModalArgs(
            Title: isContinueWaiting
                ? StillWaitingTitle(frozenActivityRemainingTime)
                : LocalisationDefines.Get(Keys.OutOfLivesModal.BoostEnergyTitle),
            LeftButtonText: LocalisationDefines.Get(Keys.OutOfLivesModal.WaitButton),
            RightButtonText: LocalisationDefines.Get(Keys.OutOfLivesModal.CompleteReviewButton),
            LivesConfig,
            LeftButtonAction: Wait,
            RightButtonAction: Review,
            ShowTimeInTitle: isContinueWaiting,
            identifier
        );
        notice = new SceneObject(modalParentName).CreateChild<LivesModalController, LivesModalArgs>(args);
        if (isContinueWaiting)
            notice.PlayLivesModalStillWaitButtonAudio();
        else
            notice.PlayLivesModal_2_Audio();

        void Wait()
        {
            Log.Info(isContinueWaiting ? "Continue Waiting clicked" : "Wait clicked");
            // Starts the lock afresh, so the full wait counts from this click and not from when
            // the notice appeared. On a later visit the running lock is left as it is.
            if (!isContinueWaiting)
                ActivityFreezeManager.SaveTimeFrozenActivity(true, identifier);
            notice.PlayLivesModalWaitButtonAudio();
        }

        void Review()
        {
            Log.Info("Complete a review clicked");
            if (!isContinueWaiting)
                ActivityFreezeManager.SetActivityInReview(identifier, isCompleted: false);
            notice.PlayLivesModalReviewButtonAudio(activityDefinition);
        }
    }

    public static string StillWaitingTitle(float remainingSeconds) =>
        LocalisationDefines.Get(Keys.OutOfLivesModal.StillWaitingTitle) + ConvertSecondsToMinutes(remainingSeconds);

    public static string ConvertSecondsToMinutes(float totalSeconds)
    {
        // Rounds up, so 61.2 seconds gives 62 and reads 01:02, and 00:00 appears only when no time
        // is left. Minutes do not roll over into hours: 3600 seconds reads 60:00.
        var (minutes, seconds) = int.DivRem((int)MathF.Ceiling(totalSeconds), 60);
        return $"{minutes:00}:{seconds:00}";
    }
}
