namespace Fireteam.Game;

/// <summary>Finds the ground under things.</summary>
public static class Ground
{
    private const float ProbeHeight = 100;
    private const float ProbeLength = 1000;

    /// <summary>The point of the ground straight below a point, or a little above it; null where there is none.</summary>
    public static Vector3? Below(Vector3 point) =>
        Surfaces.FindGround(point, ProbeHeight, ProbeLength, out var hit) ? hit.Point : null;
}
