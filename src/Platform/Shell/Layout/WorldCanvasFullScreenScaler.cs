namespace Velmora.Math.Utils;

/// <summary>Makes a world canvas cover the view of a main camera that stands at the origin.</summary>
sealed class WorldCanvasFullScreenScaler : Component
{
    public bool setupOnCreate;
    public bool setupOnEnable = true;

    public void SetupCanvas()
    {
        var camera = Camera.Main;
        Transform.Width = Transform.Height * camera.Aspect;
        Transform.LocalScale = (2 * camera.ScreenToWorld(Screen.Size).XY() / Transform.Size).WithZ(1);
    }

    protected override void OnCreated()
    {
        if (setupOnCreate)
            SetupCanvas();
    }

    protected override void OnEnabled()
    {
        if (setupOnEnable)
            SetupCanvas();
    }
}
