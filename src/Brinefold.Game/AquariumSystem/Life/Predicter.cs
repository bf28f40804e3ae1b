namespace Brinefold.Game.AquariumSystem.Life;

internal static class Predicter
{
    /// <summary>
    /// When a chaser that leaves <paramref name="posA"/> at a speed meets a target that leaves <paramref name="posB"/>
    /// at a constant velocity. Not a finite number when it never does.
    /// </summary>
    public static float PredictCollisionTime(Vector2 posA, Vector2 posB, Vector2 speedB, float magnitude)
    {
        var m = magnitude * magnitude - speedB.LengthSquared();
        var p = 2 * Vector2.Dot(posB - posA, speedB);
        return (p + MathF.Sqrt(p * p + 4 * m * Vector2.DistanceSquared(posA, posB))) / (2 * m);
    }
}
