namespace Brinefold.Engine;

/// <summary>Angles are in degrees, anticlockwise from the right.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>A sine that goes round once for each whole of <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
