/*
 * Holds one answer value and shows it through an optional image or an optional label. Both `Set`
 * overloads store the value and the kind in use, fill the matching component, let
 * `SetInnerComponentVisible` choose which object is active, and raise their event last, so a
 * listener already sees the finished state.
 */
namespace Velmora.Math.Activity.Shared;

/// <summary>Shows a text or a picture. Its value is the text, or the picture's name.</summary>
class MultiValueItem : BaseItem
{
    public const string FractionBreak = "<br>";

    public Image? imageComponent;
    public Label? textComponent;

    string value = "";
    bool useImage;

    public event Action? OnTextSet;
    public event Action? OnSpriteSet;

    public override string Value => value;

    public void Set(string textValue, Picture? spriteValue, bool innerComponentVisible)
    {
        if (spriteValue is null)
            Set(textValue, innerComponentVisible);
        else
            Set(spriteValue, innerComponentVisible);
    }

    public virtual void Set(Picture sprite, bool innerComponentVisible)
    {
        (value, useImage) = (sprite.Name, true);
        imageComponent?.Picture = sprite;
        SetInnerComponentVisible(innerComponentVisible);
        OnSpriteSet?.Invoke();
    }

    public virtual void Set(string text, bool innerComponentVisible)
    {
        (value, useImage) = (text, false);
        // The slash is replaced only in what the label shows. `value` keeps the text as it was
        // given, so `Value` reads the same whether or not the product typesets sums.
        textComponent?.Text = VelmoraApp.Product.TypesetsSums
            ? MathText.Typeset(text).Replace("/", FractionBreak)
            : text;
        SetInnerComponentVisible(innerComponentVisible);
        OnTextSet?.Invoke();
    }

    public void SetInnerComponentVisible(bool visible)
    {
        // At most one of the two is active: with a text set, `visible` true turns the label on and
        // the image off, and false turns both off.
        imageComponent?.Object.Active = visible && useImage;
        textComponent?.Object.Active = visible && !useImage;
    }

    /// <summary>
    /// The null picture sends this through the text overload, so clearing also raises `OnTextSet`.
    /// </summary>
    public override void Clear() => Set("", null, innerComponentVisible: false);

    /// <summary>Copies the look, not the value: a fraction arrives with its line break.</summary>
    public override void CloneValuesTo(BaseItem baseItem) =>
        (baseItem as MultiValueItem)?.Set(
            textComponent?.Text ?? "",
            imageComponent?.Picture,
            innerComponentVisible: true
        );
}
