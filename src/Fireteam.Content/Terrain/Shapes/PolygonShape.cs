namespace Fireteam.Content;

/// <summary>The area inside a ring of corners.</summary>
public sealed class PolygonShape(Vector2[] corners) : Shape
{
    public override Rect Bounds { get; } = Around(corners);

    /// <summary>The polygon with each corner cut off, which is all that a natural edge needs before it is roughened.</summary>
    public static PolygonShape Rounded(Vector2[] corners)
    {
        const float Cut = 12;
        Vector2 Towards(int from, int to) =>
            corners[from] + (corners[to % corners.Length] - corners[from]).AtHeight(0).Limited(Cut * 4).XZ / 4;
        return new([.. corners.SelectMany((_, i) => new[] { Towards(i, i + corners.Length - 1), Towards(i, i + 1) })]);
    }

    public override float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        var a = corners[^1];
        foreach (var b in corners)
        {
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(a, b, Nearest(point, a, b))));
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            a = b;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
