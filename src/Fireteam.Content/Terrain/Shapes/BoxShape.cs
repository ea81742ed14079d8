/*
 * Measures distance to a turned rectangle in the rectangle's own axes, so one formula serves every
 * yaw.
 */
namespace Fireteam.Content;

/// <summary>A rectangle, turned about its middle.</summary>
public sealed class BoxShape(Vector2 center, Vector2 size, float yaw = 0) : Shape
{
    private readonly Vector2 across = Turned(Vector2.UnitX, yaw);

    public Vector2 Size => size;

    public override float Yaw => yaw;

    public override Rect Bounds =>
        Rect.Around(center, Vector2.Abs(across) * size.X + Vector2.Abs(new Vector2(across.Y, across.X)) * size.Y);

    public override float Distance(Vector2 point)
    {
        var offset = point - center;
        var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, across), offset.Y * across.X - offset.X * across.Y)) - size / 2;
        // Outside, the first term counts; inside, the second: for size (4, 2) the middle gives
        // max(-2, -1) = -1.
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }
}
