/*
 * Turns one actor of a video script into a Role: a root piece at the actor's position, with all
 * its other pieces hung from that root. Cast checks the numbers, then Build picks one kind of
 * content and makes its pieces, with Grid working out the places where they stand in rows. Add
 * files a piece in the role under a number, AddFixture files one without, and both put it on the
 * timeline. KeepWithin needs a role that is already built, so it comes after Cast. AddBoard uses
 * no actor.
 */
using System.Globalization;

namespace Velmora.Engine.Video;

/// <summary>Builds the pieces of one actor.</summary>
sealed class Casting
{
    /// <summary>How much narrower than the board the widest group is.</summary>
    const float BoardFrame = 140;
    const float TallestGroup = 620;

    /// <summary>A tile's text is this share of its height.</summary>
    const float TileText = 0.6f;
    const int MostItems = 400;

    readonly VideoActor actor;
    readonly Timeline timeline;
    readonly Role role;
    readonly float widestGroup;

    Casting(string name, VideoActor actor, Timeline timeline, float boardWidth)
    {
        widestGroup = boardWidth - BoardFrame;
        this.actor = actor;
        this.timeline = timeline;
        role = new(name, new Piece(Figure.None, default).At(actor.At));
    }

    public static Role Cast(string name, VideoActor actor, Timeline timeline, float boardWidth)
    {
        // An unset Columns, Count or Size compares as false and passes, and the building methods
        // then use their own defaults. Step must be at least 1 because Range divides by it.
        if (actor.Step < 1 || actor.Columns < 1 || actor.Count is < 0 or > MostItems || actor.Size <= 0)
            throw new FormatException($"The step, columns, count or size of \"{name}\" is out of range.");
        var casting = new Casting(name, actor, timeline, boardWidth);
        casting.Build();
        if (casting.role is { Items.Count: 0, Fixtures.Count: 0 })
            throw new FormatException(
                $"\"{name}\" needs a picture, text, tiles, cells, ruler, bar, pie, panel, line, arrow or character."
            );
        return casting.role;
    }

    public static void AddBoard(Timeline timeline, Rect board)
    {
        Vector2 centre = board.Min + board.Size / 2,
            size = board.Size;
        timeline.Add(
            new Piece(Figure.Box, size) { Layer = Layer.Ground, Weight = 56 }
                .At(centre)
                .In(Tone.Wood)
        );
        timeline.Add(
            new Piece(Figure.Box, size - new Vector2(VideoClip.BoardFrame)) { Layer = Layer.Ground, Weight = 36 }
                .At(centre)
                .In(Tone.Cream)
        );
    }

    /// <summary>How far inside the board's frame an actor stands, at the least.</summary>
    public const float RoomMargin = 24;

    /// <summary>
    /// Moves an actor, and shrinks one too large, until all of it stands inside a room as it is built, before any
    /// direction has moved it.
    /// </summary>
    public static void KeepWithin(Role role, Rect room)
    {
        var pieces = role.Items.Values.Concat(role.Fixtures).ToList();
        if (pieces.Count == 0)
            return;
        var root = role.Root;
        var extent = pieces.Select(piece => piece.Bounds(0)).Aggregate((a, b) => a.Union(b));
        var shrink = float.Min(1, float.Min(room.Width / extent.Width, room.Height / extent.Height));
        if (shrink < 1)
        {
            var centre = root.Position.Initial;
            root.Scale.Initial *= shrink;
            // Scaling the root draws every piece towards its position, so the extent follows by
            // the same sum. With the root at 100, a centre at 200 and a shrink of 0.8, the new
            // centre is 180.
            extent = Rect.Around(centre + (extent.Center - centre) * shrink, extent.Size * shrink);
        }
        // The extent fits by now, so on each axis it can stick out on one side only, rounding
        // aside. In a room from 0 to 1000, an extent from 900 to 1100 moves by -100.
        var shift = new Vector2(
            float.Max(0, room.Left - extent.Left) - float.Max(0, extent.Right - room.Right),
            float.Max(0, room.Bottom - extent.Bottom) - float.Max(0, extent.Top - room.Top)
        );
        root.Position.Initial += shift;
    }

