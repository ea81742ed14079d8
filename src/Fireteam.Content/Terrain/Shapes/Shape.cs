namespace Fireteam.Content;

/// <summary>An area on the map, in (x, z).</summary>
public abstract class Shape
{
    public abstract Rect Bounds { get; }

    /// <summary>Pieces that together make the shape, each cheaper to measure than the whole.</summary>
    public virtual IReadOnlyList<Shape> Parts => [this];

    /// <summary>The way in which rows of things in the area run, in degrees from north.</summary>
    public virtual float Yaw => 0;

    /// <summary>How far the point is from the edge: negative inside.</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>Turns a map offset clockwise.</summary>
    public static Vector2 Turned(Vector2 offset, float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector2(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
    }

    /// <summary>The points of a lattice, turned with the shape, that lie inside it.</summary>
    public IEnumerable<Vector2> Lattice(Vector2 spacing, float inset = 0)
    {
        float reach = Bounds.Size.Length() / 2;
        int columns = (int)(reach / spacing.X), rows = (int)(reach / spacing.Y);
        return Enumerable.Range(-rows, 2 * rows + 1)
            .SelectMany(j => Enumerable.Range(-columns, 2 * columns + 1).Select(i => new Vector2(i, j) * spacing))
            .Select(offset => Bounds.Center + Turned(offset, Yaw))
            .Where(point => Distance(point) <= -inset);
    }

    /// <summary>How far along the stretch from a to b the nearest place to the point is, 0 to 1.</summary>
    protected static float Nearest(Vector2 point, Vector2 a, Vector2 b) =>
        Maths.Clamp01(Vector2.Dot(point - a, b - a) / Math.Max(Vector2.DistanceSquared(a, b), 1e-6f));

    protected static Rect Around(IReadOnlyList<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
