namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>A keyboard whose keys put a picture into the answer image.</summary>
abstract class BaseTypeOnScreenImageKeyboard : SlidingKeyboard
{
    public Image? imageField;

    protected BaseTypeOnScreenImageKeyboard() => KeyboardType = KeyboardType.ImageKeyboard;

    /// <summary>The picture that the answer image shows; none after delete, which only hides it.</summary>
    public Picture? EnteredPicture => imageField is { Enabled: true } ? imageField.Picture : null;

    /// <summary>Pairs the keys with the pictures by position, and hides the keys that are left over.</summary>
    public abstract void SetImageKeyboard(Picture[] sprites);

    /// <summary>The key that enters the picture of this name, if one does.</summary>
    public abstract Button? KeyFor(string pictureName);

    public void SetImageField(Image? targetImageField)
    {
        if (targetImageField is null)
            return;
        imageField = targetImageField;
        Backspace();
    }

    public virtual void InputImage(Picture? inputImage)
    {
        PlayButtonPressAudio();
        imageField?.Enabled = true;
        imageField?.Picture = inputImage;
    }

    public override void Backspace()
    {
        PlayButtonPressAudio();
        if (imageField is null)
            RaiseClear();
        else
            imageField.Enabled = false;
    }
}
