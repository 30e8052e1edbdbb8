/*
 * Holds the resource paths, store keys and names that lives and the activity freeze go by, and the
 * clips spoken when lives run out. A template and the code that spawns it meet only through a
 * path, so both sides take it from the same constant here.
 */
namespace Velmora.Math.Activity;

static class LivesDefines
{
    public const string LIVES_COUNT = "livesCount";
    public const string LIVES_MODAL_1_AUDIO = "livesModal_1_Audio";
    public const string LIVES_MODAL_2_AUDIO = "livesModal_2_Audio";
    public const string LIVES_MODAL_WAIT_BUTTON_AUDIO = "livesModalWaitButtonAudio";
    public const string LIVES_MODAL_REVIEW_BUTTON_AUDIO = "livesModalReviewButtonAudio";
    public const string LIVES_MODAL_STILL_WAIT_BUTTON_AUDIO = "livesModalStillWaitButtonAudio";

    public static class Resources
    {
        public const string LIVES_CONTAINER = "Lives/LivesContainer";
        public const string PINEAPPLE_PROGRESS_VIEW = "Lives/PineappleProgressView";
        public const string LIVES_CONFIG = "Lives/LivesConfig";
        /// <summary>
        /// Marks the template in LivesModalView and is the path LivesModalController spawns it by;
        /// a literal in either place could drift from the other.
        /// </summary>
        public const string LIVES_MODAL_VIEW = "Lives/LivesModalView";
    }
}

static class ActivityFreezeDefines
{
    /// <summary>
    /// Two minutes, since 120 / 60 = 2.
    /// </summary>
    public const int FREEZE_ACTIVITY_SECONDS = 120;

    public static class StoreKeys
    {
        public const string TIME_FROZEN_ACTIVITY = "TimeFrozenActivity";
        public const string TIME_FROZEN_ACTIVITY_UNLOCK_DATE = "TimeFrozenActivityUnlockDate";
    }

    public static class Resources
    {
        public const string FREEZE_TIMER_ICON = "Freeze/FreezeTimerIcon";
    }
}

/// <summary>What is said when the lives run out.</summary>
sealed class LivesConfig : Asset
{
    /// <summary>Said by the activity itself, before it ends.</summary>
    public required AudioClip LivesModal_1_Audio { get; init; }

    /// <summary>Explains the notice's two buttons.</summary>
    public required AudioClip LivesModal_2_Audio { get; init; }
    /// <summary>
    /// The clip's length is also the delay before the notice closes, so a longer recording keeps
    /// the notice up longer.
    /// </summary>
    public required AudioClip LivesModalWaitButtonAudio { get; init; }
    public required AudioClip LivesModalReviewButtonAudio { get; init; }

    /// <summary>Explains the notice when a locked activity is opened.</summary>
    public required AudioClip LivesModalStillWaitButtonAudio { get; init; }
}
