namespace Fireteam.Engine;

/// <summary>A sphere, grown by the largest of its object's three scales.</summary>
public sealed class SphereCollider : ConvexCollider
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

    private protected override (Vector3 HalfBox, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
