/*
 * Draws counts, jumps, rings and crosses as pieces of their own, each recorded twice: on the
 * timeline, which shows it, and in the role's Marks, by which it is found again for removal. Most
 * marks hang on the role's root or on a single item, and their positions are therefore worked out
 * in that parent's space. Count and Jump also speak, so their timing follows the length of each
 * spoken number unless they are told to be quiet. AddMark brings a mark in and RemoveMarks takes
 * it out.
 */
using System.Globalization;

namespace Velmora.Engine.Video;

// What a teacher's pen adds: numbers counted, jumps, rings and crosses.
sealed partial class Director
{
    const float ShortestCount = 0.75f;
    const float QuietCount = 0.35f;
    const float AfterNumber = 0.22f;

    float Count(Direction direction, float at)
    {
        var step = direction.Whole("by") ?? 1;
        var first = direction.Whole("from");
        var inGroups = direction.Flag("groups");
        var targets = direction.Targets();
        // Without "from" a new count begins, and the number badges, which are the Box marks, leave
        // every role. With "from" the earlier numbers stay, so a count can go on from one group to
        // another.
        if (first is null)
            foreach (var role in roles.Values)
                RemoveMarks(role, at, mark => mark.Figure == Figure.Box);

        // Counting by 2 starts at 2, then 4, 6; "from 10 by 5" gives 10, 15, 20.
        var number = first ?? step;
        foreach (var unit in inGroups ? targets : targets.SelectMany(target => target.Units))
        {
            foreach (var item in unit.Items)
                item.Pulse.Add(at, PulseSeconds, 0.2f);
            AddBadge(unit, number, at);
            // A spoken number holds the count until it has been said, and for 0.75 seconds at
            // least.
            at = direction.IsSpoken ? float.Max(at + ShortestCount, SayNumber(number, at)) : at + QuietCount;
            number += step;
        }
        return at;
    }

    float Jump(Direction direction, float at)
    {
        var (ruler, start) = direction.Address(direction.Needs("from"));
        var end = direction.Whole("to") ?? throw new FormatException("\"to\" is missing.");
        var size = int.Abs(direction.Whole("by") ?? 1);
        // The distance must be a multiple of the jump, or the loop below would step over its end:
        // 3 to 9 by 2 passes as 6 % 2 is 0, while 3 to 8 fails as 5 % 2 is 1.
        if (start is not { } number || !ruler.IsRuler || size == 0 || (end - number) % size != 0)
            throw new FormatException(
                "Write it as \"jump frog from line.3 to 9 by 2\", with jumps that land on the last number."
            );
        // The sign comes from the two ends, so "by" need not be negative for jumps to the left.
        var step = end > number ? size : -size;
        var jumpers = direction.HasMore ? direction.Targets().SelectMany(target => target.Items).ToList() : [];

        if (
            jumpers.Exists(jumper =>
                Vector2.Distance(jumper.RestingPlace(at).Translation, PlaceFor(jumper, ruler, number, at)) > 1
            )
        )
        {
            jumpers.ForEach(jumper => Send(jumper, PlaceFor(jumper, ruler, number, at), at, HopSeconds, 0));
            at += HopSeconds + AfterNumber;
        }
        for (; number != end; number += step)
        {
            // The arc's height is also the jumper's lift, so that the two match.
            var height = AddArc(ruler, number, step, at);
            jumpers.ForEach(jumper => Send(jumper, PlaceFor(jumper, ruler, number + step, at), at, HopSeconds, height));
            Effect("hop", at);
            at += HopSeconds;
            ruler.Item(number + step).Pulse.Add(at, PulseSeconds, 0.4f);
            at = direction.IsSpoken ? SayNumber(number + step, at) : at + AfterNumber;
        }
        return at;
    }

    float Ring(Direction direction, float at)
    {
        // The colour is optional and stands last, so it has to be taken before the actors are
        // read.
        var tone = direction.TakeTone() ?? Tone.Violet;
        Effect("sparkle", at);
        return ArriveSeconds
            + Ripple(
                direction.Targets(),
                at,
                RippleGap * 4,
                (target, time) =>
                {
                    // Measured at the moment this ring starts, not when the direction does, so
                    // movement in between is taken into account.
                    var bounds = BoundsInRole(target, time).Grow(target.IsGroup ? 6 : 14);
                    var ring = new Piece(Figure.Ring, bounds.Size, target.Role.Root)
                    {
                        Layer = Layer.Marks,
                        Weight = 8,
                    };
                    AddMark(target.Role, ring.At(bounds.Center).In(tone), time);
                }
            );
    }

