using SkiaSharp;

namespace Velmora.Engine;

/// <summary>An orthographic view of the world, centred on its object. The viewport runs from 0 to 1 on both axes.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 5;
    public const float DefaultScreenUnitsPerWorldUnit = 1080 / (2 * DefaultHalfHeight);

    static readonly HostLocal<List<Camera>> live = new(() => []);

    /// <summary>The camera that was enabled last; a default one at the origin is made when there is none.</summary>
    public static Camera Main => live.Value is [.., var last] ? last : MakeDefault();

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;
    public float Aspect => Screen.Aspect;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), new Vector2(Aspect, 1) * 2 * HalfHeight);

    internal static Matrix3x2 MainWorldToScreen =>
        live.Value is [.., var last]
            ? Projection(last.Transform.Position.XY(), last.HalfHeight)
            : Projection(default, DefaultHalfHeight);

    public Vector2 WorldToViewport(Vector3 world) => (world.XY() - View.Min) / View.Size;

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewport) => (View.Min + viewport * View.Size).WithZ();

    public Vector3 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Screen.Size);

    /// <summary>
    /// Draws the world once as this camera sees it, without the screen canvases, into a new texture. Each bit of the
    /// mask shows a layer.
    /// </summary>
    /// <param name="samples">How many samples to take for each pixel, at the least.</param>
    public Texture Snapshot(
        int width,
        int height,
        int layerMask = ~0,
        TextureFormat format = TextureFormat.Rgba32,
        int samples = 1
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var oversampling = (int)MathF.Ceiling(MathF.Sqrt(int.Max(1, samples)));
        return Texture.Draw(
            width,
            height,
            format,
            oversampling,
            (canvas, pixels) => Snapshot(canvas, pixels, layerMask)
        );
    }

    void Snapshot(SKCanvas canvas, SKSizeI pixels, int layerMask)
    {
        live.Value.Add(this);
        try
        {
            using var renderer = new Renderer { WorldLayers = layerMask };
            renderer.Render(canvas, pixels, redrawAll: true);
        }
        finally
        {
            live.Value.RemoveAt(live.Value.Count - 1);
        }
    }

    protected override void OnEnabled() => live.Value.Add(this);

    protected override void OnDisabled() => live.Value.Remove(this);

    // It stands back from the plane of the world, so that what lies there is in front of it.
    static Camera MakeDefault() =>
        new SceneObject("Main Camera")
        {
            SurvivesSceneLoad = true,
            Transform = { Position = -Vector3.UnitZ },
        }.Add<Camera>();

    static Matrix3x2 Projection(Vector2 center, float halfHeight) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(Screen.Height / (2 * halfHeight))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
