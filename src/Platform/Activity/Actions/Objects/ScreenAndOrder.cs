/*
 * Actions that adapt a scene to the main camera's aspect ratio, by an event or by a scale, or that
 * set the sorting order of a canvas or graphic. A setter whose target or component is missing does
 * nothing.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class CheckAspectRatio : InstantAction
{
    public Value<float> threshold;
    public string? widescreen;
    public string? tablet;

    /// <summary>
    /// An aspect equal to the threshold counts as widescreen.
    /// </summary>
    protected override void Run() => Send(Camera.Main.Aspect >= threshold.Get() ? widescreen : tablet);
}

/// <summary>Multiplies the scale each time that it runs.</summary>
sealed class ScaleObjectIfWideScreen : InstantAction
{
    public Value<SceneObject> objectToScale;
    public Value<float> scaleTreshhold;
    public Value<float> overThresholdScale;
    public Value<float> underThresholdScale;

    protected override void Run()
    {
        // The comparison is strict, so an aspect equal to the threshold takes the under-threshold
        // scale, unlike in CheckAspectRatio.
        var scale = Camera.Main.Aspect > scaleTreshhold.Get() ? overThresholdScale : underThresholdScale;
        // The factor applies to the current scale: two runs at 1.5 leave the object at 2.25 times
        // its first size.
        objectToScale.Target?.Transform.LocalScale *= scale.Get();
    }
}

sealed class SetCanvasSortingOrderLayer : InstantAction
{
    public Value<SceneObject> target;
    public Value<int> sortingOrderLayer;

    protected override void Run() => target.Target?.Find<Canvas>()?.SortingOrder = sortingOrderLayer.Get();
}

/// <summary>Sets the drawing order of something in the world.</summary>
sealed class SetSortingOrderLayer : InstantAction
{
    public Value<SceneObject> target;
    public Value<int> sortingOrderLayer;

    protected override void Run() => target.Target?.Find<Graphic>()?.SortingOrder = sortingOrderLayer.Get();
}
