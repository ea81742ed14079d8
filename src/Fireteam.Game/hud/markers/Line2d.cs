namespace Fireteam.Game;

/// <summary>A segment in a plane.</summary>
public readonly record struct Line2d(Vector2 startPoint, Vector2 endPoint)
{
    public Vector2 Direction => endPoint - startPoint;

    /// <summary>Whether two segments cross, and where. Parallel ones never do.</summary>
    public bool Intersects2D(Line2d other, out Vector2 point)
    {
        Vector2 d = Direction, e = other.Direction, offset = startPoint - other.startPoint;
        float denominator = d.X * e.Y - d.Y * e.X;
        float t = (offset.Y * e.X - offset.X * e.Y) / denominator;
        float u = (d.X * offset.Y - d.Y * offset.X) / denominator;
        point = startPoint + t * d;
        return denominator != 0 && t is >= 0 and <= 1 && u is >= 0 and <= 1;
    }
}
