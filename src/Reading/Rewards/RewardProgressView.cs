/*
 * Shows the child's progress towards a reward as a puzzle of four or five pieces with a bar and a
 * count, then offers the buttons that close it. Initialize must run first: it picks the puzzle
 * group, sets the pieces and builds the animations. Callbacks carry control from there: the
 * opening animation ends in OnFilled, which updates the count and reveals the newest piece, and
 * ShowNavigation then fades the buttons in. Either button calls Close, which destroys the view.
 * Callbacks may come late, so they check that the view is alive before they touch it.
 */
using System.Globalization;
using System.Text;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Analytics;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Rewards;

/// <summary>
/// The puzzle that a finished unit adds pieces to. When its last piece is in, the reward it shows is the child's. The
/// view goes with either button; its owner adds what happens next to the same buttons.
/// </summary>
sealed class RewardProgressView : Component, IHierarchyBehaviour<RewardProgress>
{
    public const string PROGRESS_TEXT_FORMAT = "{0} / {1}";
    const float STARS_LOCAL_SCALE = 0.015f;

    // The sparkles are drawn in screen units, a hundred times the size at which the stars effect was laid out.
    const float StarsArtScale = 100;

    public required CanvasGroup navigationCanvasGroup;
    public required Button continueButton;
    public required Button rewardsButton;
    public required Template starsTemplate;
    public required CanvasGroup progressCanvasGroup;
    public required RewardProgressElement[] fourPieceRewardElements;
    public required RewardProgressElement[] fivePieceRewardElements;
    public float progressElementsFadeInDuration = 0.4f;
    public required Slider progressBar;
    public required Label progressText;
    public required CanvasGroup progressBarCanvasGroup;
    public float progressBarFadeDuration = 0.3f;
    public float progressBarHideDelay = 1;
    public float progressBarScaleDuration = 0.5f;
    public required SceneObject fourPieceGroup;
    public required SceneObject fivePieceGroup;
    public required Image puzzleGiftImage;
    public Picture[] puzzleGifts = [];
    public Image? backdrop;

    /// <summary>Said as the puzzle fills: one line while it grows, one when it is done.</summary>
    public AudioClip? growingAudio;
    public AudioClip? unlockedAudio;

    static readonly CompositeFormat ProgressTextFormat = CompositeFormat.Parse(PROGRESS_TEXT_FORMAT);

    AbstractAnimation? progressAnimation;
    AbstractAnimation? navigationFadeAnimation;
    AbstractAnimation? barHideAnimation;
    RewardProgress? rewardProgress;
    /// <summary>
    /// Stays null when the progress lands between two pieces; OnFilled then goes straight to the
    /// buttons.
    /// </summary>
    RewardProgressElement? latestRevealedElement;
    SceneObject? buttonStars;

    public Button ContinueButton => continueButton;
    public Button RewardsButton => rewardsButton;
    public RewardProgress? Progress => rewardProgress;
    /// <summary>
    /// Depends on which group is active, so it can be relied on once Initialize has chosen one.
    /// </summary>
    public RewardProgressElement[] Pieces => fourPieceGroup.Active ? fourPieceRewardElements : fivePieceRewardElements;
    /// <summary>
    /// Turns true when the buttons' fade has ended, not when it starts, so a press cannot close a
    /// half-shown view.
    /// </summary>
    public bool IsNavigationShown => navigationCanvasGroup.Interactable;

