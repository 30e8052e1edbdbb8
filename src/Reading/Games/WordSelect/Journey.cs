using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>A character's trip to what it found, shrunk to the size of the scene's props, and home again.</summary>
static class Journey
{
    const float LegSeconds = 0.32f;
    const float ShrinkSeconds = 0.25f;

    /// <param name="path">The places to pass through, in the world, from the first step to the goal.</param>
    /// <param name="stay">How long it stays at the goal.</param>
    public static AbstractAnimation There(Transform traveller, IReadOnlyList<Vector3> path, float size, float stay)
    {
        var home = traveller.Position;
        var small = new Vector3(size, size, 1);
        var trip = new SequencedAnimation().Scale(traveller, Vector3.One, small, ShrinkSeconds, Ease.Quad.Out);
        var from = home;
        foreach (var step in path)
        {
            trip.Move(traveller, from, step, LegSeconds, Ease.Quad.InOut);
            from = step;
        }
        return trip.Wait(stay)
            .Parallel(back =>
                back.Move(traveller, from, home, LegSeconds * 1.5f, Ease.Quad.InOut)
                    .Scale(traveller, small, Vector3.One, LegSeconds * 1.5f, Ease.Quad.InOut)
            )
            .Invoke(() => (traveller.Position, traveller.LocalScale) = (home, Vector3.One));
    }
}
