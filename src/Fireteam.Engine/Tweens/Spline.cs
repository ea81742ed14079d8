namespace Fireteam.Engine;

/// <summary>A Catmull-Rom curve through a list of points, measured along its length so that it can be travelled evenly.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] points;
    private readonly float[] distances;

    /// <summary>A curve through one point or more.</summary>
    public Spline(ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        this.points = points.ToArray();
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        var previous = points[0];
        for (var i = 1; i < distances.Length; i++)
        {
            var point = AtSample(i);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => distances[^1];

    /// <summary>The point that lies the given share (0..1) of the curve's length from its start.</summary>
    public Vector3 PointAt(float share)
    {
        if (share <= 0)
            return points[0];
        if (share >= 1 || Length == 0)
            return points[^1];

        var distance = share * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtSample(found);

        var before = ~found - 1;
        return AtSample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private Vector3 AtSample(float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var (from, to) = (points[span], points[span + 1]);
        var length = Vector3.Distance(from, to);
        var (leaving, arriving) = (Tangent(span, length), Tangent(span + 1, length));
        var rest = 1 - t;
        return from + (to - from) * (t * t * (3 - 2 * t)) + leaving * (t * rest * rest) - arriving * (t * t * rest);
    }

    /// <summary>The tangent is held to the span's own length, or a short span beside a long one would double back.</summary>
    private Vector3 Tangent(int index, float spanLength)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, points.Length - 1));
        var tangent = (points[after] - points[before]) / (after - before);
        var length = tangent.Length();
        return length > spanLength ? tangent * (spanLength / length) : tangent;
    }
}
