using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// A way through the scene that something travels along at an even speed: a bulldozer's track, a car's road, a ring's
/// pole. Its points are its children, in order. A piece on a target that travels takes the ride with it.
/// </summary>
sealed class SlideTrack : Component
{
    public const float UsualSpeed = 600;

    public required Transform[] points;

    /// <summary>Units a second.</summary>
    public float speed = UsualSpeed;

    /// <summary>Takes the traveller from where it is to each point in turn, easing in at the start and out at the end.</summary>
    public SequencedAnimation There(Transform traveller) => Through(traveller, points);

    /// <summary>Takes the traveller back the same way, to the first point.</summary>
    public SequencedAnimation Back(Transform traveller) => Through(traveller, [.. points.Reverse()]);

    /// <summary>Puts the traveller at the first point at once.</summary>
    public void Restart(Transform traveller) => traveller.Position = points[0].Position;

    SequencedAnimation Through(Transform traveller, Transform[] stops)
    {
        var z = traveller.Position.Z;
        List<Vector3> path = [traveller.Position];
        foreach (var stop in stops)
        {
            var point = stop.Position.XY().WithZ(z);
            if (Vector2.Distance(path[^1].XY(), point.XY()) > 0)
                path.Add(point);
        }
        var journey = new SequencedAnimation();
        var legs = path.Count - 1;
        for (var leg = 0; leg < legs; leg++)
        {
            Func<float, float>? ease =
                legs == 1 ? Ease.Quad.InOut
                : leg == 0 ? Ease.Quad.In
                : leg == legs - 1 ? Ease.Quad.Out
                : null;
            var (from, to) = (path[leg], path[leg + 1]);
            journey.Move(traveller, from, to, Vector2.Distance(from.XY(), to.XY()) / speed, ease);
        }
        return journey;
    }
}
