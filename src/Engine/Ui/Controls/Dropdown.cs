namespace Velmora.Engine;

public sealed record DropdownOption(string Text);

/// <summary>A caption that opens a list of options above everything else.</summary>
public class Dropdown : Control, IHandlesClick
{
    public const string ListName = "Dropdown List";

    const int ListOrder = 30_000;

    public required Label caption;

    /// <summary>
    /// An inactive child, placed below the dropdown, with a <see cref="ScrollView"/> whose content holds one item: a
    /// <see cref="Toggle"/> with a label. The open list is a clone of it, in which that item stays first and hidden.
    /// </summary>
    public required SceneObject listTemplate;

    /// <summary>With one, nothing is chosen at first: the value is -1, the caption is empty and this shows instead.</summary>
    public SceneObject? placeholder;
    public List<DropdownOption> options = [];

    int? chosen;
    SceneObject? list;
    SceneObject? blocker;

    public event Action<int>? Changed;

    public bool IsOpen => list is not null;
    public DropdownOption? SelectedOption => options.ElementAtOrDefault(Value);

    /// <summary>The index of the chosen option, held within the options that there are.</summary>
    public int Value
    {
        get => int.Max(Lowest, int.Min(chosen ?? Lowest, options.Count - 1));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    int Lowest => placeholder is null ? 0 : -1;

    public void SetSilently(int index)
    {
        chosen = index;
        ShowCaption();
    }

    public void Offer(params IEnumerable<string> texts)
    {
        options.AddRange(texts.Select(text => new DropdownOption(text)));
        ShowCaption();
    }

    /// <summary>Also forgets the choice, without a notification.</summary>
    public void WithdrawAll()
    {
        options.Clear();
        SetSilently(Lowest);
    }

    public void OnClick(PointerEvent pointer) => Open();

    public void Open()
    {
        if (IsOpen || !IsUsable || options.Count == 0)
            return;
        blocker = SceneObject.Build(Blocker, Object);
        list = listTemplate
            .Clone(Object)
            .Named(ListName)
            .With(new Canvas { Mode = CanvasMode.Nested, SortingOrder = ListOrder + 1 });
        var view = list.FindInChildren<ScrollView>()!;
        var items = AddItems(view.content);
        list.Active = true;
        FitList(list.Transform, view.content.Height - view.Viewport.Height);
        view.Reveal(items[int.Max(0, Value)].Transform);
    }

    public void Close()
    {
        foreach (var part in (SceneObject?[])[list, blocker])
        {
            // Renamed, so that a list reopened in the same frame is the only one of its name.
            part.IfAlive()?.Named("Closed").Inactive().Destroy();
        }
        list = blocker = null;
    }

    protected override void OnEnabled() => ShowCaption();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    void ShowCaption()
    {
        caption.Text = SelectedOption?.Text ?? "";
        placeholder?.Active = Value < 0;
    }

    SceneObject Blocker() =>
        new SceneObject("Blocker")
            .With(
                new Canvas { SortingOrder = ListOrder },
                new ColorBlock { Color = Color.Clear, ReceivesPointer = true },
                new Backstop { action = Close }
            )
            .BoundTo(Key.Escape);

    List<SceneObject> AddItems(Transform content)
    {
        var sample = content.Object.Children[0].Inactive();
        var height = sample.Transform.Height;
        var items = options.Select(AddItem).ToList();
        content.Height = height * options.Count;
        return items;

        SceneObject AddItem(DropdownOption option, int index)
        {
            var item = sample.Clone(content.Object).Named(option.Text).Pivoted(Anchor.Top).At(0, -height * index);
            item.Transform.AnchorMin = Anchor.TopLeft;
            item.Transform.AnchorMax = Anchor.TopRight;
            item.Transform.ExtraSize = new(0, height);
            item.FindInChildren<Label>()!.Text = option.Text;
            var toggle = item.Get<Toggle>();
            toggle.SetSilently(index == Value);
            toggle.Changed += _ =>
            {
                Close();
                Value = index;
            };
            item.Active = true;
            return item;
        }
    }

    void FitList(Transform open, float overflow)
    {
        var top = open.WorldRect.Top;
        open.Height += float.Min(0, overflow);
        var rise = top - open.WorldRect.Top;
        var area = open.WorldRect with { Y = open.WorldRect.Y + rise };
        if (area.Bottom < 0)
        {
            var above = Transform.WorldRect.Top + (Transform.WorldRect.Bottom - top);
            rise += float.Min(above, Screen.Height - area.Height) - area.Bottom;
        }
        open.Position += new Vector3(0, rise, 0);
    }

    /// <summary>Closes the list, and keeps drags and the wheel from scrolling the page behind it.</summary>
    sealed class Backstop : Button, IHandlesDrag, IHandlesWheel
    {
        public void OnDrag(PointerEvent pointer) { }

        public void OnWheel(PointerEvent pointer) { }
    }
}
