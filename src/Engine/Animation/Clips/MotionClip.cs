namespace Velmora.Engine;

/// <summary>
/// Keyframed motion for an animator or a skeleton. Each step animates the clip's current subject: at first the owner
/// itself, then whatever <see cref="On(string)"/> names. Places and angles are added to the subject's rest pose and
/// scales multiply it; y is up and angles are anticlockwise degrees.
/// </summary>
/// <example><c>new MotionClip("wave", 0.8f).Y(0, 20, 0).On("arm").Angle(0, (0.2f, 60), (0.6f, 45), 0)</c></example>
public sealed class MotionClip(string name, float length) : IClonedWithOwner
{
    readonly List<Channel> channels = [];
    readonly List<ClipEvent> events = [];
    object subject = "";
    Func<float, float>? easing;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    internal IReadOnlyList<Channel> Channels => channels;
    internal IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Turns to a descendant of the animator, or a part of the skeleton, by name; "" is the owner itself.</summary>
    public MotionClip On(string subjectName) => TurnTo(subjectName);

    public MotionClip On(SceneObject subjectObject) => TurnTo(subjectObject);

    /// <summary>Sets the <see cref="Curve.Easing"/> of the steps that follow, up to the next change of subject.</summary>
    public MotionClip Eased(Func<float, float>? shape)
    {
        easing = shape;
        return this;
    }

    /// <summary>Makes the steps that follow move at an even pace from key to key.</summary>
    public MotionClip Straight() => Eased(Curve.Straight);

    public MotionClip X(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.X, keys);

    public MotionClip Y(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.Y, keys);

    public MotionClip Angle(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.Angle, keys);

    public MotionClip Scale(params ReadOnlySpan<CurveKey> keys) => ScaleX(keys).ScaleY(keys);

    public MotionClip ScaleX(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.ScaleX, keys);

    public MotionClip ScaleY(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.ScaleY, keys);

    /// <summary>The opacity of the subject and of everything under it.</summary>
    public MotionClip Alpha(params ReadOnlySpan<CurveKey> keys) => Add(Aspect.Alpha, keys);

    /// <summary>Switches the subject on or off for the whole clip.</summary>
    public MotionClip Active(bool active) => Active((0, active));

    public MotionClip Active(params (float Time, bool Active)[] keys) =>
        Add(new Channel(subject, Aspect.Active, Steps([.. keys.Select(key => (key.Time, key.Active ? 1f : 0))])));

    /// <summary>Swaps the subject's picture for the whole clip: a picture's name, as the animator or skeleton knows it.</summary>
    public MotionClip Show(string picture) => Show((0, picture));

    /// <summary>Swaps the subject's picture at these times. Before the first, and for a null name, it is left as it is.</summary>
    public MotionClip Show(params (float Time, string? Picture)[] keys) =>
        Add(
            new Channel(subject, Aspect.Picture, Steps([(0, 0), .. keys.Select((key, i) => (key.Time, i + 1f))]))
            {
                Pictures = [null, .. keys.Select(key => key.Picture)],
            }
        );

    /// <summary>Hands any other number to a setter. The number stays where the clip leaves it.</summary>
    public MotionClip Number(Action<float> set, params ReadOnlySpan<CurveKey> keys) =>
        Add(new Channel(set, Aspect.Number, new Curve(keys, length) { Easing = easing }));

    /// <summary>Calls back each time the clip passes a moment.</summary>
    public MotionClip Event(float time, Action callback) => Add(new ClipEvent(time, _ => callback()));

    /// <summary>Calls the public operation of this name, with the text if it takes one, on the owner's components.</summary>
    public MotionClip Event(float time, string operation, string argument = "") =>
        Add(new ClipEvent(time, owner => ClipEvent.CallByName(owner, operation, argument)));

    public override string ToString() => name;

    static Curve Steps(ReadOnlySpan<CurveKey> keys) => new(keys) { Easing = Curve.Stepped };

    MotionClip TurnTo(object next)
    {
        subject = next;
        return Eased(null);
    }

    MotionClip Add(Aspect aspect, ReadOnlySpan<CurveKey> keys) =>
        Add(new Channel(subject, aspect, new Curve(keys, length) { Easing = easing }));

    MotionClip Add(Channel channel)
    {
        channels.Add(channel);
        return this;
    }

    MotionClip Add(ClipEvent clipEvent)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }
}
