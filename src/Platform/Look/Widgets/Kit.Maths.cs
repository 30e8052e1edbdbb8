namespace Velmora.Look;

static partial class Kit
{
    public const float PlaceNameHeight = 52;

    /// <summary>A column for the ones, tens, hundreds or thousands, named at its top and coloured like their blocks.</summary>
    public static SceneObject PlaceLane(int worth, float width, float height)
    {
        var (name, tone) = worth switch
        {
            1 => ("Ones", Tone.Gold),
            10 => ("Tens", Tone.Blue),
            100 => ("Hundreds", Tone.Go),
            _ => ("Thousands", Tone.Navigation),
        };
        var caption = Text(name, 30).Stretched();
        var heading = Panel(
            tone.Flat(tone.Wash.Radius) with
            {
                OutlineWidth = 3,
            },
            tone.IsPale ? caption : caption.Outlined(tone.Outline)
        );
        return Panel(tone.Wash, heading.Stretched(0, 0, 0, height - PlaceNameHeight))
            .Named("Lane")
            .Sized(width, height);
    }

    /// <summary>A number bond: a ring for the whole, roped to a ring for each part, which lie <paramref name="reach"/> to either side and below.</summary>
    public static SceneObject Bond(
        float ringSize,
        Vector2 reach,
        SceneObject left,
        SceneObject whole,
        SceneObject right
    )
    {
        return Group(
            "Bond",
            Rope(-1),
            Rope(1),
            Ring("part", left).At(-reach.X, -reach.Y / 2),
            Ring("whole", whole).At(0, reach.Y / 2),
            Ring("part", right).At(reach.X, -reach.Y / 2)
        );

        SceneObject Ring(string art, SceneObject content) => Picture($"bonds/{art}").Sized(ringSize).Holding(content);

        SceneObject Rope(int side) =>
            Picture("bonds/rope")
                .Scaled(ringSize / 300)
                .At(side * reach.X / 2, 0)
                .Turned(-side * float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
    }
}
