namespace Velmora.Math.Lessons;

/// <summary>The line along which a map's lessons stand, high and low in turn.</summary>
static class Trail
{
    public const float Pitch = 540;

    const float HighY = 50;
    const float LowY = -100;
    const float Underfoot = -135;
    const float Clearance = 175;
    const int DotCount = 7;

    public static float HeightOf(int position) => position % 2 == 0 ? HighY : LowY;

    /// <summary>The dots that lead on from a lesson, measured from its vehicle.</summary>
    public static Vector2[] After(int position)
    {
        var rise = HeightOf(position + 1) - HeightOf(position);
        return
        [
            .. from index in Enumerable.Range(0, DotCount)
            let along = index / (DotCount - 1f)
            select new Vector2(
                float.Lerp(Clearance, Pitch - Clearance, along),
                Underfoot + rise * (along + along * along * (3 - 2 * along)) / 2
            ),
        ];
    }

    public static SceneObject Dot(bool isTravelled) =>
        isTravelled
            ? Kit.Panel(Tone.Gold.Flat(PanelStyle.Round) with { OutlineWidth = 3 }).Sized(26)
            : Kit.Panel(new(Color.White.WithAlpha(0.9f)) { Radius = PanelStyle.Round }).Sized(18);
}