    /// <summary>
    /// The first kind that is set wins, so the order matters. Text comes last because bars and
    /// panels use it as their label; tested earlier, it would hide them.
    /// </summary>
    void Build()
    {
        if (actor.Picture is not null || actor.Cells > 0)
            Pictures();
        else if (actor.Tiles is { } tiles)
            Tiles(tiles);
        else if (actor.Ruler is { } range)
            Ruler(Range(range) ?? throw new FormatException($"Write a ruler as 0..10, not as \"{range}\"."));
        else if (actor.Bar > 0)
            Bar();
        else if (actor.Pie > 0)
            Pie();
        else if (actor.Character is { } folder)
            Add(1, default, new Piece(Figure.Character, new(actor.Size ?? 340), role.Root) { Poses = PosesIn(folder) });
        else if (actor.Panel is { } size)
            Add(
                1,
                default,
                new Piece(Figure.Box, size, role.Root)
                {
                    Layer = Layer.Ground,
                    Weight = 32,
                    TextSize = actor.Size ?? 88,
                }.In(ToneOr(Tone.White), actor.Text ?? "")
            );
        else if ((actor.Line ?? actor.Arrow) is { } way)
            Add(
                1,
                default,
                new Piece(actor.Line is null ? Figure.Arrow : Figure.Line, way, role.Root)
                {
                    Layer = Layer.Ground,
                    Weight = actor.Size ?? 10,
                }.In(ToneOr(Tone.Ink))
            );
        else if (actor.Text is { } text)
            Add(1, default, Words(text, actor.Size ?? 110, actor.Width ?? widestGroup));
    }

    void Pictures()
    {
        var isFramed = actor.Cells > 0;
        // Without a count the pictures fill all the cells. 10 cells and a count of 3 give 10 slots
        // with pictures in the first 3; 5 cells and a count of 7 give 7 slots, the last 2 without
        // a cell.
        var count = actor.Picture is null ? 0 : actor.Count ?? int.Max(1, actor.Cells);
        var slots = int.Max(count, actor.Cells);
        var (size, places) = Grid(
            slots,
            isFramed || slots > 7 ? 5 : slots,
            isFramed ? 140
                : slots == 1 ? float.Max(150, actor.Picture!.Size.Y)
                : 150,
            isFramed ? 0.06f : 0.1f,
            isFramed ? 1 : actor.Picture!.Size.X / actor.Picture.Size.Y
        );

        var pictureSize = size * (isFramed ? 0.82f : 1);
        role.SlotHeight = pictureSize.Y;
        // Grid centres the places on the origin, so twice the farthest place plus one size spans
        // the group: places at -100, 0 and 100 with a size of 90 give 290.
        var extent = places.Aggregate(Vector2.Zero, (most, place) => Vector2.Max(most, Vector2.Abs(place))) * 2 + size;
        if (isFramed || actor.Tray is not null)
            AddFixture(
                new Piece(Figure.Box, extent + new Vector2(isFramed ? 28 : 44), role.Root)
                {
                    Layer = Layer.Ground,
                    Weight = 28,
                }.In(Tone.Named(actor.Tray ?? "wood"))
            );
        foreach (var (index, place) in places.Index())
        {
            role.Slots[index + 1] = place;
            // Without a picture the cells are the numbered items. With one they are fixtures, and
            // the pictures take the numbers.
            if (actor.Picture is null)
                Add(index + 1, place, Cell(size));
            else if (index < actor.Cells)
                AddFixture(Cell(size).At(place));
            if (index < count)
                Add(
                    index + 1,
                    place,
                    new(Figure.Picture, pictureSize, role.Root) { Picture = { Initial = actor.Picture } }
                );
        }
    }

    Piece Cell(Vector2 size) =>
        new Piece(Figure.Box, size, role.Root)
        {
            Layer = Layer.Ground,
            Weight = size.Y * 0.12f,
            TextSize = size.Y * 0.6f,
        }.In(ToneOr(Tone.White));

