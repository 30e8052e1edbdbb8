/*
 * Runs the end of an activity as a chain of steps. Celebrate clears the playing screen and shows
 * the celebration, whose OnContinue opens the coconut notice. Closing the notice starts
 * FinishAfterReward, which awaits ShowReward and then calls Finish. ShowReward returns early when
 * there is no lesson or no reward, so the chain still reaches Finish.
 */
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Content;
using Velmora.Math.Rewards;

namespace Velmora.Math.Activity;

// What follows a finished run: the celebration, the coconuts, perhaps a decoration, and only then the owner's turn.
sealed partial class VLMActivityState
{
    VLMActivityCelebrationController celebration = null!;
    /// <summary>
    /// Stays null unless a reward is found; it is set before loading, so it can be set even when no
    /// reward is shown.
    /// </summary>
    DecorationRewardDefinition? rewardDefinition;

    void Celebrate()
    {
        activityView.DisableProgress();
        activityView.HideRecap();
        activityView.BackButton.Object.Active = false;
        activityView.HelpButton.Object.Active = false;
        activity.Object.Active = false;
        // The scenery went with the activity, and is needed for as long as this screen stays.
        SceneObject.Build(() => Kit.Screen(Layer.Activity, Kit.Backdrop(Places.Current)), Object);
        if (isInReview)
            ActivityFreezeManager.SetActivityInReview(activity.Identifier, isCompleted: true);

        celebration = Object.CreateChild<VLMActivityCelebrationController>();
        celebration.EnableRandomAnimation();
        celebration.OnContinue += ShowEarnedCoconuts;
    }

    void ShowEarnedCoconuts()
    {
        // Adds the award for display only, so the sum is right only while RuntimeCoconuts does not
        // yet include it.
        var balance = VLMSingleton.Get().Account.ProfileStore.RuntimeCoconuts + AddProgressTask.CoconutsPerActivity;
        // Assigned before creation because Close captures it; Close must not run until CreateChild
        // has returned.
        EarnedCoconutsModalController notice = null!;
        notice = Object.CreateChild<EarnedCoconutsModalController, EarnedCoconutsModalController.Args>(
            new("You've earned some coconuts!", Close, $"{balance}", Close)
        );

        void Close()
        {
            // A tap can fall in the same frame as the time-out.
            if (notice.Object.IsDoomed)
                return;
            notice.Object.Destroy();
            FinishAfterReward().Forget();
        }
    }

    async Task FinishAfterReward()
    {
        celebration.Object.Active = false;
        // A failed reward is logged and goes no further, so it cannot keep the child from
        // finishing.
        try
        {
            await ShowReward();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        // The screen may have been destroyed during the wait, and then Finish must not run.
        if (this.IsAlive())
            Finish();
    }

    async Task ShowReward()
    {
        if (FindLesson() is not { } lesson)
            return;
        // Asked before TryGetReward, so that this reward cannot affect the answer.
        var isFirst = !DecorationRewardUtilities.IsAnyRewardUnlocked();
        if (!VLMSingleton.Get().DecorationReward.TryGetReward(lesson, out var reward, activity.Identifier))
            return;
        rewardDefinition = reward;
        // Loading takes time, so the screen is checked again before a child is added to it.
        if (await reward.LoadAsync() is not { } config || !this.IsAlive())
            return;
        await Object
            .CreateChild<DecorationRewardUnlockedController, DecorationRewardUnlockedController.Args>(
                new() { Reward = config, IsFirstUnlockedReward = isFirst }
            )
            .Animate();
    }

    VLMLessonDefinition? FindLesson()
    {
        // Without a definition or a parent lesson there is no reward, and that is not worth a
        // warning.
        if (activityDefinition?.ParentLessonIdentifier is not { } identifier)
            return null;
        foreach (var course in VLMSingleton.Get().Content.GetVLMCourseDefinition())
        {
            // The first course that knows the lesson wins.
            if (course.TryGetLessonDefinition(identifier, out var lesson))
                return lesson;
        }
        Log.Warning("Unable to find LessonDefinition with parentLessonIdentifier " + identifier);
        return null;
    }
}
