/*
 * Stages short-lived pieces that sit on the gesture layer and belong to no role's marks, so
 * clearing marks does not touch them. Point slides one hand from target to target, while Sparkle
 * bursts stars around each target at once. Both build on AddGesture, whose pieces start invisible,
 * so the caller must raise their presence and later hand them to Leave.
 */
namespace Velmora.Engine.Video;

// What passes without leaving a mark: a pointing hand, and flying stars.
sealed partial class Director
{
    const float ReachSeconds = 0.35f;
    const float PointSeconds = 0.9f;
    const float StarSeconds = 0.9f;
    const int StarCount = 10;

    static readonly Vector2 HandSize = new(120, 150);
    static readonly Vector2 Fingertip = new(-14, 70);

    float Point(Direction direction, float at)
    {
        // The stay is never shorter than the reach, so the hand arrives before it moves on.
        var seconds = float.Max(direction.Seconds(PointSeconds), ReachSeconds);
        // A whole actor is pointed at once; a partial selection is pointed at unit by unit.
        var targets = direction.Targets().SelectMany(target => target.IsWhole ? [target] : target.Units).ToList();
        var hand = AddGesture("ui/pointing-hand", HandSize).At(Under(targets[0], at) + new Vector2(70, -130));
        hand.Presence.Set(at, 1, ReachSeconds);
        foreach (var target in targets)
        {
            hand.Position.Set(at, Under(target, at), ReachSeconds);
            hand.Lift.Add(at + ReachSeconds, PulseSeconds, 22);
            foreach (var item in target.Items)
                item.Pulse.Add(at + ReachSeconds, PulseSeconds, 0.14f);
            at += seconds;
        }
        Leave(hand, at);
        return at;

        static Vector2 Under(Selection target, float time)
        {
            var bounds = target.Bounds(time);
            // Subtracting the offset puts the fingertip on the spot: for a bottom centre of (500,
            // 300) the hand goes to (514, 230).
            return new Vector2(bounds.Center.X, bounds.Bottom) - Fingertip;
        }
    }

    float Sparkle(Direction direction, float at)
    {
        Effect("star", at);
        foreach (var target in direction.Targets())
        {
            AddStars(target.Bounds(at), at);
            foreach (var item in target.Items)
                item.Pulse.Add(at, PulseSeconds, 0.2f);
        }
        return at + StarSeconds;
    }

    void AddStars(Rect from, float at)
    {
        for (var i = 0; i < StarCount; i++)
        {
            // Ten stars stand 36 degrees apart, the first at 10.8 degrees. Even ones are large,
            // odd ones small, fly farther and spin the other way.
            var (sine, cosine) = float.SinCos(float.Tau * (i + 0.3f) / StarCount);
            var (way, isLarge) = (new Vector2(cosine, sine), i % 2 == 0);
            var star = AddGesture("ui/star", new(isLarge ? 64 : 40)).At(from.Center + way * from.Size * 0.4f);
            star.Presence.Set(at, 1, StarSeconds / 6);
            star.Position.Set(
                at,
                from.Center + way * (from.Size / 2 + new Vector2(isLarge ? 70 : 120)),
                StarSeconds,
                Eases.Slowing
            );
            star.Angle.Set(at, isLarge ? 100 : -140, StarSeconds, Eases.Slowing);
            // Fading starts 0.6 seconds in, so the star is gone just as its 0.9 seconds of flight
            // end.
            Leave(star, at + StarSeconds - LeaveSeconds);
        }
    }

    Piece AddGesture(string picture, Vector2 size) =>
        timeline.Add(
            new(Figure.Picture, size)
            {
                Layer = Layer.Gestures,
                Picture = { Initial = Picture.Find(picture) },
                Presence = { Initial = 0 },
            }
        );
}
