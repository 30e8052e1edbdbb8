namespace Velmora.Math.Lessons;

/// <summary>The land that a map's lessons stand on, as long as the grade needs it, with the guide at its start.</summary>
static class MapScenery
{
    const float LandY = -160;
    const float Seam = 4;
    const float FarY = 24;
    const float NearY = -520;

    /// <param name="Far">Stand behind the low lessons, in turn.</param>
    /// <param name="Near">Stand in front of the high ones.</param>
    sealed record Props(string Home, string[] Far, string[] Near);

    public static SceneObject Of(Place place, int stops, out Guide guide)
    {
        var props = PropsOf(place);
        var start = Theme.ByShape(-600, -470);
        return Kit.Group(
            "Scenery",
            [
                .. Land(place, stops),
                .. Enumerable.Range(0, stops + 1).Select(position => Prop(props, position)),
                Kit.Picture(props.Home).At(start, -20),
                Kit.Guide(place, 340).At(start + 50, -70).Out(out guide),
            ]
        );
    }

    static Props PropsOf(Place place) =>
        place switch
        {
            Place.Beach => new(
                "maps/beach/home",
                ["props/island", "maps/beach/hut", "maps/beach/sandcastle"],
                ["maps/beach/dolphin", "maps/beach/starfish-rock", "maps/beach/ring"]
            ),
            Place.Sea => new(
                "maps/sea/home",
                ["maps/sea/lighthouse", "maps/sea/whale", "maps/sea/treasure"],
                ["maps/sea/buoy", "props/wave", "maps/beach/dolphin"]
            ),
            Place.Valley => new(
                "maps/valley/home",
                ["maps/valley/longneck", "maps/valley/volcano", "maps/valley/pond"],
                ["maps/valley/nest", "maps/valley/ferns", "maps/valley/bones"]
            ),
            _ => new(
                "maps/mountains/home",
                ["maps/mountains/cabin", "maps/mountains/firs", "maps/mountains/tent"],
                ["maps/mountains/flowers", "props/bush", "maps/mountains/logs"]
            ),
        };

    // It reaches a screen past either end, for a map that is dragged too far.
    static IEnumerable<SceneObject> Land(Place place, int stops)
    {
        var tile = Picture.Load($"maps/{place.Key}/land");
        var step = tile.Size.X - Seam;
        for (var left = -step; left < Trail.Pitch * stops + Screen.Width; left += step)
            yield return Kit.Picture(tile).At(left + step / 2, LandY);
    }

    static SceneObject Prop(Props props, int position)
    {
        var isNear = position % 2 == 0;
        var choices = isNear ? props.Near : props.Far;
        return Kit.Picture(choices[position / 2 % choices.Length])
            .Pivoted(Anchor.Bottom)
            .At(Trail.Pitch * position + (isNear ? 0 : Trail.Pitch * 0.36f), isNear ? NearY : FarY);
    }
}
