/*
 * Works with pictures held in state machine values: one action puts a picture chosen by name on an
 * image, the other tests whether an object is a picture. Each reports its outcome by sending one
 * of two events.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.Math.Shared;

/// <summary>Shows the first picture of an array that has a certain name.</summary>
sealed class SetSpriteFromString : InstantAction
{
    public ArrayValue spriteArray;
    public Value<string> stringValue;
    public Value<SceneObject> sceneObject;
    public string? successfulEvent;
    public string? unsuccessfulEvent;

    public Picture? OriginalSprite { get; private set; }

    protected override void Run()
    {
        var image = sceneObject.Or(Owner)?.Find<Image>();
        OriginalSprite = image?.Picture;
        var match = spriteArray.ToArray().OfType<Picture>().FirstOrDefault(each => each.Name == stringValue.Get());
        // Without a match the image keeps the picture it had.
        image?.Picture = match ?? OriginalSprite;
        Send(image is null || match is null ? unsuccessfulEvent : successfulEvent);
    }
}

sealed class IsObjectASprite : InstantAction
{
    public Value<object> targetObject;
    public Variable? castSprite;
    public string? matchEvent;
    public string? noMatchEvent;

    protected override void Run()
    {
        var picture = targetObject.Get() as Picture;
        // A failed cast stores null, so no earlier picture is left in the variable.
        castSprite?.Boxed = picture;
        Send(picture is null ? noMatchEvent : matchEvent);
    }
}
