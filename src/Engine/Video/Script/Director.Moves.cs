/*
 * Changes where pieces stand, how large they are and how they are turned. Move, Put and Hop differ
 * only in the duration and height they pass to Travel, which either shifts all targets by one
 * distance or hands them to FillSlots to be spread over a host's slots. Places are reckoned on the
 * stage, and Send turns them into the space of the piece's parent before writing them to its
 * track. Jump uses Send and PlaceFor as well.
 */
namespace Velmora.Engine.Video;

sealed partial class Director
{
    const float MoveSeconds = 0.8f;
    const float HopSeconds = 0.55f;
    const float HopHeight = 90;
    const float TravelGap = 0.22f;

    /// <summary>
    /// Seconds is evaluated before Travel runs, so "in 2" is gone by the time the actors are read.
    /// </summary>
    float Move(Direction direction, float at) => Travel(direction, at, direction.Seconds(MoveSeconds), height: 0);

    float Put(Direction direction, float at) => Travel(direction, at, seconds: 0, height: 0);

    float Hop(Direction direction, float at)
    {
        Effect("hop", at);
        return Travel(direction, at, direction.Seconds(HopSeconds), HopHeight);
    }

    float Pulse(Direction direction, float at)
    {
        var targets = direction.Targets();
        return PulseSeconds
            + EachUnit(targets, at, RippleGap / 2, (item, time) => item.Pulse.Add(time, PulseSeconds, 0.22f));
    }

    /// <summary>
    /// The factor is the scale to end at, not a multiplier: growing by 2 twice still ends at 2.
    /// </summary>
    float Grow(Direction direction, float at) => Adjust(direction, at, (piece, _, factor) => (piece.Scale, factor));

    float Turn(Direction direction, float at) =>
        Adjust(direction, at, (piece, end, degrees) => (piece.Angle, piece.Angle.At(end) - degrees));

    static float Adjust(
        Direction direction,
        float at,
        Func<Piece, float, float, (Track<float> Track, float Value)> change
    )
    {
        var seconds = direction.Seconds(MoveSeconds);
        var amount = Direction.Number(direction.Last("a number"));
        foreach (var piece in direction.Targets().SelectMany(target => target.Handles))
        {
            var (track, value) = change(piece, at + seconds, amount);
            track.Set(at, value, seconds);
        }
        return at + seconds;
    }

    static float Travel(Direction direction, float at, float seconds, float height)
    {
        var (to, by) = (direction.Option("to"), direction.Option("by"));
        var targets = direction.Targets();
        // A hop has height and may do without a destination; it then goes up and down on the spot.
        if (to is null && by is null && height == 0)
            throw new FormatException("Say where, with \"to\" or \"by\".");

        // A word with no comma is an actor, and with a number after the dot, as in "box.2", it
        // names the first slot to fill.
        if (to is not null && Direction.Point(to) is null && direction.Address(to) is (var host, { } first))
            return seconds + FillSlots(targets, host, first, at, seconds, height);

        // One shift for all keeps the targets' arrangement. If their centre is at x 200 and "to"
        // says 500, each moves by 300.
        var shift =
            by is not null ? Direction.Point(by) ?? throw new FormatException("Write a distance as x,y.")
            : to is null ? Vector2.Zero
            : (Direction.Point(to) ?? direction.Address(to).Role.Root.Position.At(at)) - Centre(targets, at);
        foreach (var piece in targets.SelectMany(target => target.Handles))
            Send(piece, piece.RestingPlace(at).Translation + shift, at, seconds, height);
        return at + seconds;
    }

    // Items go one by one to neighbouring slots, and shrink to the size of what belongs there.
    static float FillSlots(List<Selection> targets, Role host, int first, float at, float seconds, float height)
    {
        host.PlaceOf(first, at);
        // Slots are taken in the host's own order from the first one named, and any left over stay
        // unused.
        var slots = host.Slots.Keys.SkipWhile(slot => slot != first).ToList();
        var items = targets.SelectMany(target => target.Items).ToList();
        if (items.Count > slots.Count)
            throw new FormatException($"\"{host.Name}\" has room for only {slots.Count} from there.");

        return Ripple(
            items.Zip(slots),
            at,
            seconds > 0 ? TravelGap : 0,
            (move, time) =>
            {
                var (item, slot) = move;
                Send(item, PlaceFor(item, host, slot, time), time, seconds, height);
                var shown = item.Bounds(time).Height;
                // An item 200 tall at scale 1, going to a slot height of 80 under a root of scale
                // 1, ends at 0.4. A slot height of 0 leaves the size alone, and an item with no
                // height would mean dividing by zero.
                if (host.SlotHeight > 0 && shown > 0)
                    item.Scale.Set(
                        time,
                        item.Scale.At(time) * host.SlotHeight * host.Root.Scale.At(time) / shown,
                        seconds
                    );
            }
        );
    }

    static Vector2 PlaceFor(Piece piece, Role host, int slot, float time) =>
        host.PlaceOf(slot, time) + new Vector2(0, host.IsRuler ? piece.Bounds(time).Height / 2 + 8 : 0);

    /// <summary>
    /// The middle of the outermost places, not their average: 0, 100 and 400 give 200. At least one
    /// handle is needed, as Aggregate fails on an empty list.
    /// </summary>
    static Vector2 Centre(List<Selection> targets, float time)
    {
        var places = targets
            .SelectMany(target => target.Handles)
            .Select(piece => piece.RestingPlace(time).Translation)
            .ToList();
        return (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
    }

    static void Send(Piece piece, Vector2 place, float at, float seconds, float height)
    {
        // With height the sideways movement is even, and the rise and fall come from Lift.
        piece.Position.Set(at, Within(piece.Parent, place, at), seconds, height > 0 ? Eases.Linear : Eases.Smooth);
        piece.Lift.Add(at, seconds, height);
    }

    static Vector2 Within(Piece? parent, Vector2 place, float time) =>
        parent is not null && Matrix3x2.Invert(parent.RestingPlace(time), out var inverse)
            ? Vector2.Transform(place, inverse)
            : place;
}