    float Cross(Direction direction, float at)
    {
        var items = direction.Targets().SelectMany(target => target.Items, (target, item) => (target.Role, item));
        return ArriveSeconds
            + Ripple(
                items,
                at,
                RippleGap * 3,
                (each, time) =>
                {
                    // The cross is a child of the item and goes where it goes. On an item of 100
                    // by 60 it is 48 wide, with a weight of 5.28.
                    var side = float.Min(each.item.Size.X, each.item.Size.Y) * 0.8f;
                    AddMark(
                        each.Role,
                        new Piece(Figure.Cross, new(side), each.item) { Layer = Layer.Marks, Weight = side * 0.11f }.In(
                            Tone.Ink
                        ),
                        time
                    );
                    Effect("snip", time);
                }
            );
    }

    float Unmark(Direction direction, float at)
    {
        // Naming one item clears the marks of its whole role. A role named twice does no harm,
        // since its list is empty the second time.
        foreach (var role in direction.HasMore ? direction.Targets().Select(target => target.Role) : roles.Values)
            RemoveMarks(role, at);
        return at + LeaveSeconds;
    }

    float SayNumber(int number, float at) => Say(number.ToString(CultureInfo.InvariantCulture), at) + AfterNumber;

    // Above what was counted where there is room, beside a row, and on the corner of an item in a grid.
    void AddBadge(Selection unit, int number, float at)
    {
        var (role, text) = (unit.Role, number.ToString(CultureInfo.InvariantCulture));
        // A lone item carries its badge itself, measured around its own origin, so the two move
        // together. Whole actors and larger units hang it on the role's root.
        var item = unit is { IsWhole: false, Items: [var only] } ? only : null;
        var bounds = item is null ? BoundsInRole(unit, at) : Rect.Around(default, item.Size);
        // About half the shorter side, kept from 44 to 76: an item of 100 by 120 gets 48.
        var height = item is null ? 76 : float.Clamp(float.Min(bounds.Width, bounds.Height) * 0.48f, 44, 76);
        // One digit gives a square badge; two digits widen it by 1.11, three by 1.49.
        var size = new Vector2(height * float.Max(1, 0.35f + 0.38f * text.Length), height);
        var place =
            item is not null && role.Slots.Count > role.Columns ? bounds.Max - size * 0.25f
            : unit.IsGroup && bounds.Width > bounds.Height ? new(bounds.Right + size.X * 0.5f + 24, bounds.Center.Y)
            : new Vector2(bounds.Center.X, bounds.Top + height * 0.65f);
        var badge = new Piece(Figure.Box, size, item ?? role.Root)
        {
            Layer = Layer.Marks,
            Weight = height / 2,
            TextSize = height * 0.62f,
        };
        AddMark(role, badge.At(place).In(Tone.Gold, text), at);
    }

    float AddArc(Role ruler, int from, int step, float at)
    {
        var start = Within(ruler.Root, ruler.PlaceOf(from, at), at) + new Vector2(0, 22);
        // Only the sideways distance counts, and it is negative for a jump to the left.
        var way = new Vector2(Within(ruler.Root, ruler.PlaceOf(from + step, at), at).X - start.X, 0);
        // A span of 100 gives a height of 55; one of 300 would give 165 and is held to 130.
        var height = float.Clamp(float.Abs(way.X) * 0.55f, 40, 130);
        var arc = new Piece(Figure.Arc, way, ruler.Root) { Layer = Layer.Ground, Weight = height }
            .At(start)
            .In(Tone.Violet);
        // AddMark is not used here because the arc must draw itself evenly for as long as the hop
        // lasts, not at the pace of Arrive.
        arc.Presence.Initial = 0;
        arc.Presence.Set(at, 1, HopSeconds, Eases.Linear);
        ruler.Marks.Add(timeline.Add(arc));

        var label = new Piece(Figure.Text, new(float.Abs(way.X), 44), ruler.Root)
        {
            Layer = Layer.Ground,
            TextSize = 44,
            Weight = float.Abs(way.X) * 0.8f,
        };
        var text = (step > 0 ? "+" : "−") + int.Abs(step).ToString(CultureInfo.InvariantCulture);
        // The label appears when the hop lands.
        AddMark(ruler, label.At(start + new Vector2(way.X / 2, height + 34)).In(Tone.Violet, text), at + HopSeconds);
        return height;
    }

    void AddMark(Role role, Piece mark, float at)
    {
        mark.Presence.Initial = 0;
        Arrive(mark, at);
        role.Marks.Add(timeline.Add(mark));
    }

    static void RemoveMarks(Role role, float at, Predicate<Piece>? which = null)
    {
        which ??= _ => true;
        role.Marks.FindAll(which).ForEach(mark => Leave(mark, at));
        // The pieces stay on the timeline to fade out; dropping them from the list keeps a later
        // removal from fading them again.
        role.Marks.RemoveAll(which);
    }

    static Rect BoundsInRole(Selection target, float time)
    {
        var bounds = target.Bounds(time);
        return Rect.Between(Within(target.Role.Root, bounds.Min, time), Within(target.Role.Root, bounds.Max, time));
    }
}
