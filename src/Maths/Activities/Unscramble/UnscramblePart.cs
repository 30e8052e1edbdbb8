using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;
using Velmora.Math.Utils;

namespace Velmora.Math.Activity.Unscramble;

abstract class AbstractUnscramblePart : Component, IPooleableItem
{
    /// <summary>Without one, the part's own object.</summary>
    public SceneObject? container;

    public virtual SceneObject Container => container ?? Object;
    public abstract string? Value { get; }

    public void SetActive(bool active) => Container.Active = active;
}

/// <summary>A number, sign, stacked fraction or picture.</summary>
class UnscramblePart : AbstractUnscramblePart
{
    const float WidestPicture = 320;
    const float BarOverhang = 20;

    public required Image imageComponent;
    public required Label textComponent;
    public Label? fractionBar;

    /// <summary>A fixed part has one, and asks its row for the width of what it shows.</summary>
    public LayoutElement? layoutElement;

    string value = "";
    bool useImage;

    public override string Value => value;
    public LayoutElement? LayoutElement => layoutElement;
    public Transform Rect => Transform;
    public Label TextComponent => textComponent;

    public void Set(TextSpriteQuestionPartData partData, bool innerComponentVisible)
    {
        if (partData.SpriteValue is { } sprite)
            Set(sprite, innerComponentVisible);
        else
            Set(partData.TextValue, innerComponentVisible);
    }

    public virtual void Set(Picture sprite, bool innerComponentVisible)
    {
        (value, useImage) = (sprite.Name, true);
        imageComponent.Picture = sprite;
        textComponent.Text = "";
        var width = float.Min(WidestPicture, Rect.Height * sprite.Size.X / sprite.Size.Y);
        layoutElement?.preferredWidth = layoutElement.minWidth = width;
        SetInnerComponentVisible(innerComponentVisible);
    }

    public virtual void Set(string text, bool innerComponentVisible)
    {
        (value, useImage) = (text, false);
        if (fractionBar is not null)
        {
            fractionBar.Object.Active = text.Contains('/');
            fractionBar.Text = text.GetFractionBarText();
            text = text.Replace("/", MultiValueItem.FractionBreak);
        }
        textComponent.Text = MathText.Typeset(ActivityDataUtilities.FormatNumberString(text));
        layoutElement?.minWidth = null;
        layoutElement?.preferredWidth = textComponent.PreferredSize.X;
        SetInnerComponentVisible(innerComponentVisible);
    }

    public void SetInnerComponentVisible(bool visible)
    {
        imageComponent.Object.Active = visible && useImage;
        textComponent.Object.Active = visible && !useImage;
        if (useImage)
            fractionBar?.Text = "";
    }

    // The bar's underscores are narrower than the digits, whose size is only known once they are laid out.
    protected override void OnLateFrame()
    {
        if (fractionBar is { Text.Length: > 0 } bar)
            bar.Object.Scaled((textComponent.Layout.Size.X + BarOverhang) / bar.PreferredSize.X, 1);
    }
}

sealed class UnscramblePartPool : PreCreatedPool<UnscramblePart>;
