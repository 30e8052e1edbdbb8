namespace Velmora.Engine;

/// <summary>Moves its object in the physics step, before triggers are tested. Nothing pushes it back.</summary>
public sealed class KinematicBody : Component
{
    Vector2? destination;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Vector2 Position => Transform.Position.XY();

    /// <summary>Goes to a world position in the next physics step, in place of that step's velocity.</summary>
    public void MoveTo(Vector2 position) => destination = position;

    protected override void OnEnabled() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        destination = null;
    }

    internal void Step()
    {
        if (destination is null && Velocity == Vector2.Zero)
            return;
        Transform.Position = (destination ?? Position + Velocity * Clock.FixedDelta).WithZ(Transform.Position.Z);
        destination = null;
    }
}