    void Tiles(IReadOnlyList<string> texts)
    {
        // A lone text such as "0..10" stands for a run of numbers, and each tile is then filed
        // under its own number, not its position. Any other lone text gives null here and stays a
        // text.
        var numbers = texts is [var only] ? Range(only) : null;
        texts = numbers?.Select(Digits).ToArray() ?? texts;
        // Words wider than a square tile get wider tiles, all alike, unless the script gives their width; and the
        // words of a row are one size. Numbers keep their square tiles, which a long one fills by itself.
        var words = numbers is null && texts.Any(text => text?.Any(char.IsLetter) == true);
        // Measured for a tile 100 high, so that dividing by 100 gives width per unit of height,
        // whatever height Grid picks. Text 240 wide needs a tile 2.4 / BoxTextRoom times as wide
        // as high.
        var aspect =
            words && actor.Width is null && actor.Colour != "none"
                ? float.Max(1, Widest(texts, 100 * TileText) / 100 / PieceView.BoxTextRoom)
                : 1;
        var (size, places) = Grid(texts.Count, 10, 130, 0.1f, aspect);
        var textSize = words
            ? TextSizeOfRow(texts, size.Y * TileText, size.X * PieceView.BoxTextRoom)
            : size.Y * TileText;
        foreach (var (index, text) in texts.Index())
        {
            var tile =
                actor.Colour == "none"
                    ? new Piece(Figure.Text, size, role.Root) { TextSize = size.Y * 0.85f }.In(Tone.Ink, text ?? "")
                    : new Piece(Figure.Box, size, role.Root) { Weight = size.Y * 0.18f, TextSize = textSize }.In(
                        ToneOr(Tone.White),
                        text ?? ""
                    );
            Add(numbers?[index] ?? index + 1, places[index], tile);
        }
    }

    // A box draws text that is too wide for it smaller; the tiles of a row all take the size of the widest one.
    static float TextSizeOfRow(IReadOnlyList<string> texts, float size, float room) =>
        Widest(texts, size) is var widest && widest > room ? size * room / widest : size;

    static float Widest(IReadOnlyList<string> texts, float size)
    {
        var style = new TextStyle(size, Color.Black) { Weight = FontWeight.ExtraBold };
        return texts.Max(text => new TextLayout(text ?? "", style).Size.X);
    }

    void Ruler(int[] numbers)
    {
        const float Overhang = 36;
        var width = actor.Width ?? 980;
        // Range gives at least two numbers, so this cannot divide by zero. The default width with
        // 0..10 gives 98.
        var spacing = width / (numbers.Length - 1);
        // The last number's digits, taken as two at least, set the size: a spacing of 98 would
        // allow 66, so 60 is used, while 49 gives about 33.
        var textSize = actor.Size ?? float.Min(60, spacing * 1.35f / int.Max(2, Digits(numbers[^1]).Length));
        role.IsRuler = true;
        role.Columns = numbers.Length;
        AddFixture(Stroke(new(-width / 2 - Overhang, 0), new(width + 2 * Overhang, 0), 10));
        foreach (var (index, number) in numbers.Index())
        {
            var x = index * spacing - width / 2;
            AddFixture(Stroke(new(x, -18), new(0, 36), 7));
            Add(number, new(x, -34 - textSize * 0.6f), Words(Digits(number), textSize, spacing));
            // Add has just set this slot to the label's place. This puts it on the line instead,
            // so it must come second.
            role.Slots[number] = new(x, 0);
        }

        Piece Stroke(Vector2 start, Vector2 way, float weight) =>
            new Piece(Figure.Line, way, role.Root) { Layer = Layer.Ground, Weight = weight }
                .At(start)
                .In(ToneOr(Tone.Ink));
    }

    void Bar()
    {
        // The parts touch, since they are as wide as their step: 4 parts of 225 have centres at
        // -337.5, -112.5, 112.5 and 337.5.
        var size = new Vector2((actor.Width ?? 900) / actor.Bar, actor.Size ?? 130);
        role.Columns = actor.Bar;
        for (var i = 0; i < actor.Bar; i++)
            Add(
                i + 1,
                new((i - (actor.Bar - 1) / 2f) * size.X, 0),
                new Piece(Figure.Box, size, role.Root) { Weight = 8, TextSize = size.Y * 0.5f }.In(
                    ToneOr(Tone.White),
                    actor.Text ?? ""
                )
            );
    }

