/*
 * Builds a band of varying width as a chain of straight stretches and takes the least of their
 * distances as its own. The line needs at least two points. A curved line is first turned into
 * short chords, with widths blended along with positions. Walk follows the same stretches to find
 * places and headings.
 */
namespace Fireteam.Content;

/// <summary>A band along a line: a road, a river, a valley.</summary>
public sealed class StripShape : Shape
{
    private const float CurveStep = 9;

    private readonly Stretch[] stretches;

    /// <param name="line">Each point is (x, z, the band's width there).</param>
    /// <param name="curved">Whether the line bends smoothly through its points.</param>
    public StripShape(IReadOnlyList<Vector3> line, bool curved)
    {
        var points = curved ? Curve(line) : line;
        stretches = [.. points.Zip(points.Skip(1), (a, b) => new Stretch(a.XY, b.XY, a.Z / 2, b.Z / 2))];
        Width = line.Average(point => point.Z);
        Bounds = Around([.. points.Select(point => point.XY)]).Grown(points.Max(point => point.Z) / 2);
        Length = stretches.Sum(stretch => stretch.Length);
    }

    public float Width { get; }

    public float Length { get; }

    public override Rect Bounds { get; }

    public override IReadOnlyList<Shape> Parts => stretches;

    public override float Distance(Vector2 point) => stretches.Min(stretch => stretch.Distance(point));

    /// <summary>Evenly spaced places from one end to the other, about <paramref name="spacing"/> apart.</summary>
    public List<(Vector2 At, Vector2 Heading)> Walk(float spacing)
    {
        // A Length of 100 at spacing 30 gives 3 steps and so 4 places, 33.3 apart; both ends are
        // always included.
        int steps = Math.Max(1, (int)MathF.Round(Length / spacing));
        var places = new List<Vector2>();
        float start = 0;
        for (int step = 0, i = 0; step <= steps; step++)
        {
            float along = Length * step / steps;
            // The distance along only grows, so i and start carry over from place to place. The
            // last stretch is never passed, which catches rounding at the far end.
            for (; i + 1 < stretches.Length && along > start + stretches[i].Length; i++)
                start += stretches[i].Length;
            places.Add(stretches[i].PointAt(along - start));
        }

        return [.. places.Select((at, i) => (at, (places[Math.Min(i + 1, steps)] - places[Math.Max(i - 1, 0)]).Unit))];
    }

    private static List<Vector3> Curve(IReadOnlyList<Vector3> line)
    {
        // A heading has no Z, so each control point keeps the width of the end it belongs to.
        Vector3 Heading(int i) => (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).WithZ(0).Unit;

        List<Vector3> points = [line[0]];
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float length = Vector2.Distance(line[i].XY, line[i + 1].XY);
            Vector3 a = line[i], d = line[i + 1], b = a + Heading(i) * length / 3, c = d - Heading(i + 1) * length / 3;
            int steps = (int)MathF.Ceiling(length / CurveStep);
            // Starts at 1, because the piece's first point is already in the list.
            for (int step = 1; step <= steps; step++)
            {
                float t = (float)step / steps, s = 1 - t;
                points.Add(a * s * s * s + b * 3 * s * s * t + c * 3 * s * t * t + d * t * t * t);
            }
        }

        return points;
    }

    private sealed class Stretch(Vector2 a, Vector2 b, float radiusA, float radiusB) : Shape
    {
        public float Length { get; } = Vector2.Distance(a, b);

        public override Rect Bounds => Rect.Between(a, b).Grown(Math.Max(radiusA, radiusB));

        public Vector2 PointAt(float along) => a + (b - a).Unit * along;

        public override float Distance(Vector2 point)
        {
            // Nearest is clamped to the stretch, so its ends are round and stretches that meet at
            // a bend leave no notch.
            float t = Nearest(point, a, b);
            return Vector2.Distance(point, Vector2.Lerp(a, b, t)) - float.Lerp(radiusA, radiusB, t);
        }
    }
}
