/*
 * Estimates the distance to an ellipse's edge from its scaled radius; for a circle the result is
 * exact.
 */
namespace Fireteam.Content;

/// <summary>A circle or an ellipse.</summary>
public sealed class OvalShape(Vector2 center, Vector2 radii, float yaw = 0) : Shape
{
    private readonly Vector2 across = Turned(Vector2.UnitX, yaw);

    public Vector2 Radii => radii;

    public override float Yaw => yaw;

    public override Rect Bounds => Rect.Around(center, new Vector2(2 * Math.Max(radii.X, radii.Y)));

    public override float Distance(Vector2 point)
    {
        var offset = point - center;
        var scaled = new Vector2(Vector2.Dot(offset, across), offset.Y * across.X - offset.X * across.Y) / radii;
        float level = scaled.Length(), slope = (scaled / radii).Length();
        // The slope is 0 at the middle, where the division would fail. Radii (4, 2) give (8, 0) 2
        // * 1 / 0.5 = 4.
        return slope < 1e-6f ? -Math.Min(radii.X, radii.Y) : level * (level - 1) / slope;
    }
}
