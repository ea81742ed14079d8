/*
 * Turns a radius and a tip-to-tip height into the box-plus-radius form that the base class caches;
 * setting either value drops that cache.
 */
namespace Fireteam.Engine;

/// <summary>A capsule that stands along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    private protected override (Vector3 HalfBox, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave half a box of 0.5; a height under the diameter leaves 0, a
        // sphere.
        return (new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
