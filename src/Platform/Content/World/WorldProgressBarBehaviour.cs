/*
 * Shows where the reader is in a course and lets a click on a marker turn the page. A click goes
 * to the scroller, whose GoToPage calls back SetElementActive and StartLadybirdLerp; the scroller
 * then feeds UpdateLadybirdLerp each frame and ends with StopLadybirdLerp. When the page lies on
 * another slide of the strip, an animation moves the strip and places the ladybird itself, which
 * switches the frame-by-frame movement off. Initialize has to run first, since the other methods
 * index the lists that it fills.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;

namespace Velmora.CorePlatform.World;

/// <summary>A marker for each page, a ladybird that travels to the current one, and arrows that slide a long strip.</summary>
sealed class WorldProgressBarBehaviour : Component
{
    const float LADYBIRD_LEFT_CLAMP = 665;
    const float LADYBIRD_RIGHT_CLAMP = 674;
    const int PAGES_IN_PROGRESS_BAR_SLIDE = 12;
    const float SlideSeconds = 0.75f;
    const float FarthestLadybird = 10_000;

    static readonly Vector2 LADYBIRD_OFFSET = new(35, 11);

    public required Transform contentsContainer;
    public required Transform progressBarTransform;
    public WorldScrollBehaviour? scrollBehaviour;
    public required Transform ladybirdIndicator;
    public Button? rightArrowButton;
    public Button? leftArrowButton;
    public required RowLayout buttonLayoutGroup;
    public float[] progressBarSlidePositionX = [317, -320];

    readonly List<WorldProgressBarElement> progressBarButtons = [];
    readonly List<float> buttonXPositions = [];
    Vector2 lerpTarget;
    bool isLerping;
    WorldProgressBarElement? currentActiveBarButton;
    ParalleledAnimation? parallelAnimation;
    int currentProgressBarSlide;
    /// <summary>
    /// The slide shown before the last arrow step. SetLadybirdPosition measures from it how far the
    /// strip has moved.
    /// </summary>
    int prevProgressBarSlide;
    int maxNavigationSlides = 1;

    /// <summary>
    /// A missing arrow counts as hidden, because null == true is false.
    /// </summary>
    bool RightArrowShows => rightArrowButton?.Object.Active == true;
    bool LeftArrowShows => leftArrowButton?.Object.Active == true;

    /// <summary>
    /// Call it once: it appends to the lists and subscribes to the buttons without undoing earlier
    /// work. While a profile is active, the course needs a unit for each child of the container.
    /// </summary>
    public void Initialize(CourseDefinition course)
    {
        var profile = BaseSingleton.Get().Account.ProfileStore.ActiveProfile;
        foreach (var (page, child) in contentsContainer.Object.Children.Index())
        {
            var marker = child.Get<WorldProgressBarElement>();
            progressBarButtons.Add(marker);
            // Worked out from the spacing alone, so a spacing of 50 puts page 3 at 150.
            buttonXPositions.Add(buttonLayoutGroup.spacing * page);
            marker.SetTextLabel(page + 1);
            marker.SetCompleted(profile?.IsUnitComplete(course.Units[page]) == true);
            marker.ElementButton.Clicked += () => OnClickPageButton(page);
        }
        // Whole division: 20 markers give 1, so the slide index runs from 0 to 1.
        maxNavigationSlides = progressBarButtons.Count / PAGES_IN_PROGRESS_BAR_SLIDE;
        leftArrowButton?.Clicked += OnClickLeftArrow;
        rightArrowButton?.Clicked += OnClickRightArrow;
    }

    public void OnClickPageButton(int pageID) => scrollBehaviour?.GoToPage(pageID, forceInstant: false);

    /// <summary>
    /// The old marker is put to rest before the new one lights up, so choosing the same page twice
    /// leaves it lit.
    /// </summary>
    public void SetElementActive(int pageID)
    {
        currentActiveBarButton?.Deactivate();
        currentActiveBarButton = progressBarButtons[pageID];
        currentActiveBarButton.Activate();
    }

    public void StartLadybirdLerp(int pageID, bool forceInstant)
    {
        isLerping = true;
        var place = lerpTarget = LADYBIRD_OFFSET + new Vector2(buttonXPositions[pageID], 0);
        if (leftArrowButton is not null && rightArrowButton is not null)
        {
            // Pages 0 to 11 give slide 0 and page 12 gives slide 1. One call moves the strip by
            // one slide at most.
            var slide = pageID / PAGES_IN_PROGRESS_BAR_SLIDE;
            if (slide > currentProgressBarSlide)
                OnClickRightArrow();
            else if (slide < currentProgressBarSlide)
                OnClickLeftArrow();
            // Comes after the arrow step, because the clamp depends on which arrows that step left
            // visible.
            lerpTarget = ClampXValue(place);
        }
        if (forceInstant)
            ladybirdIndicator.AnchoredPosition = place;
        else
            ladybirdIndicator.LocalScale = new(lerpTarget.X < ladybirdIndicator.AnchoredPosition.X ? -1 : 1, 1, 1);
    }

    /// <summary>
    /// The value is a share of the distance still left, so the steps shrink as the ladybird nears
    /// its target. StopLadybirdLerp covers the remainder.
    /// </summary>
    public void UpdateLadybirdLerp(float value)
    {
        if (isLerping)
            ladybirdIndicator.AnchoredPosition = Numeric.Lerp(ladybirdIndicator.AnchoredPosition, lerpTarget, value);
    }

    public void StopLadybirdLerp()
    {
        isLerping = false;
        ladybirdIndicator.AnchoredPosition = lerpTarget;
    }

    /// <summary>
    /// With only the right arrow visible, an x of 700 becomes 674; with only the left one, 635
    /// becomes 665. With both or neither, the position stays as it is.
    /// </summary>
    public Vector2 ClampXValue(Vector2 position) =>
        (LeftArrowShows, RightArrowShows) switch
        {
            (false, true) => position with { X = float.Min(position.X, LADYBIRD_RIGHT_CLAMP) },
            (true, false) => position with { X = float.Max(position.X, LADYBIRD_LEFT_CLAMP) },
            _ => position,
        };

    public void OnClickRightArrow()
    {
        prevProgressBarSlide = currentProgressBarSlide;
        currentProgressBarSlide = int.Min(currentProgressBarSlide + 1, maxNavigationSlides);
        if (!RightArrowShows)
            return;
        // A step to the right leaves a slide behind it, so the left arrow appears; the right one
        // goes when the last index is reached.
        ShowArrows(left: true, right: currentProgressBarSlide < maxNavigationSlides);
        UpdateUpdateProgressBarSlide(currentProgressBarSlide);
    }

    public void OnClickLeftArrow()
    {
        prevProgressBarSlide = currentProgressBarSlide;
        currentProgressBarSlide = int.Max(currentProgressBarSlide - 1, 0);
        if (!LeftArrowShows)
            return;
        ShowArrows(left: currentProgressBarSlide > 0, right: true);
        UpdateUpdateProgressBarSlide(currentProgressBarSlide);
    }

    /// <summary>
    /// The index needs an entry in progressBarSlidePositionX, 0 or 1 with the default array.
    /// Stopping the running slide first keeps two animations from moving the strip at once, and
    /// starting from the present x avoids a jump.
    /// </summary>
    public void UpdateUpdateProgressBarSlide(int slideIndex)
    {
        AbortSlide();
        var (from, to) = (progressBarTransform.AnchoredPosition.X, progressBarSlidePositionX[slideIndex]);
        parallelAnimation = new ParalleledAnimation();
        parallelAnimation
            .Add(new CustomAnimation(SetProgressBarPosition, from, to, SlideSeconds, Ease.Cubic.InOut))
            .Play();
    }

    public void SetProgressBarPosition(float xValue)
    {
        progressBarTransform.AnchoredPosition = progressBarTransform.AnchoredPosition with { X = xValue };
        SetLadybirdPosition();
    }

    public void SetLadybirdPosition()
    {
        isLerping = false;
        // From slide 0 to slide 1 this limit grows from 317 - 317 = 0 to 317 + 320 = 637, pushing
        // the ladybird along with the strip's visible edge. It must stay below FarthestLadybird,
        // as float.Clamp throws when the minimum exceeds the maximum.
        var nearest = progressBarSlidePositionX[prevProgressBarSlide] - progressBarTransform.AnchoredPosition.X;
        ladybirdIndicator.AnchoredPosition = lerpTarget with
        {
            X = float.Clamp(lerpTarget.X, nearest, FarthestLadybird),
        };
    }

    /// <summary>
    /// Otherwise a slide in progress would go on calling SetProgressBarPosition on a destroyed bar.
    /// </summary>
    protected override void OnDestroyed() => AbortSlide();

    void AbortSlide()
    {
        if (parallelAnimation is { IsPlaying: true })
            parallelAnimation.Abort();
    }

    void ShowArrows(bool left, bool right)
    {
        leftArrowButton?.Object.Active = left;
        rightArrowButton?.Object.Active = right;
    }
}
