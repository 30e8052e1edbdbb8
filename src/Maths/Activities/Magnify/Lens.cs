namespace Velmora.Math.Activity.Magnify;

/// <summary>What a <see cref="Lens"/> enlarges.</summary>
sealed class Specimen : Component
{
    /// <summary>The lens starts over the first of these, and stays within their row.</summary>
    public required Transform row;
}

/// <summary>Shows an enlarged copy of the specimen in its window, and can be dragged along it.</summary>
sealed class Lens : Component, IHandlesDrag
{
    const float Zoom = 2;

    public required SceneObject specimenHolder;
    public required SceneObject window;

    Specimen specimen = null!;
    SceneObject? copy;
    Vector2 grip;

    public void OnDragStart(PointerEvent pointer)
    {
        grip = Transform.Position.XY() - pointer.PressPosition;
        Effects.Play("pick-up");
    }

    public void OnDrag(PointerEvent pointer) => LookAt(pointer.Position + grip);

    public void OnDragEnd(PointerEvent pointer) => Effects.Play("drop");

    protected override void OnEnabled()
    {
        specimen = specimenHolder.FindInChildren<Specimen>(includeInactive: true)!;
        copy = specimen.Object.Clone(window).Scaled(Zoom);
        var row = specimen.row;
        var fitsWhole = row.WorldRect.Width * Zoom <= window.Transform.Width;
        LookAt((fitsWhole ? row : row.Object.Children[0].Transform).WorldRect.Center);
        Effects.Play("sparkle");
    }

    protected override void OnDisabled() => copy.IfAlive()?.Destroy();

    void LookAt(Vector2 point)
    {
        var area = specimen.row.WorldRect;
        var reach = new Vector2(area.Width / 2, Theme.Gap);
        point = Vector2.Clamp(point, area.Center - reach, area.Center + reach);
        Transform.Position = point.WithZ();
        copy!.Transform.AnchoredPosition = (specimen.Transform.Position.XY() - point) * Zoom;
    }
}
