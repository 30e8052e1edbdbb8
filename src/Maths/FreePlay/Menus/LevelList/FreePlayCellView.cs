/*
 * Shows one level in the recycling list and reports a tap to its FreePlayScrollView. The list sets
 * displayNumber first and then calls SetData, because UpdateUI writes the label from displayNumber
 * and not from the data.
 */
namespace Velmora.Math.FreePlay;

/// <param name="DisplayNumber">The level's index, counted from 0.</param>
sealed record FreePlayCellData(int DisplayNumber, bool IsDisabled, Picture Background);

sealed class FreePlayCellView : RecycledCell
{
    public required Label levelNumber;
    public required Button button;
    public required SceneObject lockedIcon;
    public required Image backgroundTexture;
    public required SceneObject borderTexture;

    /// <summary>The level shown, counted from 1.</summary>
    public int displayNumber;
    public bool isDisabled;

    FreePlayCellData data = null!;

    public void SetData(FreePlayCellData data, FreePlayScrollView parent)
    {
        // Cells are reused: without this, handlers from earlier uses would stay and one tap would
        // select several times.
        button.ClearListeners();
        button.Clicked += () => Clicked(parent);
        UpdateUI(data);
    }

    public void UpdateUI(FreePlayCellData data)
    {
        this.data = data;
        lockedIcon.Active = data.IsDisabled;
        // Hides the whole badge around the number, not just its text.
        levelNumber.Transform.Parent!.Object.Active = !data.IsDisabled;
        levelNumber.Text = $"{displayNumber}";
        backgroundTexture.Picture = data.Background;
    }

    public void Clicked(FreePlayScrollView parent)
    {
        if (!isDisabled)
            parent.CellSelected(this, displayNumber);
    }

    public override void RefreshCellView() => UpdateUI(data);
}
