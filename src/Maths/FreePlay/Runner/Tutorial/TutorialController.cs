/*
 * Connects swipes and arrows to the slider and gathers the distinct pages seen in pagesVisited.
 * Initialize is to be called once, since a second call would add each handler again. If it hides
 * the close button, HandleItemSelected counts pages until CompleteFirstCycle shows the button.
 */
namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>Pages through the tutorial and, for a child who is yet to play, holds back its close button until every page has been seen.</summary>
sealed class TutorialController : Component
{
    public const string HasPlayedProfileKey = "hasPlayedInfiniteRunner";

    readonly HashSet<int> pagesVisited = [];
    TutorialOnboardingView view = null!;

    public void Initialize()
    {
        view = Object.Get<TutorialOnboardingView>();
        view.Slider.Initialize();
        view.SwipeArea.OnSwipeLeft += view.Slider.NextItem;
        view.NextPageButton.Clicked += view.Slider.NextItem;
        view.SwipeArea.OnSwipeRight += view.Slider.PreviousItem;
        view.PreviousPageButton.Clicked += view.Slider.PreviousItem;
        if (!KeyValueStore.Has(HasPlayedProfileKey))
            return;

        var hasPlayed = KeyValueStore.GetInt(HasPlayedProfileKey, 0) == 1;
        view.CloseButton.Object.Active = hasPlayed;
        if (hasPlayed)
            return;
        // Added after the slider's own handlers, which therefore run first, so CurrentItemIndex is
        // read once the slider has been told to move.
        view.SwipeArea.OnSwipeLeft += HandleNextPageCycled;
        view.SwipeArea.OnSwipeRight += HandleNextPageCycled;
        view.NextPageButton.Clicked += HandleNextPageCycled;
        foreach (var (index, indicator) in view.Slider.Indicators.Index())
            indicator.Clicked += () => HandleItemSelected(index);
        // The opening page counts as seen without any input.
        HandleNextPageCycled();
    }

    public void HandleNextPageCycled() => HandleItemSelected(view.Slider.CurrentItemIndex);

    public void HandleItemSelected(int itemIndex)
    {
        // A set, so going back adds nothing: pages 0, 1, 0 count as two.
        pagesVisited.Add(itemIndex);
        if (pagesVisited.Count == view.Slider.TotalItemCount)
            CompleteFirstCycle();
    }

    /// <summary>
    /// The indicators keep their handlers, so a later click can run this again, which changes
    /// nothing.
    /// </summary>
    public void CompleteFirstCycle()
    {
        view.CloseButton.Object.Active = true;
        view.SwipeArea.OnSwipeLeft -= HandleNextPageCycled;
        view.SwipeArea.OnSwipeRight -= HandleNextPageCycled;
        view.NextPageButton.Clicked -= HandleNextPageCycled;
    }
}
