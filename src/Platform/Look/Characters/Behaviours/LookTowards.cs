namespace Velmora.CorePlatform.Characters;

static class LookTowards
{
    /// <summary>The same direction, shortened to length 1 when it is longer.</summary>
    public static Vector2 Capped(Vector2 look) => look.LengthSquared() > 1 ? Vector2.Normalize(look) : look;

    /// <inheritdoc cref="Capped(Vector2)"/>
    public static Vector2 Capped(Vector3 look) => look.LengthSquared() > 1 ? Vector3.Normalize(look).XY() : look.XY();
}