    void Pie()
    {
        role.Columns = actor.Pie;
        // The slices share one centre and differ only in where they start: 4 of them start at 0,
        // 0.25, 0.5 and 0.75, each 0.25 long.
        for (var i = 0; i < actor.Pie; i++)
            Add(
                i + 1,
                default,
                new Piece(Figure.Slice, new(actor.Size ?? 380), role.Root)
                {
                    Slice = ((float)i / actor.Pie, 1f / actor.Pie),
                }.In(ToneOr(Tone.White))
            );
    }

    // Without a size of its own, a group shrinks until it fits the board.
    (Vector2 Size, Vector2[] Places) Grid(
        int count,
        int usualColumns,
        float usualSize,
        float usualGap,
        float aspect = 1
    )
    {
        var columns = role.Columns = int.Max(1, int.Min(count, actor.Columns ?? usualColumns));
        var rows = (count + columns - 1) / columns;
        // A column takes height * (aspect + usualGap) and a row height * (1 + usualGap), so each
        // limit divides the room by that. With 5 rows and a gap of 0.1 the height is at most 620 /
        // 5 / 1.1, about 112.7.
        var height =
            actor.Size
            ?? float.Min(
                usualSize,
                float.Min(widestGroup / columns / (aspect + usualGap), TallestGroup / rows / (1 + usualGap))
            );
        var size = new Vector2(actor.Width ?? height * aspect, height);
        var pitch = size + new Vector2(actor.Gap ?? height * usualGap);
        // Row 0 is the highest, and a short last row starts at the left: of 7 in 5 columns, the
        // last stands at -1 and -0.5 pitches.
        return (
            size,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => pitch * new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns)),
            ]
        );
    }

    // Measured as it is drawn, tags left out, and no wider than it may be: a longer line is drawn smaller.
    Piece Words(string text, float size, float widest)
    {
        var laid = new TextLayout(text, new TextStyle(size, Color.Black) { Weight = FontWeight.ExtraBold });
        var shrink = laid.Size.X > widest ? widest / laid.Size.X : 1;
        var extent = new Vector2(
            float.Max(size * 0.58f, laid.Size.X * shrink),
            laid.LineCount > 1 ? laid.Size.Y * shrink : size
        );
        // In a text piece Weight carries the width limit, and TextSize the size before shrinking.
        // Only the extent is shrunk here.
        return new Piece(Figure.Text, extent, role.Root) { TextSize = size, Weight = widest }.In(
            ToneOr(Tone.Ink),
            text
        );
    }

    void Add(int number, Vector2 place, Piece item)
    {
        role.Slots[number] = place;
        role.Items[number] = timeline.Add(item.At(place));
    }

    void AddFixture(Piece fixture) => role.Fixtures.Add(timeline.Add(fixture));

    Tone ToneOr(Tone usual) => actor.Colour is { } name ? Tone.Named(name) : usual;

    /// <summary>
    /// Null means that the text is not a range, which Tiles accepts as plain text and Build rejects
    /// for a ruler.
    /// </summary>
    int[]? Range(string text)
    {
        if (
            text.Split("..") is not [var start, var end]
            || !int.TryParse(start, out var first)
            || !int.TryParse(end, out var last)
        )
            return null;
        // Only whole steps count: 0..10 by 3 gives 3 steps and the numbers 0, 3, 6 and 9. An end
        // at or below the start gives none and throws.
        var steps = (last - first) / actor.Step;
        if (steps is < 1 or > MostItems)
            throw new FormatException($"The range {text} must go up by 1 to {MostItems} steps.");
        return [.. Enumerable.Range(0, steps + 1).Select(i => first + i * actor.Step)];
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static Poses PosesIn(string folder)
    {
        var standing =
            Picture.Find($"{folder}/standing")
            ?? throw new FormatException($"There is no picture \"{folder}/standing\".");
        // Looked up before the rest because a missing "pausing" falls back to it. It may itself be
        // the standing picture, the only one that must exist.
        var talking = Pose("talking", standing);
        return new(
            standing,
            Pose("blinking", standing),
            talking,
            Pose("pausing", talking),
            Pose("cheering", standing),
            Pose("thinking", standing)
        );

        Picture Pose(string name, Picture otherwise) => Picture.Find($"{folder}/{name}") ?? otherwise;
    }
}
