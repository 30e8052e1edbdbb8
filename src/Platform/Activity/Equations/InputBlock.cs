using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>The box that holds the child's answer, as a text or as a picture.</summary>
sealed class InputBlock : Component
{
    public Image? imageComponent;
    public TextInputField? inputComponent;

    public Image? ImageComponent => imageComponent;
    public TextInputField? InputComponent => inputComponent;
    public bool IsPicture { get; private set; }

    /// <summary>Delete hides a picture but leaves it assigned; a hidden picture is no answer.</summary>
    public Picture? ShownPicture => imageComponent is { IsLive: true } ? imageComponent.Picture : null;

    /// <summary>Colours the box to show a verdict on what it holds; none while it waits for an answer.</summary>
    public Tone? Verdict
    {
        get;
        set
        {
            field = value;
            Object.Find<Panel>()?.Style = value?.Flat(FieldLook.Focused.Radius) ?? FieldLook.Focused;
        }
    }

    public void SetupBlockDisplay(EquationBlockData blockData)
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
        if (!BlockParts.HasText(this, inputComponent))
            return;
        imageComponent?.Enabled = false;
        inputComponent.Text = text;
    }

    public void ClearBlock()
    {
        imageComponent?.Picture = null;
        inputComponent?.Text = "";
        Verdict = null;
    }

    public bool BlockFilled() => ShownPicture is not null || inputComponent is { IsLive: true, Text.Length: > 0 };
}
