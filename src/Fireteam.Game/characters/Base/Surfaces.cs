namespace Fireteam.Game;

/// <summary>Finds what lies under a point, and lays flat things on it.</summary>
public static class Surfaces
{
    /// <summary>Casts straight down from <paramref name="above"/> over a point, against the ground.</summary>
    public static bool FindGround(Vector3 point, float above, float length, out RayHit hit) =>
        Find(LayerMask.Of(Layers.Ground), point, above, length, out hit);

    /// <summary>The same, but ground that lies under water does not count.</summary>
    public static bool FindDryGround(Vector3 point, float above, float length, out RayHit hit) =>
        Find(LayerMask.Of(Layers.Ground, Layers.Water), point, above, length, out hit) && hit.Object.Tag != Tags.Water;

    public static bool Find(LayerMask layers, Vector3 point, float above, float length, out RayHit hit) =>
        Physics.Cast(point + Vector3.Up * above, Vector3.Down, out hit, length, layers);

    /// <summary>The rotation whose up axis is the normal of a surface.</summary>
    public static Quaternion Tilt(in RayHit hit) => Rotations.Between(Vector3.Up, hit.Normal);
}
