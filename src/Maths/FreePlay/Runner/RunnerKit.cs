namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>The pieces that the runner's world is built from. Its art is shown at the size it was drawn at.</summary>
static class RunnerKit
{
    /// <summary>One unit of a drawing, in world units.</summary>
    public const float Unit = 1 / Camera.DefaultScreenUnitsPerWorldUnit;

    const float CurtainWidth = 22;
    const float CurtainHeight = 13;
    const float CurtainTravel = 25;

    public static SceneObject Sprite(string art, int order = 0, float scale = 1) =>
        new SceneObject(art).With(
            new Sprite
            {
                Picture = Picture.Load(art),
                SortingOrder = order,
                UnitsPerWorldUnit = 1 / (Unit * scale),
            }
        );

    /// <summary>A burst in all directions, which waits to be played.</summary>
    public static SceneObject Burst(int count, float size, params string[] pictures) =>
        new SceneObject("Burst").With(
            new Particles
            {
                Pictures = [.. pictures.Select(Picture.Load)],
                PlayOnEnable = false,
                Burst = count,
                Duration = 0.7f,
                Lifetime = (0.4f, 0.65f),
                Speed = (size * 6, size * 14),
                Size = (size * 0.6f, size),
                Drag = 3,
                SortingOrder = WorldOrder.Effects,
            }
        );

    /// <summary>A steady stream to the left, from anywhere in its rectangle.</summary>
    public static SceneObject Stream(string picture, float rate, Between size, Between speed, float lifetime) =>
        new SceneObject("Stream").With(
            new Particles
            {
                Pictures = [Picture.Load(picture)],
                Loop = true,
                Rate = rate,
                Size = size,
                Speed = speed,
                Lifetime = lifetime,
                Direction = 180,
                LeavesTrail = true,
                SortingOrder = WorldOrder.BehindShip,
            }
        );

    /// <summary>A bank of cloud that slides over the screen, to hide a change of stage.</summary>
    public static SceneObject ClosingCurtain(float closedAfter) =>
        Curtain(
            new MotionClip("Close", closedAfter).X(
                (0, CurtainTravel),
                (closedAfter - 0.8f, CurtainTravel),
                (closedAfter, 0)
            )
        );

    public static SceneObject OpeningCurtain() =>
        Curtain(new MotionClip("Open", 0.9f).X((0, 0), (0.2f, 0), (0.9f, -CurtainTravel)));

    static SceneObject Curtain(MotionClip slide) =>
        new SceneObject("Curtain")
            .Sized(CurtainWidth, CurtainHeight)
            .With(new ColorBlock { Color = Color.Hex(0xf4fbff), SortingOrder = WorldOrder.Curtain })
            .Holding(
                Sprite("runner/curtain-edge", WorldOrder.Curtain).At(Anchor.Left, -1.3f),
                Sprite("runner/curtain-edge", WorldOrder.Curtain).Scaled(-1, 1).At(Anchor.Right, 1.3f)
            )
            .Holding(
                Enumerable
                    .Range(0, 7)
                    .Select(i =>
                        Sprite($"props/cloud-{1 + i % 2}", WorldOrder.Curtain, 1.4f)
                            .Tinted(Color.Hex(0xd6efff))
                            .At(2.7f * (i - 3), 2.9f * (i * 2 % 3 - 1))
                    )
            )
            .With(new Animator(animator => animator.State(slide)) { UsesRealTime = true });
}
