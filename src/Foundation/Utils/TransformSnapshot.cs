namespace ZUNO.Utils;

/// <summary>Where an object was at one moment, so that it can be put back.</summary>
public sealed class TransformSnapshot
{
    public TransformSnapshot(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Parent = transform.Parent;
        Transform = transform;
        WorldPosition = transform.Position;
        LocalPosition = transform.LocalPosition;
        WorldRotation = transform.Rotation;
        WorldEulerAngles = WorldRotation.ToEuler();
        LocalRotation = transform.LocalRotation;
        LocalEulerAngles = LocalRotation.ToEuler();
        Forward = Vector3.Transform(Vector3.UnitZ, WorldRotation);
        Up = Vector3.Transform(Vector3.UnitY, WorldRotation);
        Right = Vector3.Transform(Vector3.UnitX, WorldRotation);
        WorldScale = transform.WorldScale;
        LocalScale = transform.LocalScale;
    }

    public Transform? Parent { get; set; }
    public Transform Transform { get; set; }
    public Vector3 WorldPosition { get; set; }
    public Vector3 LocalPosition { get; set; }
    public Quaternion WorldRotation { get; set; }
    public Vector3 WorldEulerAngles { get; set; }
    public Quaternion LocalRotation { get; set; }
    public Vector3 LocalEulerAngles { get; set; }
    public Vector3 Forward { get; set; }
    public Vector3 Up { get; set; }
    public Vector3 Right { get; set; }
    public Vector3 WorldScale { get; set; }
    public Vector3 LocalScale { get; set; }

    public void Apply() => ApplyTo(Transform);

    /// <summary>Gives a transform the recorded parent, world position, world rotation and local scale.</summary>
    public void ApplyTo(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        transform.Object.SetParent(Parent?.Object);
        transform.Position = WorldPosition;
        transform.Rotation = WorldRotation;
        transform.LocalScale = LocalScale;
    }
}
