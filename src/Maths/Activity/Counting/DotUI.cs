using Velmora.Math.Utils;

namespace Velmora.Math.Activity.Counting;

/// <summary>One thing to count. Lit, it can carry its number above it.</summary>
class DotUI : Component
{
    public const float BadgeSize = 66;

    public required Image image;
    public Color isInactiveColor = Color.White;
    public Color isActiveColor = Tone.Blue.Light;
    public required Label topText;
    public required SceneObject toptTextcontainer;

    public event Action<DotUI>? OnClick;

    public bool IsActive { get; private set; }

    /// <summary>The parts that every kind of dot is made of, for a template to add its component to.</summary>
    public static SceneObject Parts(string art, out Image image, out Label number, out SceneObject badge) =>
        Kit.Pressable("Dot", Kit.Picture(art).Sized(Theme.TapSize).Out(out image), "pop")
            .Holding(
                Kit.Badge("", BadgeSize)
                    .At(Anchor.Top, 0, BadgeSize / 2 + 2)
                    .PopsIn()
                    .Inactive()
                    .OutInside(out number)
                    .Out(out badge)
            )
            .With(new ClickDetector())
            .PopsIn();

    public void SetIsActive(bool isActive)
    {
        IsActive = isActive;
        UpdateVisual();
    }

    public void SwitchIsActive() => SetIsActive(!IsActive);

    /// <summary>Shows a number above the dot, or none.</summary>
    public void SetNumber(int? number)
    {
        SetTopText($"{number}");
        ShowTopText(number is not null);
    }

    public void SetTopText(string text) => topText.Text = text;

    public void ShowTopText(bool show) => toptTextcontainer.Active = show;

    protected virtual void UpdateVisual() => image.Color = IsActive ? isActiveColor : isInactiveColor;

    protected override void OnCreated() =>
        Object.Get<ClickDetector>().OnPointerClickAction += _ => OnClick?.Invoke(this);
}
