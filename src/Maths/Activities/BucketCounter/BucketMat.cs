namespace Velmora.Math.Activity.BucketCounter;

/// <summary>Where the things that were taken out lie. Each glides to a place of its own, so none hides another.</summary>
sealed class BucketMat : Component
{
    const int Columns = 10;
    const int Rows = 3;
    const float Pitch = Theme.TapSize;
    const float GlidePerSecond = 14;

    readonly Dictionary<SceneObject, (SceneObject Counterpart, int Place)> lying = [];

    /// <summary>Places count in reading order, ten to a row.</summary>
    public Vector2 PointOf(int place) =>
        Transform.PointToWorld(
            new Vector2(place % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - place / Columns) * Pitch
        );

    /// <summary>Without a place, the thing takes the nearest one that is free.</summary>
    public void Lay(SceneObject thing, SceneObject counterpart, int? place = null) =>
        lying[thing] = (counterpart, place ?? NearestFree(thing.Transform.Position.XY()));

    public void Lift(SceneObject thing) => lying.Remove(thing);

    public void Clear() => lying.Clear();

    protected override void OnFrame()
    {
        foreach (var (thing, (counterpart, place)) in lying)
        {
            var goal = PointOf(place);
            var left = (thing.Transform.Position.XY() - goal) * MathF.Exp(-GlidePerSecond * Clock.UnscaledDelta);
            counterpart.Transform.Position = thing.Transform.Position = (
                left.Length() < 1 ? goal : goal + left
            ).WithZ();
        }
    }

    int NearestFree(Vector2 point) =>
        Enumerable
            .Range(0, Columns * Rows)
            .Except(lying.Values.Select(taken => taken.Place))
            .MinBy(place => Vector2.Distance(PointOf(place), point));
}
