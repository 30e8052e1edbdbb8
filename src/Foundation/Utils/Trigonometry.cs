namespace ZUNO.Utils;

/// <summary>The sides of a right triangle.</summary>
public static class Trigonometry
{
    const float RadiansPerDegree = 0.017453292f;

    public static float OppositeFromAngleAndAdjacent(float angleInDegrees, float adjacent) =>
        MathF.Tan(angleInDegrees * RadiansPerDegree) * adjacent;

    public static float OppositeFromAngleAndHypotenuse(float angleInDegrees, float hypotenuse) =>
        MathF.Sin(angleInDegrees * RadiansPerDegree) * hypotenuse;

    public static float AdjacentFromAngleAndHypotenuse(float angleInDegrees, float hypotenuse) =>
        MathF.Cos(angleInDegrees * RadiansPerDegree) * hypotenuse;

    public static float AdjacentFromAngleAndOpposite(float angleInDegrees, float opposite) =>
        opposite / MathF.Tan(angleInDegrees * RadiansPerDegree);

    public static float HypotenuseFromAngleAndOpposite(float angleInDegrees, float opposite) =>
        opposite / MathF.Sin(angleInDegrees * RadiansPerDegree);

    public static float HypotenuseFromAngleAndAdjacent(float angleInDegrees, float adjacent) =>
        adjacent / MathF.Cos(angleInDegrees * RadiansPerDegree);
}
