/*
 * Shows one shop item in a cell that the carousel reuses. SetData ties the cell to an item and its
 * carousel, and RefreshCellView redraws it and sets its scale at once. Between refreshes OnFrame
 * moves the scale gradually towards TargetScale, so cells grow and shrink as the focus moves.
 */
namespace Velmora.Math.FreePlay;

sealed class ShopCellView : RecycledCell
{
    /// <summary>
    /// Growing from 1 to 1.2 takes 0.2 / 0.6, a third of a second.
    /// </summary>
    const float ScalePerSecond = 0.6f;

    public SceneObject? cellCostObject;
    public SceneObject? cellOwnedObject;
    public required Image iconImage;
    public required Label iconName;
    public required Label iconCost;
    public required Button button;
    public bool useFocusedScaleUp;
    public float targetScaleUpSize = 1.2f;

    /// <summary>The number on the badge that shows how many of a powerup the child has.</summary>
    public required Label stockText;

    /// <summary>
    /// This and parentScrollView are null until SetData, which must run before the cell is
    /// refreshed.
    /// </summary>
    ShopDisplayItem data = null!;
    ShopScrollView parentScrollView = null!;

    float TargetScale => useFocusedScaleUp && data == parentScrollView.CurrentCellData ? targetScaleUpSize : 1;

    public void SetData(ShopDisplayItem item, ShopScrollView parentScrollView)
    {
        this.parentScrollView = parentScrollView;
        // A reused cell still has the listener from its last use, and without this one tap would
        // be reported more than once.
        button.ClearListeners();
        button.Clicked += () => Clicked(parentScrollView);
        data = item;
        RefreshCellView();
    }

    public void UpdateUI(ShopDisplayItem item)
    {
        data = item;
        iconName.Text = item.Label;
        iconImage.Picture = item.IconImage;
        iconCost.Text = $"{item.Price}";
        cellCostObject?.Active = item.IsBuyable;
        cellOwnedObject?.Active = !item.IsBuyable;
        stockText.Text = $"{item.Quantity}";
        // The whole badge, the parent of the label, is switched, so it shows just for owned items
        // that are not skins.
        stockText.Transform.Parent!.Object.Active = item is { IsOwned: true, IsSkinItem: false };
    }

    public void Clicked(ShopScrollView parentScrollView) => parentScrollView.CellSelected(this);

    public override void RefreshCellView()
    {
        UpdateUI(data);
        Transform.LocalScale = new(TargetScale);
    }

    protected override void OnFrame() =>
        Transform.LocalScale = new(Numeric.Approach(Transform.LocalScale.X, TargetScale, ScalePerSecond * Clock.Delta));
}
