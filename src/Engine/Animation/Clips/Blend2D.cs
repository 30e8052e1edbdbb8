namespace Velmora.Engine;

/// <summary>
/// Clips laid out on a plane and mixed by a point on it, read from two float parameters: looking straight on at
/// (0, 0), left at (-1, 0), up at (0, 1) and so on. On a clip's own place it shows that clip alone; elsewhere each
/// clip weighs less the further the point has gone past it towards another, so the mix changes smoothly as the point
/// moves. Each clip plays at the same time, wrapped to its own length; a picture is taken from the heaviest clip.
/// </summary>
/// <example><c>new Blend2D("look", "x", "y", (0, 0, ahead), (-1, 0, left), (1, 0, right))</c></example>
public sealed class Blend2D : IClonedWithOwner
{
    readonly Vector2[] places;
    readonly MotionClip[] clips;

    /// <param name="name">What a skeleton reports while the blend plays on one of its tracks.</param>
    /// <param name="x">The parameter that gives the point's x.</param>
    /// <param name="y">The parameter that gives the point's y.</param>
    /// <param name="poses">Each clip with its place.</param>
    public Blend2D(string name, string x, string y, params ReadOnlySpan<(float X, float Y, MotionClip Clip)> poses)
    {
        if (poses.IsEmpty)
            throw new ArgumentException("A blend needs at least one clip.", nameof(poses));
        (Name, X, Y) = (name, x, y);
        places = new Vector2[poses.Length];
        clips = new MotionClip[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            (places[i], clips[i]) = (new(poses[i].X, poses[i].Y), poses[i].Clip);
            for (var j = 0; j < i; j++)
            {
                if (places[j] == places[i])
                    throw new ArgumentException($"Two clips of a blend lie at {places[i]}.", nameof(poses));
            }
        }
        Round = new(name, clips.Max(clip => clip.Length));
    }

    public string Name { get; }

    public string X { get; }

    public string Y { get; }

    public IReadOnlyList<MotionClip> Clips => clips;

    /// <summary>One round of the blend, as long as its longest clip; it moves nothing itself.</summary>
    internal MotionClip Round { get; }

    /// <summary>How much each clip counts at a point; the weights are never negative and add up to 1.</summary>
    public void Weigh(Vector2 point, Span<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            var weight = 1f;
            for (var j = 0; j < places.Length; j++)
            {
                if (j == i)
                    continue;
                var towards = places[j] - places[i];
                weight = float.Min(weight, 1 - Vector2.Dot(point - places[i], towards) / towards.LengthSquared());
            }
            weights[i] = float.Max(0, weight);
            total += weights[i];
        }
        if (total > 0)
        {
            for (var i = 0; i < places.Length; i++)
                weights[i] /= total;
            return;
        }
        var nearest = 0;
        for (var i = 0; i < places.Length; i++)
        {
            weights[i] = 0;
            if (Vector2.DistanceSquared(point, places[i]) < Vector2.DistanceSquared(point, places[nearest]))
                nearest = i;
        }
        weights[nearest] = 1;
    }

    internal void Mix(Pose pose, float seconds)
    {
        foreach (var clip in clips)
            pose.Mix(clip, seconds);
    }

    /// <summary>Takes over every value that its clips move, and wants their mix at this point.</summary>
    internal void Want(Pose pose, float time, Vector2 point)
    {
        Span<float> weights = stackalloc float[clips.Length];
        Weigh(point, weights);
        var heaviest = 0;
        for (var i = 0; i < clips.Length; i++)
        {
            pose.Claim(clips[i]);
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }
        for (var i = 0; i < clips.Length; i++)
        {
            var clipTime = clips[i].Length > 0 ? Numeric.Wrap(time, clips[i].Length) : 0;
            pose.Add(clips[i], clipTime, weights[i], pictures: i == heaviest);
        }
    }
}
