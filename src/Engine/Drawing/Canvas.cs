namespace Velmora.Engine;

public enum CanvasMode
{
    /// <summary>Fits the screen whatever its ancestors. Under it, world positions are logical pixels.</summary>
    Screen,

    /// <summary>Stays where it is inside another canvas, but has its own sorting order and escapes outer masks.</summary>
    Nested,

    /// <summary>Lies in the world, seen through the main camera, and is sorted with the sprites.</summary>
    World,
}

/// <summary>
/// Sets the space and the order in which the graphics under it are drawn and hit. A higher order is in front; among
/// equals, the later in the tree. Screen canvases cover the world, unless their order is negative.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                FitScreen();
        }
    }

    /// <summary>Without an order of its own, a canvas takes that of the canvas above it, or 0.</summary>
    public int? SortingOrder { get; set; }

    protected override void OnEnabled() => FitScreen();

    private protected override void OnAttached() => FitScreen();

    void FitScreen() => Transform.FitsScreen = Mode == CanvasMode.Screen;

    protected internal override void OnCloned(Component source, CloneMap map) => FitScreen();
}

/// <summary>Fades, disables or lets the pointer through everything under it. The three are independent.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksInput { get; set; } = true;

    /// <summary>Whether no group at or above the object switches its controls off.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var at = sceneObject; at is not null; at = at.Parent)
        {
            if (at.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}

/// <summary>Cuts the drawing and the hits of its object's descendants to the upright box around its rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