    public void Initialize(RewardProgress args)
    {
        var progress = rewardProgress = args;
        var reward = progress.RewardDefinition;
        continueButton.Clicked += Close;
        rewardsButton.Clicked += Close;
        rewardsButton.Object.Active = progress.IsUnlocked;
        backdrop?.Picture = CoursePlaces.Of(reward.Identifier).Backdrop;

        // The stars burst from the button that they mark, but behind both buttons, so that neither's words are hidden.
        Layouts.Refresh(navigationCanvasGroup.Object);
        // Created under the button to take its position, then moved to the group with that
        // position kept. The layout is refreshed first because the rewards button has just been
        // shown or hidden.
        buttonStars = starsTemplate.Instantiate((progress.IsUnlocked ? rewardsButton : continueButton).Object);
        buttonStars.Transform.LocalScale = new(STARS_LOCAL_SCALE * StarsArtScale);
        buttonStars.SetParent(navigationCanvasGroup.Object, keepWorld: true);
        buttonStars.SendToBack();
        buttonStars.Active = false;

        // Cycles through the gifts: with 3 of them and 4 rewards unlocked before, 4 % 3 picks
        // index 1. The check keeps an empty array out of the remainder.
        if (puzzleGifts.Length > 0)
            puzzleGiftImage.Picture = puzzleGifts[progress.PreviousUnlockedCount % puzzleGifts.Length];

        var count = reward.ProgressCount;
        // The size with the smaller remainder wins, and a tie goes to five: 8 gives 0 < 3, so four
        // pieces; 10 gives 2 < 0, so five; 20 gives 0 < 0, so five.
        var isFourPiece = count % 4 < count % 5;
        fourPieceGroup.Active = isFourPiece;
        fivePieceGroup.Active = !isFourPiece;
        var pieces = Pieces;
        // Progress measured in pieces: with 8 steps and 4 pieces, progress 2 gives 1 and progress
        // 3 gives 1.5. A count of zero is kept out of the division.
        var position = count == 0 ? 0 : (float)pieces.Length / count * progress.CurrentNormalizedProgress;
        for (var i = 0; i < pieces.Length; i++)
        {
            // The piece that the position lands on exactly gets false as its last argument and is
            // kept for OnFilled to reveal; at 1.5 no piece matches.
            pieces[i].SetIcon(reward.ThumbnailIcon, position >= i + 1, position != i + 1);
            if (position == i + 1)
                latestRevealedElement = pieces[i];
        }
        if (progress.IsUnlocked)
        {
            BaseSingleton
                .Get()
                .Analytics.LogEvent(
                    AnalyticsClient.Events.EarnedReward,
                    Pairing.Of("Identifier", reward.Identifier),
                    Pairing.Of("UnlockRequirement", reward.UnlockRequirement)
                );
            // An unlocked reward reveals the last piece whatever the position came to, even for a
            // count of zero, where the loop matches none.
            latestRevealedElement = pieces[^1];
            latestRevealedElement.SetIcon(reward.ThumbnailIcon, true, false);
        }
        Log.Info(
            $"RewardProgressView:\nIsUnlocked {progress.IsUnlocked}\nIdentifier {reward.Identifier}\n"
                + $"UnlockRequirement {reward.UnlockRequirement}\n"
                + $"CurrentNormalizedProgress {progress.CurrentNormalizedProgress}\n"
                + $"NormalizedUnlockRequirement {progress.NormalizedUnlockRequirement}"
        );

        // Built here but started by ShowNavigation, after any piece has been revealed.
        navigationFadeAnimation = new SequencedAnimation().Custom(
            alpha => navigationCanvasGroup.Alpha = alpha,
            0,
            1,
            progressElementsFadeInDuration,
            Ease.Sine.Out
        );
        navigationCanvasGroup.Interactable = false;
        navigationCanvasGroup.Alpha = progressCanvasGroup.Alpha = progressBarCanvasGroup.Alpha = 0;
        progressBar.Value = 0;
        // Starts one below the current count so that OnFilled can raise it: "2 / 8" becomes "3 /
        // 8". At progress 0 it stays at 0.
        progressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            ProgressTextFormat,
            int.Max(progress.CurrentNormalizedProgress - 1, 0),
            progress.NormalizedUnlockRequirement
        );

        // At the default durations the steps take 0.4, 0.3 and 0.5 seconds, so OnFilled comes
        // after about 1.2.
        progressAnimation = new SequencedAnimation()
            .Custom(alpha => progressCanvasGroup.Alpha = alpha, 0, 1, progressElementsFadeInDuration, Ease.Cubic.Out)
            .Custom(alpha => progressBarCanvasGroup.Alpha = alpha, 0, 1, progressBarFadeDuration, Ease.Expo.Out)
            .Custom(
                value => progressBar.Value = value,
                0,
                progress.PercentageComplete,
                progressBarScaleDuration,
                Ease.Circ.Out
            );
        progressAnimation.Play(OnFilled);
        // On the view's own object, so that it falls silent as soon as a button is pressed.
        Object.Add<AudioSource>().Play(progress.IsUnlocked ? unlockedAudio : growingAudio);
    }

    void OnFilled()
    {
        if (!this.IsAlive() || rewardProgress is not { } progress)
            return;
        progressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            ProgressTextFormat,
            progress.CurrentNormalizedProgress,
            progress.NormalizedUnlockRequirement
        );
        if (latestRevealedElement is { } latest)
            latest.RevealReward(ShowNavigation);
        else
            ShowNavigation();
        // Runs beside the reveal, so the buttons do not wait for the bar to go.
        barHideAnimation = new SequencedAnimation()
            .Wait(progressBarHideDelay)
            .Custom(alpha => progressBarCanvasGroup.Alpha = alpha, 1, 0, progressBarFadeDuration, Ease.Expo.Out);
        barHideAnimation.Play();
    }

    void ShowNavigation()
    {
        if (!this.IsAlive())
            return;
        navigationFadeAnimation?.Play(() =>
        {
            if (!this.IsAlive())
                return;
            navigationCanvasGroup.Interactable = true;
            navigationCanvasGroup.Alpha = 1;
            buttonStars?.Active = true;
        });
    }

    void Close()
    {
        if (this.IsAlive())
            Object.Destroy();
    }

    /// <summary>
    /// The view can go at any stage: the bar's hiding does not exist before OnFilled, and the
    /// buttons' fade may not have started, hence the checks before aborting.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (progressAnimation is { IsPlaying: true })
            progressAnimation.Abort();
        if (navigationFadeAnimation is { IsPlaying: true })
            navigationFadeAnimation.Abort();
        barHideAnimation.SafeAbort();
    }
}
