/*
 * Shows a set of pictures on a fixed set of keys and sends the picture of a clicked key to
 * InputImage. Reset collects the keys from the buttons, OnCreated wires their clicks, and
 * SetImageKeyboard can swap the pictures afterwards.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>The plainest picture keyboard: each key enters the picture that it shows.</summary>
sealed class TypeOnScreenImageKeyboard : BaseTypeOnScreenImageKeyboard
{
    public ImageKeyboardButton[] keyboardImageFields = [];

    /// <summary>For a template: makes a key of every button inside that holds a picture.</summary>
    public void Reset() =>
        keyboardImageFields = [
            .. from button in Object.AllInChildren<Button>(includeInactive: true)
            let image = button.Object.AllInChildren<Image>(includeInactive: true).LastOrDefault()
            where image is not null && button != SubmitButton
            select new ImageKeyboardButton(button.Object, button, image),
        ];

    public override void SetImageKeyboard(Picture[] sprites)
    {
        // Zip stops at the shorter list, so pictures beyond the last key are left out. With five
        // keys and three pictures, the loop below hides the last two.
        foreach (var (key, picture) in keyboardImageFields.Zip(sprites))
            (key.Image.Picture, key.Container.Active) = (picture, true);
        foreach (var key in keyboardImageFields.Skip(sprites.Length))
            key.Container.Active = false;
    }

    /// <summary>
    /// Hidden keys keep their last picture, so they have to be filtered out.
    /// </summary>
    public override Button? KeyFor(string pictureName) =>
        keyboardImageFields
            .Where(key => key.Container.Active)
            .FirstOrDefault(key => key.Image.Picture?.Name == pictureName)
            ?.Button;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The handler reads image.Picture at the click, so it follows later calls of
        // SetImageKeyboard.
        foreach (var (_, button, image) in keyboardImageFields)
            button.Clicked += () => InputImage(image.Picture);
    }

    public sealed record ImageKeyboardButton(SceneObject Container, Button Button, Image Image);
}
