namespace Fireteam.Engine;

/// <summary>Sums on flat, closed outlines that do not cross themselves.</summary>
internal static class Outline
{
    /// <summary>Positive when the outline runs from +x towards +y.</summary>
    public static float SignedArea(ReadOnlySpan<Xy> points)
    {
        float sum = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Xy a = points[i], b = points[(i + 1) % points.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum / 2;
    }

    /// <summary>Cuts an outline of positive area, hollow corners and all, into triangles by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Xy[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            // Only points in a straight line are left when there is no ear, and then any corner will do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Xy[] points, List<int> left, (int A, int B, int C) corner)
    {
        Xy a = points[corner.A], b = points[corner.B], c = points[corner.C];
        bool Inside(Xy p) => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
        return Side(a, b, c) > 0 && !left.Exists(i => Inside(points[i]));
    }

    private static float Side(Xy a, Xy b, Xy p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
