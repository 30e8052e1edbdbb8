/*
 * Places an invisible trigger along one edge of the screen and answers what an entity that touches
 * it should do. EnemyController finds the zone on contact, asks CanDestroy and CanTriggerGameOver
 * separately, and calls GameOver, which passes the news to the event's subscribers.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay.ClearTheScreen;

enum ScreenSide
{
    left = 0,
    right = 1,
    top = 2,
    bottom = 3,
}

enum GamePlayEntityType
{
    player = 0,
    bullet = 1,
    enemy = 2,
}

/// <summary>An invisible strip along one edge of the screen.</summary>
sealed class DeadZone : Component, IHierarchyBehaviour<DeadZone.Args>
{
    const float Thickness = 0.1f;

    Args args = new();

    public sealed record Args
    {
        public ScreenSide ScreenSide { get; init; } = ScreenSide.right;
        public IReadOnlyList<GamePlayEntityType> DestroyableEntities { get; init; } = [];
    }

    public event Action? GameOverAction;

    public void Initialize(Args args)
    {
        this.args = args;
        var screen = Camera.Main.ToWorldDiagonal(VLMFreePlayDefines.CLEARTHESCREEN_SPAWN_Z);
        // The normal points inwards, so its opposite leads from the centre to the edge. For the
        // right side and a screen 16 by 9 this gives (8, 0, 0). It assumes a view centred on the
        // world's origin.
        Transform.Position = -GetNormal() * screen / 2;
        // Stretches the strip along its edge only; the other axis keeps the thickness set by the
        // template.
        Transform.LocalScale = args.ScreenSide is ScreenSide.left or ScreenSide.right
            ? Transform.LocalScale.With(y: screen.Y)
            : Transform.LocalScale.With(x: screen.X);
    }

    public bool CanDestroy(GamePlayEntityType entity) => args.DestroyableEntities.Contains(entity);

    /// <summary>Points from the zone into the screen.</summary>
    public Vector3 GetNormal() =>
        args.ScreenSide switch
        {
            ScreenSide.left => Vector3.UnitX,
            ScreenSide.right => -Vector3.UnitX,
            ScreenSide.top => -Vector3.UnitY,
            _ => Vector3.UnitY,
        };

    /// <summary>
    /// Aliens fly to the left, so only that edge means that one got past the player.
    /// </summary>
    public bool CanTriggerGameOver() => args.ScreenSide == ScreenSide.left;

    public void GameOver() => GameOverAction?.Invoke();

    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_ENEMY_DEADZONE)]
    static SceneObject Template() =>
        Kit.Group("Edge").Sized(1).Scaled(Thickness).With(new BoxTrigger(), new DeadZone());
}
