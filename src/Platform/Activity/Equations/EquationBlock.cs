/*
 * Gives equation blocks a common way to be filled and cleared, and supplies the plain block that
 * shows one picture or one text. A picture in the data wins over its text. Showing a picture
 * leaves the label's text in place, so a block is cleared before it is used again.
 */
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

abstract class BaseEquationBlock : Component
{
    public abstract void ClearBlock();

    public abstract void SetupBlockDisplay(EquationBlockData blockData);
}

/// <summary>One text or picture of an equation.</summary>
sealed class EquationBlock : BaseEquationBlock
{
    public Image? imageComponent;
    public Label? textComponent;

    public bool IsPicture { get; private set; }

    public override void SetupBlockDisplay(EquationBlockData blockData)
    {
        IsPicture = blockData.pictureContent is not null;
        if (IsPicture)
            SetImageComponent(blockData.pictureContent);
        else
            SetTextComponent(blockData.textContent);
    }

    public void SetImageComponent(Picture? picture) => BlockParts.ShowPicture(this, imageComponent, picture);

    public void SetTextComponent(string text)
    {
        if (!BlockParts.HasText(this, textComponent))
            return;
        // Reached only when there is a label; without one the error is logged and the picture
        // stays.
        imageComponent?.Enabled = false;
        textComponent.Text = MathText.Typeset(text);
    }

    public override void ClearBlock()
    {
        imageComponent?.Picture = null;
        textComponent?.Text = "";
    }
}
