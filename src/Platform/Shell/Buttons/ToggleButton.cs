/*
 * Draws a button with two states, whose colours, pictures and tick follow one flag. Change the
 * state through ActivateButton, which stores and draws it; setting IsOn alone leaves the picture
 * as it was.
 */
namespace Velmora.Math.Utils;

sealed class ToggleButton : Component
{
    public Color deselectedImageColor = Color.Hex(0xeff4f5);
    public Color deselectedTextColor = Color.Hex(0x58545f);
    public Color selectedImageColor;
    public Color selectedTextColor;
    public Graphic? image;
    public Graphic? imageOff;
    public Graphic? svgImage;
    public Graphic? svgImageOff;
    public SceneObject? tick;
    public Label? text;
    public required Button button;

    bool hasBeenDrawn;

    public bool IsOn { get; set; }
    public Button Button => button;

    public void ActivateButton(bool isActive)
    {
        hasBeenDrawn = true;
        IsOn = isActive;
        Draw(image, imageOff);
        Draw(svgImage, svgImageOff);
        text?.Color = isActive ? selectedTextColor : deselectedTextColor;
        tick?.Active = isActive;
    }

    protected override void OnCreated()
    {
        // A controller higher in the tree is created first, and may have selected this button already.
        if (!hasBeenDrawn)
            ActivateButton(false);
    }

    /// <summary>
    /// Without an off graphic, the one graphic changes colour with the state. With one, the two
    /// take turns being active, and both keep the deselected colour.
    /// </summary>
    void Draw(Graphic? on, Graphic? off)
    {
        on?.Color = IsOn && off is null ? selectedImageColor : deselectedImageColor;
        if (off is null)
            return;
        off.Color = deselectedImageColor;
        on?.Object.Active = IsOn;
        off.Object.Active = !IsOn;
    }
}
