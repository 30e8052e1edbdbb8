/*
 * Carries out the verbs that change whether a piece is present, what it says, its colour or its
 * picture. Each verb writes future changes onto the tracks of its pieces, often through EachUnit,
 * which staggers the units, and returns when it is done. Show also settles whether a role is on
 * stage from the beginning, through IsDirected and Enters, which Clear relies on later. Arrive and
 * Leave are shared with the verbs for marks and gestures.
 */
namespace Velmora.Engine.Video;

// Arriving, leaving and changing appearance.
sealed partial class Director
{
    const float ArriveSeconds = 0.4f;
    const float LeaveSeconds = 0.3f;
    const float PulseSeconds = 0.45f;
    const float RippleGap = 0.11f;

    /// <summary>
    /// Set by the first "show" of the script, so that only that one can serve as the opening
    /// picture.
    /// </summary>
    bool hasShown;

    float Show(Direction direction, float at)
    {
        var targets = direction.Targets();
        var isOpening = opensWithFirstShown && !hasShown;
        hasShown = true;
        foreach (var role in targets.Select(target => target.Role).Distinct())
        {
            // A role whose first direction is "show" must be out of sight until then, so all its
            // pieces start at presence 0, including those not named here. If "hide" came first,
            // IsDirected is already set and the role stays visible from the start.
            if (!role.IsDirected)
            {
                role.IsDirected = role.Enters = true;
                foreach (var piece in role.Items.Values.Concat(role.Fixtures))
                    piece.Presence.Initial = 0;
            }
            // Fixtures come with any part of the role, even if just one item is shown.
            role.Fixtures.ForEach(fixture => Arrive(fixture, at, isOpening));
        }
        if (!isOpening)
            Effect("pop", at);
        // The same end time is returned when the pieces are there already, so the rest of the clip
        // does not shift.
        return ArriveSeconds + EachUnit(targets, at, RippleGap, (piece, time) => Arrive(piece, time, isOpening));
    }

    float Hide(Direction direction, float at)
    {
        foreach (var target in direction.Targets())
            Hide(target, at);
        return at + LeaveSeconds;
    }

    float Clear(Direction direction, float at)
    {
        foreach (var role in roles.Values)
        {
            RemoveMarks(role, at);
            // Roles that were on stage from the start stay and lose only their marks.
            if (role.Enters)
                Hide(new Selection(role, [.. role.Items.Values], IsWhole: true), at);
        }
        return at + LeaveSeconds;
    }

    static void Hide(Selection target, float at)
    {
        target.Role.IsDirected = true;
        // Fixtures and marks go only with a whole selection; hiding a single item leaves them
        // standing.
        foreach (var piece in target.IsWhole ? target.Items.Concat(target.Role.Fixtures) : target.Items)
            Leave(piece, at);
        if (target.IsWhole)
            RemoveMarks(target.Role, at);
    }

    float Write(Direction direction, float at)
    {
        var (targets, text) = direction.TargetAndText();
        foreach (var item in targets.SelectMany(target => target.Items))
        {
            // A TextSize of 0 is what tells a piece that cannot hold text.
            if (item.TextSize == 0)
                throw new FormatException("Only text, tiles, panels, bars and rulers can be written on.");
            item.Text.Set(at, text);
            item.Pulse.Add(at, PulseSeconds, 0.12f);
        }
        Effect("key", at);
        return at + PulseSeconds;
    }

    float Paint(Direction direction, float at)
    {
        // The colour is the last word and must be taken before Targets reads the rest as actors.
        var tone = Tone.Named(direction.Last("a colour"));
        var targets = direction.Targets();
        // Checked before any track is written, for all targets together.
        if (targets.SelectMany(target => target.Items).Any(item => item.Figure is Figure.Picture or Figure.Character))
            throw new FormatException("A picture cannot be painted; swap it for another.");
        Effect("paint", at);
        return LeaveSeconds + EachUnit(targets, at, RippleGap, (item, time) => item.Tone.Set(time, tone, LeaveSeconds));
    }

    float Swap(Direction direction, float at)
    {
        var name = direction.Last("a picture");
        var picture = Picture.Find(name) ?? throw new FormatException($"There is no picture \"{name}\".");
        return PulseSeconds
            + EachUnit(
                direction.Targets(),
                at,
                RippleGap,
                (item, time) =>
                {
                    // The picture changes halfway through the negative pulse, 0.225 seconds in.
                    item.Picture.Set(time + PulseSeconds / 2, picture);
                    item.Pulse.Add(time, PulseSeconds, -0.5f);
                }
            );
    }

    float Cheer(Direction direction, float at)
    {
        Effect("correct", at);
        // The pose lasts three hops, 1.65 seconds, but the direction ends after two, 1.1 seconds,
        // so what follows starts while the characters still cheer.
        foreach (var character in Pose(direction, at, 3 * HopSeconds, poses => poses.Cheering))
        {
            AddStars(character.Bounds(at), at);
            character.Lift.Add(at, HopSeconds, 50);
            character.Lift.Add(at + HopSeconds, HopSeconds, 35);
        }
        return at + 2 * HopSeconds;
    }

    float Think(Direction direction, float at)
    {
        // The time has to be read before Pose asks whether words remain: in "think in 3" none do
        // after this, so every character thinks.
        var seconds = direction.Seconds(2);
        Pose(direction, at, seconds, poses => poses.Thinking);
        return at + seconds;
    }

    Piece[] Pose(Direction direction, float at, float seconds, Func<Poses, Picture> pose)
    {
        // With no actor named, this looks through all pieces on the timeline. Pieces without poses
        // are passed over without an error.
        var items = direction.HasMore ? direction.Targets().SelectMany(target => target.Items) : timeline.Pieces;
        Piece[] characters = [.. items.Where(item => item.Poses is not null)];
        foreach (var character in characters)
        {
            character.Picture.Set(at, pose(character.Poses!));
            // The null ends the pose set just above.
            character.Picture.Set(at + seconds, null);
        }
        return characters;
    }

    /// <summary>
    /// Items of one unit start together and units follow each other. One group among the targets
    /// widens the gap fourfold for all, from 0.11 to 0.44 seconds in most verbs. The result is the
    /// start of the last unit, so callers add the length of their own change.
    /// </summary>
    static float EachUnit(List<Selection> targets, float at, float gap, Action<Piece, float> start) =>
        Ripple(
            targets.SelectMany(target => target.Units),
            at,
            targets.Exists(target => target.IsGroup) ? gap * 4 : gap,
            (unit, time) =>
            {
                foreach (var item in unit.Items)
                    start(item, time);
            }
        );

    static void Arrive(Piece piece, float at, bool isThereAlready = false)
    {
        if (isThereAlready)
            piece.Presence.Initial = 1;
        else
            piece.Presence.Set(at, 1, ArriveSeconds, piece.IsStroke ? Eases.Smooth : Eases.Overshoot);
    }

    static void Leave(Piece piece, float at) => piece.Presence.Set(at, 0, LeaveSeconds);
}
