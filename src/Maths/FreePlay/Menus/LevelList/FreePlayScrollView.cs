/*
 * Fills a recycling list with levels and keeps two positions: the focused cell, which the arrows
 * move, and the selected one, which carries the border and is announced through LevelIsSelected.
 * Setup has to run first: it connects the list, loads the data and selects the last open level,
 * and after a short delay a routine selects the remembered one, so listeners hear both. Taps come
 * back from the cells through CellSelected.
 */
namespace Velmora.Math.FreePlay;

/// <summary>A compact level chooser on a recycling list. The last level is locked.</summary>
sealed class FreePlayScrollView : Component, IRecyclingListSource
{
    public const float CELL_SIZE = 150;
    const float PreselectDelay = 0.3f;

    public event Action<int>? LevelIsSelected;

    public int levels;
    public required List<Picture> imageTextures;
    public required SceneObject previousButton;
    public required SceneObject nextButton;
    public required RecyclingList scroller;
    public required Template cellViewTemplate;

    FreePlayActivityType activityType;
    List<FreePlayCellData> data = [];
    int focusedCellIndex;
    int currentSelectedIndex;

    public void Setup(FreePlayActivityType game)
    {
        activityType = game;
        scroller.Source = this;
        Reset();
        DisableUserInteraction();
        focusedCellIndex = 0;
        SetupNavigationButtons();
        StartRoutine(ApplyLastSelectedLevel());
    }

    public int GetNumberOfCells(RecyclingList list) => data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CELL_SIZE;

    public RecycledCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell<FreePlayCellView>(cellViewTemplate);
        cell.Object.Name = $"Cell {cellIndex}";
        cell.displayNumber = dataIndex + 1;
        cell.SetData(data[dataIndex], this);
        cell.borderTexture.Active = currentSelectedIndex == cellIndex;
        return cell;
    }

    public void Reset() => LoadData(0, levels);

    public void DisableUserInteraction() => scroller.View.scrollsHorizontally = false;

    public void EnableUserInteraction() => scroller.View.scrollsHorizontally = true;

    public void JumpToNextIndex() => Focus(focusedCellIndex + 1);

    public void JumpToPreviousIndex() => Focus(focusedCellIndex - 1);

    /// <summary>
    /// Only scrolls: the focus, the selection and the arrows stay as they are, and dragging remains
    /// off until EnableUserInteraction is called.
    /// </summary>
    public void JumpToIndex(int cellIndex, Action? onComplete, float tweenTime)
    {
        DisableUserInteraction();
        scroller.JumpTo(
            new(cellIndex, tweenTime)
            {
                IncludesSpacing = true,
                Ease = time => Ease.Sine.Out(time),
                Completed = onComplete,
            }
        );
    }

    /// <summary>
    /// Takes an index from 0 but announces the level from 1: index 2 raises LevelIsSelected with 3.
    /// </summary>
    public void SetCurrentSelectedIndex(int index)
    {
        focusedCellIndex = currentSelectedIndex = index;
        RefreshScrollView();
        // This also calls off the opening glide, which would carry the chosen level out of sight.
        Focus(index);
        LevelIsSelected?.Invoke(index + 1);
    }

    public void UpdateNavigationButtons()
    {
        // With five levels, focus 1 shows only the next arrow, 2 shows both and 3 only the
        // previous. Focus itself checks no range, so these limits keep the arrows between 1 and
        // levels - 2.
        previousButton.Active = focusedCellIndex > 1;
        nextButton.Active = focusedCellIndex <= levels - 3;
    }

    /// <summary>
    /// Covers startingNumber up to but not including endingNumber. Pictures repeat in turn, so with
    /// two of them the third level gets the first again; an empty imageTextures would make the
    /// remainder throw.
    /// </summary>
    public void LoadData(int startingNumber, int endingNumber)
    {
        data = [];
        for (var level = startingNumber; level < endingNumber; level++)
            data.Add(new(level, level + 1 == levels, imageTextures[data.Count % imageTextures.Count]));
        scroller.Reload((float)focusedCellIndex / endingNumber);
    }

    public void RefreshScrollView()
    {
        // The position is passed as a fraction: focus 3 of 5 levels gives 0.6.
        scroller.Reload((float)focusedCellIndex / levels);
        scroller.RefreshVisibleCells();
    }

    public void SetupNavigationButtons()
    {
        // Five levels give 3; a single level gives 0 rather than -1.
        var lastOpen = int.Max(0, levels - 2);
        SetCurrentSelectedIndex(lastOpen);
        if (lastOpen > 0)
            JumpToIndex(lastOpen, null, 1);
    }

    /// <param name="cellIndex">The level, counted from 1.</param>
    public void CellSelected(FreePlayCellView cell, int cellIndex)
    {
        if (cellIndex != levels)
            SetCurrentSelectedIndex(cellIndex - 1);
    }

    public IEnumerable<Wait> ApplyLastSelectedLevel()
    {
        yield return Wait.Seconds(PreselectDelay);
        SetCurrentSelectedIndex(FreeplayExtensions.GetLastSelectedEnvironmentIndex(activityType));
    }

    protected override void OnCreated()
    {
        previousButton.Get<Button>().Clicked += JumpToPreviousIndex;
        nextButton.Get<Button>().Clicked += JumpToNextIndex;
    }

    void Focus(int cellIndex)
    {
        focusedCellIndex = cellIndex;
        UpdateNavigationButtons();
        scroller.JumpTo(new(cellIndex) { IncludesSpacing = true });
    }
}
