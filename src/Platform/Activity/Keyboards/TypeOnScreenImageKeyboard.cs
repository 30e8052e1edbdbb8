using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.NumberBond;

/// <summary>Each key shows the picture that it enters.</summary>
sealed class TypeOnScreenImageKeyboard : BaseTypeOnScreenImageKeyboard
{
    public ImageKeyboardButton[] keyboardImageFields = [];
    public KeyboardButtonContainerImage[] buttonContainerSettings = [];

    public override void SetImageKeyboard(Picture[] sprites)
    {
        foreach (var (index, key) in keyboardImageFields.Index())
        {
            key.Container.Active = index < sprites.Length;
            if (key.Container.Active)
                Show(key, sprites[index]);
        }
        DigitKeys.Bind(
            keyboardImageFields.Select(key =>
                (key.Container, key.Container.Active ? DigitKeys.ForPicture(key.Image.Picture) : [])
            )
        );
    }

    public override Button? KeyFor(string pictureName) =>
        Array.Find(keyboardImageFields, key => key.Container.Active && key.Image.Picture?.Name == pictureName)?.Button;

    protected override void OnCreated()
    {
        foreach (var key in keyboardImageFields)
            key.Button.Clicked += () => InputImage(key.Image.Picture);
        base.OnCreated();
    }

    void Show(ImageKeyboardButton key, Picture picture)
    {
        key.Image.Picture = picture;
        if (Array.Find(buttonContainerSettings, look => look.IsNameContained(picture.Name)) is not { } look)
            return;
        key.Background.Picture = look.ButtonImageSprite ?? key.Background.Picture;
        key.Background.Color = look.ButtonImageColor;
    }

    public sealed record ImageKeyboardButton(SceneObject Container, Button Button, Image Image, Image Background);

    /// <summary>The look of the keys whose pictures have one of these words in their names.</summary>
    public sealed record KeyboardButtonContainerImage(
        string[] SupportedImageNames,
        Picture? ButtonImageSprite,
        Color ButtonImageColor
    )
    {
        public bool IsNameContained(string imageSpriteName) => SupportedImageNames.Any(imageSpriteName.Contains);
    }
}
