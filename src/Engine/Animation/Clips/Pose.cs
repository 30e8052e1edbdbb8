namespace Velmora.Engine;

/// <summary>One animated value. In each frame it starts from its rest, and the playing clips may want another.</summary>
class Dial(float rest, bool stepped = false)
{
    float mixedFrom;
    float mixTime;
    float mixSeconds;

    public float Rest { get; private set; } = rest;
    public float Value { get; private set; } = rest;
    public float Wanted { get; set; } = rest;
    public string? PictureName { get; private set; }
    public string? WantedPicture { get; set; }

    /// <summary>Where a blend of clips starts from: the rest, or 0 for a dial that has none.</summary>
    public float BlendBase => float.IsNaN(Rest) ? 0 : Rest;

    /// <summary>Lets go of the present value gradually, in favour of whatever is wanted from now on.</summary>
    public void Mix(float seconds) => (mixedFrom, mixTime, mixSeconds) = (Value, 0, stepped ? 0 : seconds);

    /// <summary>Writes only a change, so that code may use the same value while no clip moves it.</summary>
    public void Settle(float seconds)
    {
        mixTime += seconds;
        var next = mixTime < mixSeconds ? Numeric.SmoothStep(mixedFrom, Wanted, mixTime / mixSeconds) : Wanted;
        if (float.IsNaN(next))
            next = Wanted;
        if (next.Equals(Value) && WantedPicture == PictureName)
            return;
        (Value, PictureName) = (next, WantedPicture);
        Write();
    }

    /// <summary>A clone is made in mid-motion, so only its source knows where it rests.</summary>
    public virtual void CopyFrom(Dial source) =>
        (Rest, Value, PictureName) = (source.Rest, source.Value, source.PictureName);

    protected virtual void Write() { }
}

/// <summary>Feeds a setter. Its rest is not a number, which is never written.</summary>
sealed class NumberDial(Action<float> set) : Dial(float.NaN)
{
    protected override void Write()
    {
        if (!float.IsNaN(Value))
            set(Value);
    }
}

/// <summary>All the values that the clips of one animator or skeleton move.</summary>
/// <param name="resolve">Turns a channel's subject into the thing that it stands for.</param>
/// <param name="create">Makes the dial for an aspect of that thing.</param>
sealed class Pose(Func<object, object> resolve, Func<object, Aspect, Dial> create)
{
    readonly OrderedDictionary<(object, Aspect), Dial> dials = [];
    readonly Dictionary<MotionClip, Dial[]> bindings = [];

    /// <summary>The dial of each of the clip's channels.</summary>
    public Dial[] Bind(MotionClip clip) =>
        bindings.TryGetValue(clip, out var bound) ? bound : bindings[clip] = [.. clip.Channels.Select(DialOf)];

    public void Mix(MotionClip? clip, float seconds)
    {
        foreach (var dial in clip is null ? [] : Bind(clip))
            dial.Mix(seconds);
    }

    public void StopMixing()
    {
        foreach (var (_, dial) in dials)
            dial.Mix(0);
    }

    public void WantRest()
    {
        foreach (var (_, dial) in dials)
            (dial.Wanted, dial.WantedPicture) = (dial.Rest, null);
    }

    public void Want(MotionClip clip, float time)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            var channel = clip.Channels[i];
            var value = channel.Curve.ValueAt(time);
            if (channel.Pictures is null)
                bound[i].Wanted = value;
            else
                bound[i].WantedPicture = channel.Pictures[(int)value] ?? bound[i].WantedPicture;
        }
    }

    /// <summary>Puts every value that the clip moves back to its rest, overriding what was wanted of it so far.</summary>
    public void Claim(MotionClip clip)
    {
        foreach (var dial in Bind(clip))
            dial.Wanted = dial.BlendBase;
    }

    /// <summary>Adds a share of the clip's distance from rest; its pictures count only when asked for.</summary>
    public void Add(MotionClip clip, float time, float weight, bool pictures)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            var channel = clip.Channels[i];
            var value = channel.Curve.ValueAt(time);
            if (channel.Pictures is null)
                bound[i].Wanted += weight * (value - bound[i].BlendBase);
            else if (pictures)
                bound[i].WantedPicture = channel.Pictures[(int)value] ?? bound[i].WantedPicture;
        }
    }

    public void Settle(float seconds)
    {
        for (var i = 0; i < dials.Count; i++)
            dials.GetAt(i).Value.Settle(seconds);
    }

    /// <summary>Both poses must have bound the same clips in the same order.</summary>
    public void CopyFrom(Pose source)
    {
        foreach (var (dial, original) in dials.Values.Zip(source.dials.Values))
            dial.CopyFrom(original);
    }

    Dial DialOf(Channel channel)
    {
        var subject = channel.Aspect == Aspect.Number ? channel.Subject : resolve(channel.Subject);
        if (dials.TryGetValue((subject, channel.Aspect), out var dial))
            return dial;
        return dials[(subject, channel.Aspect)] = subject is Action<float> set
            ? new NumberDial(set)
            : create(subject, channel.Aspect);
    }
}
