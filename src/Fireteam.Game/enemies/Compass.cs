namespace Fireteam.Game;

/// <summary>Directions on the ground.</summary>
internal static class Compass
{
    /// <summary>The direction at an angle in radians from north towards east.</summary>
    public static Vector3 Towards(float angle) => new(MathF.Sin(angle), 0, MathF.Cos(angle));
}
