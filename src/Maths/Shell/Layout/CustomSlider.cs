/*
 * Lays its children out along one axis and slides the whole strip to bring the chosen one into
 * view. Initialize gathers and places the items and wires the indicators, and has to run before a
 * selection can succeed. NextItem, PreviousItem and indicator clicks go through SelectItem, which
 * moves the focus and the mark and starts the animation. Until that completes, further selections
 * are ignored.
 */
namespace Velmora.Math.Utils;

interface ISliderItem
{
    void Init();
    void OnFocus();
    void OnDefocus();
}

/// <summary>A strip of its children that moves itself to show one at a time.</summary>
sealed class CustomSlider : Component
{
    public enum DirectionType
    {
        Horizontal,
        Vertical,
    }

    public DirectionType direction;
    public float spaceBetweenItems = 800;
    public float changeItemFocusAnimationDuration = 0.15f;

    /// <summary>One for each item; the first child of each is its mark.</summary>
    public Button[] indicators = [];
    public SceneObject? radialButtonHolder;
    public bool loop;

    /// <summary>
    /// A child without an ISliderItem is kept as null, so that an index here is also the child's
    /// index.
    /// </summary>
    ISliderItem?[] items = [];
    bool isTranslating;
    /// <summary>
    /// -1 means that nothing is selected yet, which lets the first SelectItem(0) through its
    /// equality test.
    /// </summary>
    int curIndex = -1;
    MoveAnimation? translationAnimation;

    public int CurrentItemIndex => curIndex;
    public int TotalItemCount => items.Length;
    public SceneObject? RadialButtonHolder => radialButtonHolder;
    public Button[] Indicators => indicators;

    Axis StripAxis => direction == DirectionType.Horizontal ? Axis.Horizontal : Axis.Vertical;

    public void Initialize()
    {
        items = [.. Object.Children.Select(child => child.Find<ISliderItem>())];
        foreach (var (index, item) in items.Index())
        {
            Object.Children[index].Transform.LocalPosition = Vector2
                .Zero.WithAlong(StripAxis, spaceBetweenItems * index)
                .WithZ();
            item?.Init();
        }
        items.FirstOrDefault()?.OnFocus();
        foreach (var item in items.Skip(1))
            item?.OnDefocus();

        foreach (var (index, indicator) in indicators.Index())
        {
            indicator.Clicked += () => SelectItem(index);
            indicator.Object.Active = index < items.Length;
        }
        if (indicators.Length > 0)
            SelectItem(0);
    }

    /// <summary>
    /// On the last of 4 items, index 3, this asks for 0 when looping and otherwise for 3 again,
    /// which SelectItem ignores.
    /// </summary>
    public void NextItem() =>
        SelectItem(
            curIndex + 1 < items.Length ? curIndex + 1
            : loop ? 0
            : items.Length - 1
        );

    public void PreviousItem() =>
        SelectItem(
            curIndex > 0 ? curIndex - 1
            : loop ? items.Length - 1
            : 0
        );

    public void SelectItem(int index)
    {
        if (index == curIndex || isTranslating || !index.InRange(items))
            return;
        if (curIndex >= 0)
        {
            ShowMark(false);
            items[curIndex]?.OnDefocus();
        }
        curIndex = index;
        ShowMark(true);
        items[curIndex]?.OnFocus();

        var from = Transform.LocalPosition;
        // The strip moves against the items' own offsets: with a spacing of 800, item 2 stands at
        // 1600, so the strip goes to -1600. The other axis keeps its position.
        var to = from.XY().WithAlong(StripAxis, -spaceBetweenItems * index).WithZ();
        isTranslating = true;
        translationAnimation = new(Object, from, to, changeItemFocusAnimationDuration, Ease.Sine.InOut);
        translationAnimation.Play(onComplete: () => isTranslating = false);
    }

    protected override void OnDestroyed()
    {
        // Stops a running move, so that it does not go on after the strip is gone.
        if (translationAnimation is { IsPlaying: true })
            translationAnimation.Abort();
    }

    /// <summary>
    /// An item with no indicator at its index simply has no mark to switch.
    /// </summary>
    void ShowMark(bool show) => indicators.ElementAtOrDefault(curIndex)?.Object.Children[0].Active = show;
}
