namespace Velmora.Engine;

/// <summary>Something on a video's stage. One of the first group of properties says what it is; the rest adjust it.</summary>
public sealed record VideoActor
{
    public Picture? Picture { get; init; }
    public string? Text { get; init; }

    /// <summary>A box for each text. "1..20" stands for the numbers in between.</summary>
    public IReadOnlyList<string>? Tiles { get; init; }

    /// <summary>How many empty boxes make a frame. Any pictures sit in them.</summary>
    public int Cells { get; init; }

    /// <summary>A line with numbered ticks, as "0..10".</summary>
    public string? Ruler { get; init; }

    /// <summary>A bar cut into this many equal parts.</summary>
    public int Bar { get; init; }

    /// <summary>A circle cut into this many equal slices.</summary>
    public int Pie { get; init; }

    /// <summary>The size of a rounded rectangle.</summary>
    public Vector2? Panel { get; init; }

    /// <summary>Where a straight line ends, seen from its start.</summary>
    public Vector2? Line { get; init; }
    public Vector2? Arrow { get; init; }

    /// <summary>A folder holding the pictures standing, talking, cheering and thinking.</summary>
    public string? Character { get; init; }

    /// <summary>The centre, measured from the middle of the stage with y up.</summary>
    public Vector2 At { get; init; }
    public float? Size { get; init; }
    public float? Width { get; init; }
    public float? Gap { get; init; }
    public int? Count { get; init; }
    public int? Columns { get; init; }

    /// <summary>The difference between neighbouring numbers of a range.</summary>
    public int Step { get; init; } = 1;
    public string? Colour { get; init; }

    /// <summary>The colour of a panel behind the pictures.</summary>
    public string? Tray { get; init; }
}
