/*
 * Actions that switch images on or off by a map of texts, or swap one image's picture and can put
 * the old one back when the state is left.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>Switches the images whose entry of the map is a certain text, or all of them when there is no map.</summary>
sealed class EnableImagesUsingMap : InstantAction
{
    public ArrayValue sceneObjectsWithImages;
    public ArrayValue stringMapArray;
    public Value<string> inclusiveString;
    public Value<bool> isEnabled;

    protected override void Run()
    {
        for (var i = 0; i < sceneObjectsWithImages.Length; i++)
        {
            // With the map "a", "b", "a" and the string "a", images 0 and 2 are set and image 1
            // keeps its state.
            if (stringMapArray.Length == 0 || (stringMapArray.TextAt(i) is { } text && text == inclusiveString.Get()))
                sceneObjectsWithImages.ObjectAt(i)?.Find<Image>()?.Enabled = isEnabled.Get();
        }
    }
}

sealed class VectorSetSprite : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Value<object> sprite;
    public Value<bool> resetOnExit;

    Image? image;
    Picture? originalSprite;

    protected override void Run()
    {
        image = sceneObject.Or(Owner)?.Find<Image>();
        // Must be read before the new picture is set, since `OnExit` restores from it.
        originalSprite = image?.Picture;
        // A value that is not a Picture becomes null here, which clears the image's picture.
        image?.Picture = sprite.Get() as Picture;
    }

    protected override void OnExit()
    {
        // The image may have been destroyed while the state was running.
        if (resetOnExit.Get())
            image.IfAlive()?.Picture = originalSprite;
    }
}
